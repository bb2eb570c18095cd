namespace Platform.Loop;

/// <summary>One running world. It opens no window: the host steps it and then draws what it finds.</summary>
public sealed class Engine : IInstaller, IDisposable
{
    private readonly Scope _scope;
    private readonly LocalServices _services;

    // Set on the thread that found the data folder gone and made it again, and taken on the game's.
    private volatile bool _isFolderMadeAgain;
    private bool _isClosed;

    /// <param name="options">The host's settings.</param>
    /// <param name="buildScene">Makes the tree of the scene with the given name.</param>
    /// <param name="projectInstallers">The bindings that outlive every scene.</param>
    public Engine(EngineOptions options, Func<string, Node> buildScene, params IInstaller[] projectInstallers)
    {
        Options = options;
        Log = new Log(options.Logger);
        Log.MakeCurrent();
        Rng = new Rng(options.Seed);
        Screen = new Screen(options.ScreenSize.X, options.ScreenSize.Y);
        Timers = new Timers(Clock, Log);
        Tweener = new Tweener(Clock, Log);
        Components = new ComponentRegistry(Log);
        Widgets = new WidgetSystem(this);
        Preferences = new Preferences(options.DataFolder, Log, options.FolderLock);
        Application = new Application(Log);
        _services = new LocalServices(options, Clock, Log);
        Physics = new PhysicsWorld(this);
        Paths = new PathFinder(this);

        _scope = new Scope(Log, this);
        Scenes = new SceneLoader(this, _scope, buildScene, projectInstallers);
        options.FolderLock?.TakenAgain += NoteFolderMadeAgain;
    }

    public EngineOptions Options { get; }
    public Log Log { get; }
    public Clock Clock { get; } = new();
    public Rng Rng { get; }
    public Screen Screen { get; }
    public Timers Timers { get; }
    public Tweener Tweener { get; }
    public PhysicsWorld Physics { get; }
    public PathFinder Paths { get; }
    public SceneLoader Scenes { get; }
    public InputQueue Input { get; } = new();
    public WidgetSystem Widgets { get; }
    public Preferences Preferences { get; }
    public Application Application { get; }
    public Haptics Haptics { get; } = new();
    public LocalAdMediation Ads => _services.Ads;

    /// <summary>The camera that the world is drawn through, if a scene holds one.</summary>
    public Camera? MainCamera => Live<Camera>().First;

    internal ComponentRegistry Components { get; }

    /// <summary>The running components of a class or an interface. The list keeps itself up to date.</summary>
    public LiveList<T> Live<T>() where T : class => Components.Live<T>();

    /// <summary>Runs one frame that lasts the given seconds of real time.</summary>
    public void Step(float seconds)
    {
        Log.MakeCurrent();
        if (_isFolderMadeAgain)
            WriteAgain();

        var physicsSteps = Clock.Advance(seconds);
        Log.Guard(this, static engine => engine.Ads.Update(engine.Clock.UnscaledDeltaTime));

        Input.BeginFrame();
        Log.Guard(Widgets, static widgets => widgets.Update());

        Scenes.EnterLoaded();
        Components.FirstFrame();

        for (var i = 0; i < physicsSteps; i++)
        {
            Components.PhysicsStep();
            Log.Guard(Physics, static physics => physics.Step());
        }

        Physics.Show(Clock.PhysicsBlend);
        _scope.Tick();
        Components.Update();

        Timers.Run();
        Tweener.Run();

        Components.LateUpdate();
        Log.Guard(Live<CameraBlender>().First, static blender => blender?.Advance());

        Scenes.DestroyDoomed();
        Components.Compact();
    }

    /// <summary>
    /// Closes the game in order, once: what is in the air lands, the game takes its last record, every scene goes, and
    /// what was played is written.
    /// </summary>
    /// <exception cref="DataFileException">
    /// What was played could not all be written: one sentence for the player that names the files and why.
    /// </exception>
    public void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Log.MakeCurrent();
        Options.FolderLock?.TakenAgain -= NoteFolderMadeAgain;
        Application.Close();
        Scenes.UnloadAll();
        _scope.Dispose();
        _services.Dispose();
        Preferences.Dispose();
        if (Preferences.Failure is { } failure)
            Application.TellUnwritten(Preferences.Path, failure.Message);
        Physics.Dispose();

        // Where another copy took the folder, the player has been told once that nothing more of this run is saved.
        if (Application.Unwritten() is { } unwritten && Options.FolderLock is not { IsLost: true })
            throw unwritten;
    }

    /// <summary>Closes the game if it has not been closed; what could not be written is only logged then.</summary>
    public void Dispose()
    {
        try
        {
            Close();
        }
        catch (DataFileException unwritten)
        {
            Log.Error(unwritten.Message);
        }
    }

    private void NoteFolderMadeAgain() => _isFolderMadeAgain = true;

    // The lock is watched on a thread of its own, and what the folder lost is written on the game's.
    private void WriteAgain()
    {
        _isFolderMadeAgain = false;
        Preferences.WriteAgain();
        Log.Guard(Application, static application => application.FolderMadeAgain());
    }

    void IInstaller.InstallBindings(ScopeBuilder scope)
    {
        scope.Instance(this);
        scope.Instance(Options);
        scope.Instance(Log);
        scope.Instance(Clock);
        scope.Instance(Rng);
        scope.Instance(Screen);
        scope.Instance(Timers);
        scope.Instance(Tweener);
        scope.Instance(Physics);
        scope.From(_ => Scenes);
        scope.Instance(Input);
        scope.Instance(Widgets);
        scope.Instance(Preferences);
        scope.Instance(Application);
        scope.Instance(Haptics);
        _services.InstallBindings(scope);
    }
}
