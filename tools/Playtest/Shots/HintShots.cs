/*
 * Plays a newcomer's game to the point where a tutorial hint is due and photographs it. Some shots
 * get there through shortcuts that set money or progress, others through a Pupil that plays until
 * a condition holds. The short run before a picture gives the screen time to settle. The private
 * Unload and ToMap each serve two shots that differ only in whether Play.AsNewcomer gets arrows.
 * Every method owns its game and disposes it once the picture is taken.
 */
using Content.Pier;

namespace Playtest.Shots;

/// <summary>The steps of the tutorial.</summary>
public static class HintShots
{
    [Shot("hint-move")]
    public static Texture Move(Studio studio)
    {
        using var game = Play.AsNewcomer();
        game.RunFor(3.9f);
        return studio.Photograph(game.Engine);
    }

    [Shot("hint-unload")]
    public static Texture Unload(Studio studio) => Unload(studio, withArrows: true);

    [Shot("hint-pointer")]
    public static Texture Pointer(Studio studio) => Unload(studio, withArrows: false);

    [Shot("hint-upgrade")]
    public static Texture Upgrade(Studio studio)
    {
        using var game = Play.AsNewcomer();
        new Pupil(game).PlayUntil(() => game.OpenScreen == EScreen.Upgrade, within: 90);
        game.Release();
        game.RunFor(1.2f);
        return studio.Photograph(game.Engine);
    }

    [Shot("hint-map")]
    public static Texture Map(Studio studio) => ToMap(studio, withArrows: true);

    [Shot("hint-map-arrows")]
    public static Texture MapArrows(Studio studio) => ToMap(studio, withArrows: false);

    /// <summary>Back in the garage after leaving it without buying.</summary>
    [Shot("hint-upgrade-again")]
    public static Texture UpgradeAgain(Studio studio)
    {
        using var game = Play.AsNewcomer();
        game.Drive(Vector2.UnitY, seconds: 2);
        // The balance equals the price of the next engine upgrade, so exactly that purchase is
        // within reach. Asking the game for the price keeps this true when prices change. It has
        // to be set before the first visit, which then ends without buying.
        game.Profile.SoftCurrency.Value = game.Get<IGcUpgrade>().GetNextUpgradePrice(EUpgrade.EnginePower);
        game.OpenGarage();
        game.DriveTo(PierLayout.Home);
        game.OpenGarage();
        game.RunFor(0.8f);
        return studio.Photograph(game.Engine);
    }

    [Shot("hint-travel")]
    public static Texture Travel(Studio studio)
    {
        // The lessons before it are done by the time the second star is won.
        using var game = Play.NewGame(new()
        {
            WithTutorial = true,
            Profile = profile => (profile.Tutorial.IsMoved, profile.Tutorial.IsFirstMowed,
                profile.Tutorial.IdBoughtFirstUpgrade) = (true, true, true),
        });
        // Jumps to full progress without collecting any sand, which is what wins the star here.
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.RunFor(4);
        game.OpenMap();
        return studio.Photograph(game.Engine);
    }

    /// <summary>The map, opened while the hint to the garage is still wanted on the pier.</summary>
    [Shot("hint-travel-before-garage")]
    public static Texture TravelBeforeGarage(Studio studio)
    {
        using var game = Play.AsNewcomer();
        game.Drive(Vector2.UnitY, seconds: 2);
        // Two wishes are made to compete: enough money for an upgrade, and full progress that
        // opens the way to the map.
        game.Profile.SoftCurrency.Value = game.Get<IGcUpgrade>().GetNextUpgradePrice(EUpgrade.EnginePower);
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.ParkAtHome();
        game.RunFor(3);
        game.OpenMap();
        game.RunFor(0.6f);
        return studio.Photograph(game.Engine);
    }

    private static Texture Unload(Studio studio, bool withArrows)
    {
        using var game = Play.AsNewcomer(withArrows);
        game.DigUntilFull();
        game.RunFor(1.5f);
        // The trunk is already full, so the pupil's next task is to bring the sand back. The
        // picture comes as soon as Z drops under 5, while ToMap waits for it to drop under 0.
        new Pupil(game).PlayUntil(() => game.HeroPosition.Z < 5, within: 10);
        return studio.Photograph(game.Engine);
    }

    private static Texture ToMap(Studio studio, bool withArrows)
    {
        using var game = Play.AsNewcomer(withArrows);
        var pupil = new Pupil(game);
        // The pupil earns the stars by playing, unlike Travel, which sets the progress, so the
        // limit is far longer than for the other waits.
        pupil.PlayUntil(() => game.Get<IGcLevel>().CurrentLevelStars == GcLevel.MaxStars, within: 400);
        game.Release();
        game.RunFor(4);
        pupil.PlayUntil(() => game.HeroPosition.Z < 0, within: 30);
        // The pupil may cross Z 0 anywhere along the shore. Parking at Home's X and Y with Z -5
        // and a fixed heading gives the same picture each time.
        game.Park(PierLayout.Home with { Z = -5 }, heading: 180);
        game.Release();
        game.RunFor(1.7f);
        return studio.Photograph(game.Engine);
    }
}
