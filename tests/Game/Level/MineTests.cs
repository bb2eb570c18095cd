/*
 * Drives a buried mine from its excavation to its payout and checks what taps, interruptions,
 * restarts and travel leave behind. A test starts its own game on the second small island and
 * brings the mine to a state, mostly through WorkUntil, which digs the entrance out and taps until
 * that state is reached. The outcome is then read from the mine's state, the balance and the
 * profile's list of diggables. That list tells whether the mine was found, and must hold its
 * entrance only once.
 */
namespace Tests.LevelTests;

public sealed class MineTests
{
    private const EDiggable Entrance = EDiggable.Mine_lvl3;

    [Fact]
    public void Only_taps_on_the_ready_mine_count_and_every_coin_can_be_collected()
    {
        using var game = SmallIslands.Start(2, config =>
        {
            var mine = (MineFeatureConfig)config.GameFeatures.Features[EGameFeature.Mine_lvl3];
            (mine.RewardAmount, mine.TapCount, mine.CoinsOnTap) = (100, 3, 4);
        });
        game.Excavate(Entrance);
        // This tap comes before the mine is ready, and the one at a fixed screen point below
        // misses it, so the worth must still be 0 after both.
        game.TapMine();
        game.RunUntil(() => game.MineState == EMineState.ReadyToMine);
        game.Tap(new Vector2(20, 200));
        Assert.Equal(0, Worth());

        // The first tap holds the whole mine: 12 coins of 8.
        game.TapMine();
        // The reward of 100 is split over 3 taps of 4 coins: 100 / 12 rounds down to 8 a coin, so
        // 96 is paid and not 100.
        Assert.Equal(12 * 8, Worth());
        for (var tap = 0; tap < 4; tap++)
            game.TapMine();
        game.AssertPlayable();
        game.CollectCoins();

        Assert.Equal((96L, 0), (game.Coins, game.Profile.DelayedReward));
        Assert.Contains(Entrance, game.Profile.Diggables);

        // Adds the coins still lying about to the balance, so that the sum doesn't depend on how
        // many have been collected.
        long Worth() => game.Coins + game.Profile.DelayedReward;
    }

    [Fact]
    public void The_vehicle_backs_out_of_the_mine_onto_dug_ground()
    {
        using var game = SmallIslands.Start(2);

        WorkUntil(game, EMineState.ReadyToMine);
        game.RunFor(1);

        Assert.InRange(Vector3.Distance(game.HeroPosition, game.Buried(Entrance).Transform.Position), 3.2f, 4);
    }

    [Fact]
    public void Quick_taps_leave_the_mine_in_shape()
    {
        using var game = SmallIslands.Start(2);
        WorkUntil(game, EMineState.ReadyToMine);
        var model = game.Buried(Entrance).Model;
        var shape = model.LocalScale;

        for (var tap = 0; tap < 3; tap++)
        {
            // Plays the tap on the view itself with three frames between, so that a scale taken
            // from a model still in motion would show up as a lasting change of shape.
            game.Find<MineFeatureView>().PlayTap();
            game.Step(3);
        }

        game.RunFor(1);
        Assert.Equal(0, Vector3.Distance(shape, model.LocalScale), 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mine_that_waits_for_taps_stays_in_view_when_the_vehicle_is_at_home(bool restart)
    {
        using var game = SmallIslands.Start(2);
        WorkUntil(game, EMineState.ReadyToMine);

        game.Get<IGcLevel>().OnHomeTeleport.OnNext(Unit.Default);
        game.RunFor(6);
        if (restart)
            game.Restart();
        game.RunFor(3);

        Assert.Equal(EMineState.ReadyToMine, game.MineState);
        // Being in view is judged by the live camera, which must still be the one for game
        // features.
        Assert.Same(game.Find<CameraController>()[ECamera.GameFeature], game.Get<CameraBlender>().LiveCamera);
    }

    public static MatrixTheoryData<Interruption, EMineState> Moments { get; } = new(
        Enum.GetValues<Interruption>(),
        [EMineState.Activated, EMineState.ReadyToMine, EMineState.Collected, EMineState.Blur]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void An_interrupted_mine_gives_control_back_and_can_be_finished_unless_it_has_paid(
        Interruption how, EMineState state)
    {
        using var game = SmallIslands.Start(2);
        WorkUntil(game, state);

        game.Interrupt(how);
        if (how != Interruption.Restart)
        {
            game.AssertPlayable();
            game.TravelTo(2);
        }

        // Once tapped, it is the player's for good; only a new game has it to be worked again.
        var hasPaid = state >= EMineState.Collected && how != Interruption.Reset;
        // Relies on the order of EMineState: Collected and the states after it count as paid. A
        // mine stopped in ReadyToMine must not be complete yet, while one stopped in Blur must be,
        // unless the interruption was a Reset.
        Assert.Equal(hasPaid, game.MineState == EMineState.Completed);
        if (!hasPaid)
            WorkUntil(game, EMineState.Completed);
        game.AssertPlayable();
        Assert.Single(game.Profile.Diggables, Entrance);
    }

    [Fact]
    public void A_finished_mine_does_not_disturb_the_search_for_what_is_still_buried_around_it()
    {
        using var game = SmallIslands.Start(2);
        WorkUntil(game, EMineState.Completed);

        game.Restart();
        game.Excavate(EDiggable.Chest);

        Assert.Equal([Entrance, EDiggable.Chest], game.Profile.Diggables);
    }

    /// <summary>
    /// Stops on the exact state, so a state that came and went within one TapMine would be missed.
    /// The limit of 60 taps then ends the loop, and the assertion fails instead of the test
    /// hanging.
    /// </summary>
    private static void WorkUntil(Play game, EMineState state)
    {
        game.Excavate(Entrance);
        for (var tap = 0; tap < 60 && game.MineState != state; tap++)
            game.TapMine();
        Assert.Equal(state, game.MineState);
    }
}
