using Microsoft.Extensions.Logging;

namespace Tests.PlatformTests;

/// <summary>A bare engine with scenes that the test hands it, and a record of the errors it logs.</summary>
internal sealed class Rig : ILogger, IDisposable
{
    private readonly Dictionary<string, Node> _scenes = [];

    public Rig() => Engine = new Engine(
        new EngineOptions { DataFolder = Directory.CreateTempSubdirectory().FullName, Logger = this },
        name => _scenes[name]);

    public Engine Engine { get; }
    public List<string> Errors { get; } = [];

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
            Engine.Step(Clock.FixedDeltaTime);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(Engine.Options.DataFolder, recursive: true);
        Assert.Empty(Errors);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            Errors.Add(format(state, exception));
    }
}
