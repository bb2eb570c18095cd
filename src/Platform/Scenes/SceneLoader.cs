namespace Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;
}

/// <summary>Loads scenes beside each other: one enters at the start of the next frame and leaves at a frame's end.</summary>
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

    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        _loads.Add(load);
        return load;
    }

    /// <summary>The scene counts as not loaded at once. One that has not entered yet never will.</summary>
    public void Unload(string name)
    {
        _loads.RemoveAll(load => load.Name == name);
        if (Find(name) is not { } scene)
            return;

        _loaded.Remove(scene);
        Doom(scene.Root);
    }

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void EnterLoaded()
    {
        // A scene that is reloaded must be gone before its successor enters.
        DestroyDoomed();
        for (var due = _loads.Count; due > 0 && _loads.Count > 0; due--)
        {
            var load = _loads[0];
            _loads.RemoveAt(0);
            _engine.Log.Guard(load.Name, Enter);
            load.IsDone = true;
        }
    }

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void UnloadAll()
    {
        DestroyDoomed();
        for (var i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].Root.DestroyNow();
        _loaded.Clear();
        _project?.Root.DestroyNow();
    }

    private void Enter(string name)
    {
        var root = _build(name);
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
        _project = new Scene(_engine, "Project", new Node("Project") { new ScopeRoot(_projectInstallers) }, _engineScope);
        _project.Open();
        return _project;
    }
}
