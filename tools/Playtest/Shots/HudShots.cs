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
        SweepToSecondStar(game);
        game.Release();
        game.RunFor(1.25f);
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
        game.Step();
        game.Steer(new(0.6f, -0.4f));
        game.Get<IGcLevel>().SetProgress(0.58f, fromSave: false);
        game.RunFor(0.5f);
        return studio.Photograph(game.Engine);
    }

    /// <summary>Digs the first island in rows, spilling sand instead of driving it home.</summary>
    private static void SweepToSecondStar(Play game)
    {
        var (level, row) = (game.Get<IGcLevel>(), 0);
        for (var frame = 0; level.CurrentLevelStars < GcLevel.MaxStars; frame++)
        {
            if (frame > 60_000)
                throw new TimeoutException("The sweep earned no second star.");

            var side = row % 2 * 2 - 1;
            game.Steer(new Vector2(side, 3 + row % 20 * 1.3f - game.HeroPosition.Z).Normalized());
            if (frame % 540 == 539)
                row++;
            if (game.Trunk > 40)
                game.Hero.Unload(out _);
            game.Step();
        }
    }
}
