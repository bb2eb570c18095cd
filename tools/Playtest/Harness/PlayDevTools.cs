namespace Playtest;

/// <summary>Works the developer tools as a developer does.</summary>
public static class PlayDevTools
{
    extension(Play game)
    {
        public bool IsDevPanelOpen => game.Find<DevHudView>().IsRunning;

        public void OpenDevPanel()
        {
            game.Click("DevActivator", times: 10);
            game.RunFor(0.5f);
        }
    }
}
