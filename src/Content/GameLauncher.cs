using System.Runtime.ExceptionServices;

namespace Content;

/// <summary>The one way in: the window, the tests and the playtest all start the game here.</summary>
public static class GameLauncher
{
    /// <summary>The first scene enters with the engine's first step.</summary>
    /// <exception cref="DesignException">The design data is faulty.</exception>
    /// <exception cref="DataFileException">A file of the data folder keeps the game from starting.</exception>
    public static Engine Start(EngineOptions host, LaunchOptions? launch = null)
    {
        launch ??= new LaunchOptions();
        var loader = new DesignLoader(launch.DesignFolder, Catalog.Create());
        var config = loader.Load();
        DesignCheck.Run(config);
        var atlas = IslandAtlas.Load(loader, config);
        config.FeatureFlags.WithDevHud |= host.IsDevelopment;
        launch.Configure?.Invoke(config);

        // The pier's models take longest to make, so another core makes them while the splash shows.
        var firstScene = launch.FirstScene ?? FirstScene(config.ActiveScenes);
        var madeAhead = new Dictionary<string, Task<Node>>();
        if (firstScene == SplashScene.Name)
            madeAhead[PlatformScene.Name] = Task.Run(() => PlatformScene.Build(config));

        var engine = new Engine(
            host,
            name => madeAhead.Remove(name, out var scene)
                ? scene.GetAwaiter().GetResult()
                : BuildScene(name, config, atlas, host),
            new ConfigsInstaller(config),
            new ProjectInstaller());
        CollisionLayers.Apply(engine.Physics.Layers);
        engine.Scenes.Load(firstScene);
        if (!TestScenes.Includes(firstScene))
            OpenProject(engine);
        return engine;
    }

    // The project's scope, and with it the profile, opens here rather than with the first scene, whose context leaves
    // it as it is in the game's own scenes. In a frame, a save file that stops the game could only be logged.
    private static void OpenProject(Engine engine)
    {
        try
        {
            _ = engine.Scenes.Project;
        }
        catch (Exception error) when (Refusal(error) is { } refusal)
        {
            engine.Dispose();
            ExceptionDispatchInfo.Throw(refusal);
        }
        catch (Exception error) // Any other fault is logged, and the game goes on, as it would in a frame.
        {
            engine.Log.Error(error);
        }
    }

    // The scopes wrap what a constructor or a hook throws.
    private static DataFileException? Refusal(Exception? error) => error switch
    {
        null => null,
        DataFileException refusal => refusal,
        _ => Refusal(error.InnerException),
    };

    // A test scene brings its own camera and joystick, so it starts in place of the game instead of joining it.
    private static string FirstScene(ScenesConfig scenes) =>
        TestScenes.Includes(scenes.Islands[0]) ? scenes.Islands[0] : scenes.Splash;

    private static Node BuildScene(string name, RootConfig config, IslandAtlas atlas, EngineOptions host) => name switch
    {
        SplashScene.Name => SplashScene.Build(config, host.IsDevelopment),
        MainScene.Name => MainScene.Build(config, atlas),
        PlatformScene.Name => PlatformScene.Build(config),
        TestScenes.BrushTest => TestScenes.BuildBrushTest(atlas[config.ScenesNormal.Islands[0]], config.Sand),
        TestScenes.MultiTapTest => TestScenes.BuildMultiTapTest(),
        _ => IslandScene.Build(atlas[name], config),
    };
}
