using Content.Pier;

namespace Playtest.Shots;

/// <summary>Buried objects on their way from the sand to the pier, and the features that they start.</summary>
public static class TreasureShots
{
    private const EDiggable Skull = EDiggable.Prototype_Part1;

    [Shot("fossil-uncovered")]
    public static Texture FossilUncovered(Studio studio) => Take(studio, island: 1, game =>
    {
        game.Uncover(Skull);
        game.Teleport(game.HeroPosition - 2.5f * game.Hero.Transform.Forward);
        game.RunFor(1.5f);
    });

    [Shot("fossil-flight")]
    public static Texture FossilFlight(Studio studio)
    {
        using var game = OnIsland(1);
        game.Excavate(Skull);
        return Film(studio, game, 0.6f, 0.5f, 0.9f, 1.5f);
    }

    [Shot("stand")]
    public static Texture Stand(Studio studio) => Take(
        studio, island: 1, game => game.VisitStand(PierLayout.Diplodocus), PartsBelow(EDiggable.Diplodocus_P6));

    [Shot("stand-reward")]
    public static Texture StandReward(Studio studio)
    {
        using var game = OnIsland(9, PartsBelow(EDiggable.Diplodocus_P8));
        game.Excavate(EDiggable.Diplodocus_P8);
        game.RunUntil(() => game.OpenScreen == EScreen.FossilReward);
        return Film(studio, game, 0.6f, 2.4f, 2);
    }

    [Shot("stands-complete")]
    public static Texture StandsComplete(Studio studio)
    {
        using var game = OnIsland(1, PartsBelow(EDiggable.Mine_lvl3));
        PierSpot[] stands =
        [
            PierLayout.Prototype, PierLayout.Diplodocus, PierLayout.Allosaurus, PierLayout.OilDerrick, PierLayout.Chest,
        ];
        return ContactSheet.Of(stands.Length, [.. stands.Select(Visit)]);

        Texture Visit(PierSpot stand)
        {
            game.Teleport(PierLayout.Home);
            game.RunFor(0.5f);
            game.VisitStand(stand);
            return studio.Photograph(game.Engine);
        }
    }

    [Shot("dynamite")]
    public static Texture Dynamite(Studio studio) => Blast(studio, island: 2, EDiggable.DynamiteActivator);

    [Shot("wall")]
    public static Texture Wall(Studio studio) => Blast(studio, island: 6, EDiggable.WallActivator);

    [Shot("mine")]
    public static Texture Mine(Studio studio)
    {
        using var game = OnIsland(3);
        game.Uncover(EDiggable.Mine_lvl3);
        var uncovered = studio.Photograph(game.Engine);
        game.Excavate(EDiggable.Mine_lvl3);
        game.RunFor(1.3f);
        var hinted = studio.Photograph(game.Engine);
        for (var tap = 0; tap < 3; tap++)
            game.TapMine();
        return ContactSheet.Of(3, [uncovered, hinted, studio.Photograph(game.Engine)]);
    }

    [Shot("chest")]
    public static Texture Chest(Studio studio)
    {
        using var game = OnIsland(5);
        game.Excavate(EDiggable.Chest);
        return Film(studio, game, 0.1f, 0.8f, 2.8f);
    }

    [Shot("trolley-offer")]
    public static Texture TrolleyOffer(Studio studio) => ContactSheet.Of(2, [Offer(studio, 1), Offer(studio, 4)]);

    private static Texture Offer(Studio studio, int island) => Take(studio, island, game =>
    {
        game.WaitForVideos();
        game.Teleport(game.StationPosition);
        game.RunFor(1.5f);
    });

    private static Texture Blast(Studio studio, int island, EDiggable detonator)
    {
        using var game = OnIsland(island);
        game.Excavate(detonator);
        game.ParkBy(detonator);
        return Film(studio, game, 0.9f, 1.5f, 2, 0.5f, 2.5f);
    }

    /// <summary>A strip of pictures, each taken the given seconds after the one before.</summary>
    private static Texture Film(Studio studio, Play game, params float[] waits) =>
        ContactSheet.Of(waits.Length, Array.ConvertAll(waits, wait =>
        {
            game.RunFor(wait);
            return studio.Photograph(game.Engine);
        }));

    private static Texture Take(Studio studio, int island, Action<Play> play, EDiggable[]? collected = null)
    {
        using var game = OnIsland(island, collected);
        play(game);
        return studio.Photograph(game.Engine);
    }

    private static EDiggable[] PartsBelow(EDiggable limit) =>
        [.. Enum.GetValues<EDiggable>().Where(part => part != EDiggable.None && part < limit)];

    private static Play OnIsland(int island, EDiggable[]? collected = null) => Play.NewGame(options: new()
    {
        Configure = config =>
        {
            var level = config.LevelsNormal.Levels[island - 1];
            level.Sand = level.Sand.ConvertAll(layer => layer with { Hardness = 0 });
        },
        Profile = profile =>
        {
            profile.LevelNumber.Value = profile.MaxLevelReached.Value = island;
            profile.Diggables.AddRange(collected ?? []);
        },
    });
}
