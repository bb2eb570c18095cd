namespace Platform.Scenes;

/// <summary>Loads scenes beside each other. They enter early in a frame and are destroyed at its end.</summary>
public sealed class SceneLoader
{
    private readonly Engine _engine;
    private readonly Scope _engineScope;
    private readonly Func<string, Node> _build;
    private readonly IInstaller[] _projectInstallers;
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<Node> _doomed = [];
    private Scene? _project;

    internal SceneLoader(Engine engine, Scope engineScope, Func<string, Node> build, IInstaller[] projectInstallers)
    {
        _engine = engine;
        _engineScope = engineScope;
        _build = build;
        _projectInstallers = projectInstallers;
    }

    /// <summary>In the order they entered.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Holds the project scope and what outlives every scene. It opens with the first scene.</summary>
    public Scene Project => _project ?? OpenProject();

    /// <summary>Where objects made at run time belong unless they are given a parent.</summary>
    public Scene Active
    {
        get => field is not null && _loaded.Contains(field) ? field : _loaded.LastOrDefault() ?? Project;
        set;
    }

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    public bool IsLoaded(string name) => Find(name) is not null;

    /// <summary>The scene enters as soon as scenes next do.</summary>
    public void Load(string name) => _loads.Add(new SceneLoad(name));

    /// <summary>Lets this frame be drawn, builds the scene in the next, and has it enter in the one after.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var frame = _engine.Clock.Frame;
        _loads.Add(new SceneLoad(name) { BuildFrame = frame + 1, EnterFrame = frame + 2 });
        return _loads[^1];
    }

    /// <summary>The scene stops at once and counts as not loaded. One that has not entered yet never will.</summary>
    public void Unload(string name)
    {
        _loads.RemoveAll(load => load.Name == name);
        if (Find(name) is not { } scene)
            return;

        _loaded.Remove(scene);
        scene.IsLeaving = true;
        Doom(scene.Root);
    }

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void EnterLoaded()
    {
        // A scene that is reloaded must be gone before its successor enters.
        DestroyDoomed();
        if (_loads.Count == 0)
            return;

        // A scene that enters may start or cancel other loads.
        foreach (var load in _loads.ToArray().Where(_loads.Contains))
            _engine.Log.Guard(load, Advance);
    }

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            _engine.Log.Guard(node, static doomed => doomed.DestroyNow());
    }

    internal void UnloadAll()
    {
        while (_loaded is [.., var last])
            Unload(last.Name);
        if (_project is not null)
            Doom(_project.Root);
        DestroyDoomed();
    }

    private void Advance(SceneLoad load)
    {
        var frame = _engine.Clock.Frame;
        if (frame >= load.EnterFrame)
        {
            _loads.Remove(load);
            load.IsDone = true;
            Enter(load.Name, load.Root ?? _build(load.Name));
        }
        else if (frame >= load.BuildFrame)
        {
            load.Root ??= _build(load.Name);
        }
    }

    private void Enter(string name, Node root)
    {
        var context = root.Get<SceneContext>();
        if (_project is null)
            context?.PrepareProject(_projectInstallers);

        var parent = context?.ParentScene is { } parentName
            ? Find(parentName) ?? throw new InvalidOperationException($"\"{name}\" needs the scene \"{parentName}\".")
            : Project;
        var scene = new Scene(_engine, name, root, parent.Scope);
        _loaded.Add(scene);
        scene.Open();
    }

    private Scene OpenProject()
    {
        var root = new Node("Project") { new ScopeRoot(_projectInstallers) };
        _project = new Scene(_engine, root.Name, root, _engineScope);
        _project.Open();
        return _project;
    }
}
