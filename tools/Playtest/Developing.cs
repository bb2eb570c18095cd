namespace Playtest;

/// <summary>Works the developer tools as a developer does.</summary>
public static class Developing
{
    extension(Play game)
    {
        public bool IsDevPanelOpen => game.Find<DevHudView>().IsRunning;

        public void Click(string control, int times = 1)
        {
            for (var click = 0; click < times; click++)
                game.Press(game.Named<Control>(control));
        }

        public void OpenDevPanel()
        {
            game.Click("DevActivator", times: 10);
            game.RunFor(0.5f);
        }
    }

    /// <summary>Starts one of the scenes that run without the game.</summary>
    public static Play TestScene(string name)
    {
        var game = Play.NewGame(options: new()
        {
            FromSplash = true,

            // Skipping it would open the profile, and with it the whole game.
            WithTutorial = true,
            Configure = config => (config.FeatureFlags.UseDevScene, config.DevScenes.Islands) = (true, [new(name)]),
        });
        game.RunFor(0.5f);
        return game;
    }
}
