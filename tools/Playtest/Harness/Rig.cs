namespace Playtest;

/// <summary>A bare engine, with nothing of the game but the scenes it is handed. Any logged error is thrown.</summary>
public sealed class Rig : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, Node> _scenes = [];

    public Rig(params IInstaller[] installers) => Engine = new Engine(
        new EngineOptions { DataFolder = _folder.Path, Logger = Log }, name => _scenes[name], installers);

    public Engine Engine { get; }
    public PlayLog Log { get; } = new();

    /// <summary>Loads the tree as a scene of its name and runs its first frame.</summary>
    public Node Load(Node root)
    {
        _scenes[root.Name] = root;
        Engine.Scenes.Load(root.Name);
        Step();
        return root;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Clock.FixedDeltaTime);
            Log.ThrowErrors();
        }
    }

    public void Dispose()
    {
        using (_folder)
            Engine.Dispose();
        Log.ThrowErrors();
    }
}
