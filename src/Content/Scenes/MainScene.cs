/*
 * Assembles the root scene of the game proper, passing the configuration to the screens that need
 * it.
 */
namespace Content.Scenes;

/// <summary>The camera, the screens and the HUD.</summary>
public static class MainScene
{
    /// <summary>
    /// PlatformScene names this as its parent, and IslandScene names that one in turn, so contexts
    /// nest in that order.
    /// </summary>
    public const string Name = "Main";

    public static Node Build(RootConfig config, IslandAtlas atlas) => new(Name)
    {
        new SceneContextWrap(parentScene: null, new MainSceneInstaller(), new HudInstaller(EInstallerScene.Main)),
        CameraRig.MainCamera(),
        Sea.Build(),
        JoystickCanvas.Build(),
        HudCanvas.Build(),
        TitleCanvases.Veil(),
        GarageScreen.Build(config.Upgrades),
        MapScreen.Build(atlas, config),
        TreasureScreens.Build(),
        SettingsPanel.Build(),
        Publisher.Build(),
        DevPanel.Build(config),
    };
}
