namespace Content.Scenes;

/// <summary>The pier, all that stands on it, and the hero.</summary>
public static class PlatformScene
{
    public const string Name = "Platform";

    public static Node Build(RootConfig config) => new(Name)
    {
        new SceneContextWrap(MainScene.Name, new PlatformSceneInstaller(), new HudInstaller(EInstallerScene.Platform)),
        HomePier.Build(),
        Stands.Build(config.Fossil),
        HeroVehicle.Build(),
    };
}
