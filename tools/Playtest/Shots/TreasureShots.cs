/*
 * Photographs buried objects as they are uncovered, carried off and put on their stands, and the
 * dynamite, mine, chest and trolley offer. Most shots go through Take, which starts a game on an
 * island with OnIsland, runs an action and takes the picture. Blast, Mining and Celebration wait
 * for a state of the game first, then run a set time to pick the instant. PartsBelow supplies the
 * objects that count as already collected.
 */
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
        // Moves the vehicle 2.5 units straight back, so that it does not stand over the uncovered
        // part.
        game.Teleport(game.HeroPosition - 2.5f * game.Hero.Transform.Forward);
        game.RunFor(1.5f);
    });

    [Shot("fossil-flight")]
    public static Texture FossilFlight(Studio studio) => Take(studio, island: 1, game =>
    {
        game.Excavate(Skull);
        // Counted from the configured length of the rise, so the picture stays 0.36 seconds past
        // it when that length changes.
        game.RunFor(game.Config.Fossil.PartUpDuration + 0.36f);
    });

    [Shot("stand")]
    public static Texture Stand(Studio studio) => Take(
        studio, island: 1, game => game.VisitStand(PierLayout.Diplodocus), PartsBelow(EDiggable.Diplodocus_P6));

    [Shot("stand-celebration")]
    public static Texture StandCelebration(Studio studio) => Celebration(studio, seconds: 0.6f);

    [Shot("stand-reward")]
    public static Texture StandReward(Studio studio) => Celebration(studio, seconds: 3);

    [Shot("stands-complete")]
    public static Texture StandsComplete(Studio studio)
    {
        // One game serves all the stands, so the parts collected here must cover each of them.
        using var game = OnIsland(1, PartsBelow(EDiggable.Mine_lvl3));
        PierSpot[] stands = [PierLayout.Prototype, PierLayout.Diplodocus, PierLayout.Allosaurus, PierLayout.OilDerrick];
        return ContactSheet.Of(stands.Length, [.. stands.Select(Visit)]);

        Texture Visit(PierSpot stand)
        {
            // Going home between stands makes every visit start from the same place, clear of the
            // stand before.
            game.Teleport(PierLayout.Home);
            game.RunFor(0.5f);
            game.VisitStand(stand);
            return studio.Photograph(game.Engine);
        }
    }

    [Shot("detonator")]
    public static Texture Detonator(Studio studio) => Take(studio, island: 2, game =>
    {
        game.Excavate(EDiggable.DynamiteActivator);
        game.ParkBy(EDiggable.DynamiteActivator);
        game.RunFor(0.7f);
    });

    [Shot("fuse")]
    public static Texture Fuse(Studio studio) =>
        Blast(studio, island: 2, EDiggable.DynamiteActivator, EDynamiteState.Activated, seconds: 0.9f);

    [Shot("dynamite")]
    public static Texture Dynamite(Studio studio) =>
        Blast(studio, island: 2, EDiggable.DynamiteActivator, EDynamiteState.Explode, seconds: 0.3f);

    [Shot("wall")]
    public static Texture Wall(Studio studio) =>
        Blast(studio, island: 6, EDiggable.WallActivator, EDynamiteState.Explode, seconds: 0.45f);

    [Shot("mine-hint")]
    public static Texture MineHint(Studio studio) => Mining(studio, taps: 0);

    [Shot("mine")]
    public static Texture Mine(Studio studio) => Mining(studio, taps: 3);

    [Shot("chest")]
    public static Texture Chest(Studio studio) => Take(studio, island: 5, game =>
    {
        game.Excavate(EDiggable.Chest);
        // The chest takes a while to appear after the digging, so the last 0.6 seconds count from
        // when it becomes active.
        game.RunUntil(() => game.Find<ChestFeatureView>().ChestTransform.IsActive);
        game.RunFor(0.6f);
    });

    [Shot("trolley-offer")]
    public static Texture TrolleyOffer(Studio studio) => Take(studio, island: 4, game =>
    {
        // Exactly the price, so the trolley can be afforded when the offer opens.
        game.Profile.HardCurrency.Value = game.Config.Trolley.Price;
        game.WaitForVideos();
        game.Teleport(game.StationPosition);
        game.RunFor(1.5f);
    });

    private static Texture Celebration(Studio studio, float seconds)
    {
        // Every part below the last one is already collected, so digging up Diplodocus_P8
        // completes the skeleton. The given seconds count from the opening of the reward screen:
        // 0.6 catches the celebration, 3 the reward.
        using var game = OnIsland(9, PartsBelow(EDiggable.Diplodocus_P8));
        game.Excavate(EDiggable.Diplodocus_P8);
        game.RunUntil(() => game.OpenScreen == EScreen.FossilReward);
        game.RunFor(seconds);
        return studio.Photograph(game.Engine);
    }

    /// <summary>
    /// The seconds count from the moment the state is reached, not from the detonation. The same
    /// detonator thus gives the burning fuse with Activated and the blast with Explode.
    /// </summary>
    private static Texture Blast(Studio studio, int island, EDiggable detonator, EDynamiteState state, float seconds) =>
        Take(studio, island, game =>
        {
            game.Detonate(detonator);
            game.RunUntil(() => game.DynamiteState == state);
            game.RunFor(seconds);
        });

    /// <summary>
    /// With no taps the hint is still on show, while three taps show the mine at work.
    /// </summary>
    private static Texture Mining(Studio studio, int taps) => Take(studio, island: 3, game =>
    {
        game.Excavate(EDiggable.Mine_lvl3);
        game.RunFor(1.5f);
        for (var tap = 0; tap < taps; tap++)
            game.TapMine();
    });

    private static Texture Take(Studio studio, int island, Action<Play> play, EDiggable[]? collected = null)
    {
        using var game = OnIsland(island, collected);
        play(game);
        return studio.Photograph(game.Engine);
    }

    /// <summary>
    /// Relies on the numeric order of the enum: if A, B and C are 1, 2 and 3, the limit C gives A
    /// and B. The limit itself is left out, so a shot can still dig it up. Renumbering or inserting
    /// members changes what counts as collected.
    /// </summary>
    private static EDiggable[] PartsBelow(EDiggable limit) =>
        [.. Enum.GetValues<EDiggable>().Where(part => part != EDiggable.None && part < limit)];

    /// <summary>With the island's title already gone.</summary>
    private static Play OnIsland(int island, EDiggable[]? collected = null)
    {
        // The caller owns the returned game and must dispose it. A null list means that nothing
        // has been collected yet.
        var game = Play.OnSoftIsland(island, collected ?? []);
        game.RunFor(3.5f);
        return game;
    }
}
