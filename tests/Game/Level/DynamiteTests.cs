/*
 * Tests the detonator and what its blast leaves behind: cleared scenery, coins to collect, an
 * opened wall, and a reward that must be paid once despite travel or restarts. Tests start a small
 * island, changing the feature's settings in a callback before play begins, then detonate and wait
 * on DynamiteState. Money is followed in two places, the coins already owned and the DelayedReward
 * held in the profile, and several checks compare their sum.
 */
namespace Tests.LevelTests;

public sealed class DynamiteTests
{
    private const EDiggable Detonator = EDiggable.DynamiteActivator;

    [Theory]
    [InlineData(2, Detonator, EGameFeature.Dynamite_lvl2, false)]
    [InlineData(2, Detonator, EGameFeature.Dynamite_lvl2, true)]
    [InlineData(3, EDiggable.WallActivator, EGameFeature.Wall_lvl6, false)]
    public void A_blast_clears_the_scenery_and_all_its_coins_can_be_collected(
        int island, EDiggable detonator, EGameFeature feature, bool spawnOnStart)
    {
        // A mine that was dug out on the way to a coin would take the joystick.
        using var game = SmallIslands.Start(
            island, config => Settings(config, feature).SpawnOnStart = spawnOnStart, collected: EDiggable.Mine_lvl3);
        var paid = game.Get<GameEvents>().OnCollectablePickedUp.Record();

        game.Detonate(detonator);
        game.AssertPlayable();
        game.CollectCoins();

        Assert.Contains(feature, game.Profile.GameFeatures);
        // Scenery that is still running would mean the blast's animation had not finished by the
        // time control came back.
        Assert.DoesNotContain(game.FindAll<Explodable>(), scenery => scenery.IsRunning);
        // The number of coins picked up must match the number spawned, and nothing may stay held
        // once the last one is collected.
        Assert.Equal((Settings(game.Config, feature).CountToSpawn, 0), (paid.Count, game.Profile.DelayedReward));
        Assert.InRange(game.Coins, Settings(game.Config, feature).RewardAmount, long.MaxValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coins_that_lie_about_are_held_and_paid_at_the_next_start_if_the_island_is_left(bool spawnOnStart)
    {
        using var game = SmallIslands.Start(
            2,
            config =>
            {
                // A reward of 100 over 10 coins makes each coin worth 10, which is the factor used
                // in the checks below.
                var settings = Settings(config, EGameFeature.Dynamite_lvl2);
                (settings.RewardAmount, settings.CountToSpawn, settings.SpawnOnStart) = (100, 10, spawnOnStart);
            },
            collected: EDiggable.Mine_lvl3);
        game.Detonate(Detonator);
        game.RunUntil(() =>
        {
            // Coins that lie about from the start become a reward, and are held, only with the blast.
            var isBlown = game.DynamiteState == EDynamiteState.Explode;
            Assert.Equal(spawnOnStart && !isBlown ? 0 : 10 * Lying(), game.Profile.DelayedReward);
            return isBlown;
        });
        game.RunFor(0.5f);
        // Both figures are taken before leaving, since travel and restart change them. With 7
        // coins lying about, 70 is held, and the restart must move exactly that 70 into the coins.
        var (coins, lying) = (game.Coins, Lying());
        Assert.Equal(10 * lying, game.Profile.DelayedReward);

        game.Interrupt(Interruption.Travel);
        game.Interrupt(Interruption.Restart);

        Assert.Equal((coins + 10 * lying, 0), (game.Coins, game.Profile.DelayedReward));

        int Lying() => game.FindAll<CollectableProps>().Count(coin => coin.Node.IsActive);
    }

    [Fact]
    public void Coins_laid_out_as_the_island_loads_pay_one_reward_however_often_it_loads()
    {
        using var game = SmallIslands.Start(
            2,
            config =>
            {
                var settings = Settings(config, EGameFeature.Dynamite_lvl2);
                (settings.RewardAmount, settings.CountToSpawn, settings.SpawnOnStart) = (100, 10, true);
            },
            collected: EDiggable.Mine_lvl3);
        var start = game.Coins;
        // Each round loads the island again by restart and by travel, then picks up one coin more
        // than the round before. The total must stay at its starting value throughout, so neither
        // loading nor picking up pays before the blast.
        for (var visit = 0; visit < 3; visit++)
        {
            game.Restart();
            Assert.Equal(start, Worth());
            game.TravelTo(1);
            game.TravelTo(2);
            Assert.Equal(start, Worth());
            PickUpBeforeTheBlast(visit + 1);
        }

        game.Restart();
        PickUpBeforeTheBlast(4);

        game.Detonate(Detonator);
        game.AssertPlayable();
        game.CollectCoins();

        Assert.Contains(EGameFeature.Dynamite_lvl2, game.Profile.GameFeatures);
        Assert.Equal((start + 100, 0), (game.Coins, game.Profile.DelayedReward));

        // Counts held money as well, so a reward that only moved from held to paid would not show
        // up, but one granted twice would.
        long Worth() => game.Coins + game.Profile.DelayedReward;

        // The vehicle cannot reach them on the charge before the blast, but a coin that is picked up pays nothing yet.
        void PickUpBeforeTheBlast(int count)
        {
            var picked = game.Get<GameEvents>().OnCollectablePickedUp.Record();
            // The list is fixed before the first pickup, because collecting coins changes which of
            // them are running while the loop is under way.
            foreach (var coin in game.FindAll<CollectableProps>().Where(coin => coin.IsRunning).Take(count).ToList())
            {
                // Comparing with the count before the teleport ties the wait to this coin's
                // pickup, not to an earlier one.
                var before = picked.Count;
                game.Teleport(coin.Node.Position);
                game.RunUntil(() => picked.Count > before, within: 1);
            }

            Assert.Equal(start, Worth());
        }
    }

    [Fact]
    public void The_wall_is_solid_until_it_is_blown_up()
    {
        using var game = SmallIslands.Start(3);
        // The camera target's position stands for the wall: ending with a smaller Z means the
        // vehicle was stopped, a larger one that it got through.
        var wall = game.Find<DynamiteFeatureView>().CameraTarget.Position;
        Assert.True(DriveAtWall() < wall.Z);

        game.Detonate(EDiggable.WallActivator);
        game.AssertPlayable();

        Assert.True(DriveAtWall() > wall.Z);

        float DriveAtWall()
        {
            // Starts two units in front of the wall both times, so the two drives differ only in
            // whether the wall has been blown up.
            game.Teleport(wall - 2 * Vector3.UnitZ);
            game.Drive(Vector2.UnitY, seconds: 1.5f);
            return game.HeroPosition.Z;
        }
    }

    [Fact]
    public void Leaving_the_detonator_starts_its_count_again()
    {
        using var game = SmallIslands.Start(
            2, config => Settings(config, EGameFeature.Dynamite_lvl2).ActivateDuration = 3);
        game.Excavate(Detonator);
        var (away, near) = (Vector3.Zero, game.Buried(Detonator).Transform.Position);
        // The count needs 3 seconds. The stays of 2 and 2.8 seconds add up to 4.8, so a count that
        // merely paused while the hero was away would have gone off. The last stay reaches 3
        // seconds only during the 0.4 allowed below.
        foreach (var (place, seconds) in new[] { (away, 0.2f), (near, 2), (away, 0.2f), (near, 2.8f) })
        {
            game.Teleport(place);
            game.RunFor(seconds);
            Assert.Equal(EDynamiteState.Idle, game.DynamiteState);
        }

        game.RunUntil(() => game.DynamiteState == EDynamiteState.Activated, within: 0.4f);
    }

    /// <summary>
    /// Pairs each interruption with the states between the first two and the last. Enum.GetValues
    /// sorts by value, so changing the numbering of EDynamiteState changes which states are tested.
    /// </summary>
    public static MatrixTheoryData<Interruption, EDynamiteState> Moments { get; } =
        new(Enum.GetValues<Interruption>(), Enum.GetValues<EDynamiteState>()[2..^1]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void An_interrupted_blast_gives_control_back_and_can_be_set_off_again_unless_it_has_paid(
        Interruption how, EDynamiteState state)
    {
        using var game = SmallIslands.Start(2);
        game.Detonate(Detonator);
        game.RunUntil(() => game.DynamiteState == state);

        game.Interrupt(how);
        game.Teleport(Vector3.Zero);
        game.AssertPlayable();

        // The blast pays for it for good; only a new game has a detonator to set off again.
        game.TravelTo(2);
        // The comparison relies on Explode and the states after it having the higher values. From
        // Explode on the feature has paid, unless a reset wiped the profile.
        var hasPaid = state >= EDynamiteState.Explode && how != Interruption.Reset;
        Assert.Equal(hasPaid, game.DynamiteState == EDynamiteState.Completed);
        if (!hasPaid)
            game.Detonate(Detonator);
        // Holds at once for a blast that has paid; otherwise it waits for the second detonation to
        // run its course.
        game.RunUntil(() => game.DynamiteState == EDynamiteState.Completed);
        // Also fails if the feature was recorded twice, once for each detonation.
        Assert.Single(game.Profile.GameFeatures, EGameFeature.Dynamite_lvl2);
    }

    [Fact]
    public void A_spent_detonator_is_gone_and_does_not_hold_back_the_next_island()
    {
        // The chest and the mine count as collected from the start, which leaves the detonator as
        // the feature this test uses up itself.
        using var game = SmallIslands.Start(2, collected: [EDiggable.Chest, EDiggable.Mine_lvl3]);
        game.Detonate(Detonator);
        game.AssertPlayable();
        game.TravelTo(1);
        game.TravelTo(2);

        // Full progress is set only after leaving and returning, so the next-island button has to
        // appear with the detonator already spent and inactive.
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);

        Assert.False(game.Buried(Detonator).Node.IsActive);
        game.RunUntil(() => game.Named<Button>("NextIsland").IsActive);
    }

    /// <summary>
    /// Returns the configuration's own object, so the start callbacks change the game's settings
    /// through it. A feature of another kind fails at the cast.
    /// </summary>
    private static DynamiteFeatureConfig Settings(RootConfig config, EGameFeature feature) =>
        (DynamiteFeatureConfig)config.GameFeatures.Features[feature];
}
