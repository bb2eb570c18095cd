using System.Text.Json;

namespace Platform.Device;

/// <summary>Integers that outlast the run, kept by key in the data folder.</summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Bytes; the game's few keys take a few hundred.</summary>
    public const int MaxFileBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Log _log;
    private readonly DataFolderLock? _folderLock;
    private readonly Dictionary<string, int> _values;

    /// <param name="dataFolder">Where the file is kept.</param>
    /// <param name="log">Where a file that cannot be read or written is told.</param>
    /// <param name="folderLock">The lock of the data folder, if the game holds it.</param>
    /// <exception cref="DataFileException">A folder with something in it is where the file is drafted.</exception>
    public Preferences(string dataFolder, Log log, DataFolderLock? folderLock = null)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        _log = log;
        _folderLock = folderLock;
        AtomicFile.ClearDraft(Path);
        _values = Read();
    }

    public string Path { get; }

    /// <summary>Why the last write failed, which left the values in memory alone; null if it succeeded.</summary>
    public Exception? Failure { get; private set; }

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key, fallback);

    /// <summary>A changed value is written at once.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value)
            return;

        _values[key] = value;
        Write();
    }

    /// <summary>
    /// Writes the values again if their file has gone since, alone or with its folder, or the last write failed: they
    /// would otherwise be lost with the run, and the player asked for consent once more.
    /// </summary>
    public void WriteAgain()
    {
        if (_values.Count > 0 && (Failure is not null || !File.Exists(Path)))
            Write();
    }

    /// <summary>Writes the values again if need be, as <see cref="WriteAgain"/> does.</summary>
    public void Dispose() => WriteAgain();

    // A file that cannot be read at all is kept for whoever can mend it, since the next change writes a new one.
    private Dictionary<string, int> Read()
    {
        try
        {
            return FlatJsonFile.Read(Path, MaxFileBytes, value => value.GetInt32(), _log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{Path} cannot be read ({error.Message}), so the defaults are used; {SetAside()}");
            return [];
        }
    }

    private string SetAside()
    {
        try
        {
            return $"it is kept as {DataFile.SetAside(Path)}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be set aside ({error.Message}), so the next change replaces it";
        }
    }

    private void Write()
    {
        try
        {
            var content = JsonSerializer.SerializeToUtf8Bytes(_values, Indented);
            if (AtomicFile.Write(Path, content, _folderLock) is { } notice)
                _log.Warning(notice);
            Failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{Path} cannot be written: {error.Message}");
            Failure = error;
        }
    }
}
