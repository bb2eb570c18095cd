/*
 * Follows the trolley on its round: it is taken, loaded at the station, sent off when the vehicle
 * leaves, emptied at the pier and brought back for the next load. Coins are paid at the station
 * during loading, while the sell building's container counts the sand only once the cart arrives,
 * so tests read both. OnTrolleyReset marks the arrival and is what they wait for. Other tests
 * interrupt the round, change the capacity or check the zone.
 */
using Content.Pier;

namespace Tests.LevelTests;

public sealed class TrolleyTests
{
    [Fact]
    public void A_load_is_paid_at_the_station_counted_at_the_pier_and_the_trolley_comes_back_for_more()
    {
        using var game = Play.NewGame();
        var (start, capacity) = (game.Coins, game.Get<ITrolleyFacade>().GetTrolleyCapacity());
        var (cart, arrivedAt) = (game.Find<TrolleyFacade>().Node, (Vector3?)null);
        var container = game.ScopedTo<UnloadBuildingFacade, IUnloadBuildingController>().SandInContainer;
        // Notes the position at the moment of the event, because the cart has moved on by the time
        // the test looks.
        game.Station.OnTrolleyReset.Subscribe(_ => arrivedAt = cart.Position);
        game.TakeTrolley();
        // Twenty more than the cart can carry, so that a known rest stays in the trunk for the
        // second load.
        game.Load((ESand.Yellow, capacity + 20));

        game.RunFor(5);
        Assert.Equal((start + capacity, 20), (game.Coins, game.Trunk));

        game.ParkAtHome();
        game.Park(game.StationPosition);
        game.RunUntil(() => arrivedAt is not null, within: 30);
        Assert.InRange(Vector3.Distance(PierLayout.TrackEnd, arrivedAt!.Value), 0, 0.2f);
        // The container has the first load, yet the balance hasn't moved since the station:
        // arriving at the pier pays nothing more.
        Assert.Equal((start + capacity, 20, capacity), (game.Coins, game.Trunk, container[ESand.Yellow].Value));

        game.RunFor(3);
        Assert.Equal((start + capacity + 20, 0), (game.Coins, game.Trunk));
        Assert.Equal(20, game.Station.SandInContainer[ESand.Yellow].Value);
        // The sand of the first load must be gone from the cart, leaving one layer for the second.
        Assert.Single(cart.FindAll<SandLayer>());
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    public void The_trolley_stays_when_it_is_not_taken_or_has_no_load(bool isTaken, int grains)
    {
        using var game = Play.NewGame();
        var cart = game.Find<TrolleyFacade>().Node;
        var waitingAt = cart.Position;
        if (isTaken)
            game.TakeTrolley();
        game.Load((ESand.Yellow, grains));

        game.Park(game.StationPosition);
        game.RunFor(1);
        game.ParkAtHome();
        game.RunFor(1);

        // Covers both cases: 30 grains with the trolley not taken, and a taken trolley with no
        // grains. Either way the cart stays where it was and the trunk keeps its count.
        Assert.Equal((waitingAt, grains), (cart.Position, game.Trunk));
    }

    [Fact]
    public void Grains_in_the_air_are_paid_for_when_the_player_travels_but_end_no_sale()
    {
        const float Interval = 6;
        using var game = Play.NewGame(new()
        {
            RemoteSettings = $$"""{ "fstInterType": "{{(int)EFirstInter.FirstUpload}}" }""",
            Configure = config => (config.UnloadBuilding.JumpTweenDuration, config.Ads.InterstitialInterval) =
                (5, Interval),
        });
        var (start, ends) = (game.Coins, game.Get<GameEvents>().OnHeroUploadEnd.Record());
        game.TakeTrolley();
        game.Load((ESand.Yellow, 60));
        // More than ten grains have left the trunk, and with a flight of five seconds they are
        // meant to be still in the air when the travel begins.
        game.RunUntil(() => game.Trunk < 50);

        game.TravelTo(2);

        // Yellow sells at one coin here, so the coins gained must equal the grains that left the
        // trunk.
        Assert.Equal(60 - game.Trunk, game.Coins - start);

        // Nothing was seen to land, so the first interstitial still waits for a sale to end.
        game.RunFor(Interval * 2);
        Assert.Equal((0, null), (ends.Count, game.AdCard));
    }

    [Fact]
    public void A_larger_trolley_bought_while_the_cart_is_full_loads_on_at_the_usual_pace()
    {
        using var game = Play.NewGame(new()
        {
            Configure = config =>
            {
                config.Upgrades.Upgrades[EUpgrade.TrolleyCapacity] = new() { Levels = [new(0, 10), new(0, 15)] };
                config.UnloadBuilding.SandConsumptionRate = new(10, 10);
            },
        });
        game.TakeTrolley();
        game.Load((ESand.Yellow, 30));
        game.RunFor(3);
        // The cart is full at 10 and loading has stopped, with 20 of the 30 grains left.
        Assert.Equal((10, 20), (game.Station.CurrentAmount.CurrentValue, game.Trunk));

        game.Get<IGcUpgrade>().GetUpgradeFree(EUpgrade.TrolleyCapacity);

        // Ten grains a second: the time spent full does not come out as a burst.
        game.RunFor(0.05f);
        // Half a grain is due after 0.05 seconds, so nothing may have been added. After 0.25
        // seconds in all, 2.5 are due and two have been loaded, which makes 12.
        Assert.Equal(10, game.Station.CurrentAmount.CurrentValue);
        game.RunFor(0.2f);
        Assert.Equal(12, game.Station.CurrentAmount.CurrentValue);
        game.RunFor(2);
        Assert.Equal((15, 15), (game.Station.CurrentAmount.CurrentValue, game.Trunk));
    }

    // On its way to the pier, and growing back at its station.
    public static MatrixTheoryData<Interruption, bool> Moments { get; } =
        new(Enum.GetValues<Interruption>(), [false, true]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_trolley_that_is_interrupted_on_its_round_is_offered_again_and_carries_the_next_load(
        Interruption how, bool hasArrived)
    {
        using var game = Play.NewGame();
        SendLoad(game);
        var arrived = game.Station.OnTrolleyReset.Record();
        // When the cart is to be caught on its way, the condition holds at once and nothing is
        // waited for. Otherwise the game runs until the cart has arrived.
        game.RunUntil(() => !hasArrived || arrived.Count > 0, within: 30);
        game.RunFor(0.2f);

        game.Interrupt(how);

        game.AssertPlayable();
        var container = game.ScopedTo<UnloadBuildingFacade, IUnloadBuildingController>().SandInContainer;
        // An interruption may or may not leave earlier sand in the container, so only the ten
        // grains added by the new load are looked for.
        var before = container[ESand.Yellow].Value;
        SendLoad(game);
        game.RunUntil(() => container[ESand.Yellow].Value == before + 10, within: 30);

        static void SendLoad(Play game)
        {
            game.TakeTrolley();
            game.Load((ESand.Yellow, 10));
            game.RunUntil(() => game.Trunk == 0);
            // Gives the last grains time to land in the cart before the vehicle leaves the
            // station.
            game.RunFor(1);
            game.ParkAtHome();
        }
    }

    [Fact]
    public void A_new_load_shows_no_stream_before_its_first_grain()
    {
        using var game = Play.NewGame();
        var stream = game.Station.Node.Children.Single(child => child.Name == "Grains").Get<ParticleSystem>()!;
        game.TakeTrolley();
        game.Load((ESand.Yellow, 5));
        game.RunFor(2);
        game.ParkAtHome();

        game.Load((ESand.Red, 5));
        game.Park(game.StationPosition);
        game.RunFor(0.3f);

        // After 0.3 seconds no red grain has left the trunk, so any particle seen now would be
        // left over from the yellow load.
        Assert.Equal((5, 0), (game.Trunk, stream.Particles.Length));
    }

    [Fact]
    public void A_return_that_starts_during_another_grows_the_cart_to_its_full_size()
    {
        using var game = Play.NewGame();
        game.TakeTrolley();
        // The step is part of the loop's increment, so the second return begins five frames into
        // the first, while the cart is still growing.
        for (var i = 0; i < 2; i++, game.Step(5))
            game.Get<ITrolleyFacade>().TrolleyReset(null);
        game.RunFor(1);

        Assert.Equal(Vector3.One, game.Named<Node>("Working").LocalScale);
    }

    [Fact]
    public void A_point_is_in_the_zone_up_to_the_distance_allowed()
    {
        using var game = Play.NewGame();
        // Lies 2.2 to the side of the centre: outside with an allowance of 0.9 but inside with
        // 1.1, so the edge of the zone is between 1.1 and 1.3 from the centre on that side.
        var outside = game.StationPosition.xz() + new Vector2(2.2f, 0);

        Assert.True(game.Station.IsPointInsideZone(game.StationPosition.xz() + Vector2.One));
        Assert.False(game.Station.IsPointInsideZone(outside));
        Assert.False(game.Station.IsPointInsideZone(outside, 0.9f));
        Assert.True(game.Station.IsPointInsideZone(outside, 1.1f));
    }

    [Fact]
    public void Without_the_trolley_an_island_has_no_station_to_enter()
    {
        using var game = Play.NewGame(new() { Configure = config => config.FeatureFlags.Trolley = false });
        game.TravelTo(2);

        game.Park(game.StationPosition);

        Assert.False(game.Station.Node.IsActive);
        // Parking where the station would be must open no screen, as there is nothing there to
        // offer the trolley.
        Assert.Equal(EScreen.None, game.OpenScreen);
    }
}
