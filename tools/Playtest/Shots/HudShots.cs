namespace Playtest.Shots;

/// <summary>The veil and the HUD.</summary>
public static class HudShots
{
    [Shot("veil")]
    public static Texture Veil(Studio studio)
    {
        using var game = Play.NewGame();
        game.Get<IGcLevel>().RestartIsland();
        game.Step(3);
        return studio.Photograph(game.Engine);
    }

    [Shot("second-star")]
    public static Texture SecondStar(Studio studio)
    {
        using var game = Play.NewGame();
        game.Get<IGcLevel>().SetProgress(0.6f, fromSave: false);
        game.Drive(Vector2.UnitY, 4);
        game.Get<IGcLevel>().SetProgress(0.96f, fromSave: false);
        game.RunFor(1.35f);
        return studio.Photograph(game.Engine);
    }

    [Shot("hud-landscape")]
    public static Texture Landscape(Studio studio)
    {
        using var game = Play.NewGame(options: new()
        {
            ScreenSize = new(1280, 720),
            Profile = profile => profile.SoftCurrency.Value = 9_999_999_999,
        });
        game.DigUntilFull();
        game.Steer(new(0.6f, -0.4f));
        game.Get<IGcLevel>().SetProgress(0.58f, fromSave: false);
        game.RunFor(0.5f);
        return studio.Photograph(game.Engine);
    }
}
