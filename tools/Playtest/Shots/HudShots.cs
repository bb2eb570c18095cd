/*
 * Photographs the veil and the HUD, each in a game of its own. Veil and Landscape set the state
 * they need directly, while SecondStar sweeps up sand until the last star is won. The time run
 * after that decides which instant of the animation is caught.
 */
namespace Playtest.Shots;

/// <summary>The veil and the HUD.</summary>
public static class HudShots
{
    [Shot("veil")]
    public static Texture Veil(Studio studio)
    {
        using var game = Play.NewGame();
        game.Get<IGcLevel>().RestartIsland();
        // Only a few steps pass after the restart, so that the veil has not yet cleared.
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
        using var game = Play.NewGame(new()
        {
            ScreenSize = new(1280, 720),
            Profile = profile => profile.SoftCurrency.Value = 9_999_999_999,
        });
        game.DigUntilFull();
        game.Step();
        game.Steer(new(0.6f, -0.4f));
        // Set after the digging, so that the sand dug above does not decide the progress shown.
        game.Get<IGcLevel>().SetProgress(0.58f, fromSave: false);
        game.RunFor(0.5f);
        return studio.Photograph(game.Engine);
    }

    /// <summary>Spills the sand instead of driving it home.</summary>
    private static void SweepToSecondStar(Play game)
    {
        var pilot = new Pilot(game);
        var sweeper = new Sweeper(game, pilot);
        while (game.Get<IGcLevel>().CurrentLevelStars < GcLevel.MaxStars)
        {
            // An emptied trunk has room for the next pass, so the pilot never has to drive to the
            // pier. Without a successful pass the stars could not rise and the loop would not end,
            // hence the exception.
            game.EmptyTrunk();
            pilot.RegainControl();
            if (!sweeper.Sweep())
                throw new InvalidOperationException("The sand ran out before the second star.");
        }
    }
}
