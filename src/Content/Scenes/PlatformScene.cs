/*
 * Assembles the pier's scene, whose context sits under the main scene's.
 */
namespace Content.Scenes;

/// <summary>The pier, all that stands on it, and the hero.</summary>
public static class PlatformScene
{
    public const string Name = "Platform";

    public static Node Build(RootConfig config)
    {
        // Built before the tree because the driving hints need the very nodes that are placed in
        // it.
        var (pier, hero) = (HomePier.Build(), HeroVehicle.Build());
        return new(Name)
        {
            new SceneContextWrap(
                MainScene.Name, new PlatformSceneInstaller(), new HudInstaller(EInstallerScene.Platform)),
            pier,
            Stands.Build(config.Fossil),
            hero,
            DrivingHints.Build(pier, hero),
        };
    }
}
