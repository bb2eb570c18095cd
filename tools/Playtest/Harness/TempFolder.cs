namespace Playtest;

/// <summary>An empty folder that is deleted with all that was put into it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("dunehopper-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
