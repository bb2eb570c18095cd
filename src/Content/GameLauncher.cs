using Content.Islands;

namespace Content;

/// <summary>What a test or a tool may change about the game that it starts.</summary>
public sealed record LaunchOptions
{
    /// <summary>Edits the design data once it has been loaded and checked.</summary>
    public Action<RootConfig>? Configure { get; init; }

    /// <summary>The splash unless another is named.</summary>
    public string? FirstScene { get; init; }

    public string DesignFolder { get; init; } = DesignLoader.ShippedFolder;
}

/// <summary>The one way in: the window, the tests and the playtest all start the game here.</summary>
public static class GameLauncher
{
    /// <summary>The first scene enters with the engine's first step.</summary>
    /// <exception cref="DesignException">The design data is faulty.</exception>
    public static Engine Start(EngineOptions host, LaunchOptions? launch = null)
    {
        launch ??= new LaunchOptions();
        var loader = new DesignLoader(launch.DesignFolder, Catalogue.Create());
        var config = loader.Load();
        DesignCheck.Run(config);
        var atlas = IslandAtlas.Load(loader, config);
        config.FeatureFlags.WithDevHud |= host.IsDevelopment;
        launch.Configure?.Invoke(config);

        var engine = new Engine(
            host, name => BuildScene(name, config, atlas), new ConfigsInstaller(config), new ProjectInstaller());
        CollisionLayers.Apply(engine.Physics.Layers);
        engine.Scenes.Load(launch.FirstScene ?? config.ActiveScenes.Splash);
        return engine;
    }

    private static Node BuildScene(string name, RootConfig config, IslandAtlas atlas) => name switch
    {
        SplashScene.Name => SplashScene.Build(),
        MainScene.Name => MainScene.Build(config, atlas),
        PlatformScene.Name => PlatformScene.Build(config),
        _ => IslandScene.Build(atlas[name], config),
    };
}
