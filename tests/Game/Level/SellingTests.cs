/*
 * Checks that sand sold at the sell building or at the trolley station is paid once and at the
 * right price, whatever cuts the sale short. A typical test starts a game with an edited
 * configuration, fills the trunk, notes what coins and sand are worth together, and disturbs the
 * sale by a restart, a kill or a travel. It then sells the rest through SellAll and compares the
 * balance with the noted worth. Where prices are fractions, Held supplies the part of a coin that
 * a buyer has earned but not paid, which has to be counted too.
 */
using Content.Pier;
using CsCheck;
using Game.Core.Nrbf;

namespace Tests.LevelTests;

public sealed class SellingTests
{
    public enum Arrival { HomeButton, Driving }

    /// <summary>
    /// Not every test handles each value: where a test has no branch for one, it falls through to
    /// another case, so the tables below list only the stops that their test tells apart.
    /// </summary>
    public enum Stop { None, Close, Kill, Travel }

    public enum Buyer { SellBuilding, Station }

    /// <summary>
    /// Steps of the random test. Make gives the number drawn with a step its meaning, which differs
    /// from step to step.
    /// </summary>
    private enum Move { Enter, Leave, Load, Wait, LongFrame, Travel }

    // Colours that the island of the sale lacks, to and fro between the small islands, and on the real ones a price
    // that a restart used to lower (14 to 15) and one that it used to raise (12 to 13).
    private static readonly Dictionary<string, (bool IsSmall, int From, int To, ESand Type)> Routes = new()
    {
        ["small 1 to 2"] = (true, 1, 2, ESand.Orange),
        ["small 2 to 1"] = (true, 2, 1, ESand.Lemon),
        ["14 to 15"] = (false, 14, 15, ESand.SoftYellow),
        ["12 to 13"] = (false, 12, 13, ESand.JuicyGreen),
    };

    // Trunks carried in a file from before the prices were kept, and their worth at the islands that they came from.
    private static readonly Dictionary<string, (int From, int To, (ESand Type, int Count)[] Load, float Worth)>
        OlderFiles = new()
        {
            ["3 to 2"] = (3, 2, [(ESand.Turquoise, 60), (ESand.Lemon, 40)], 154),
            ["14 to 15"] = (14, 15, [(ESand.SoftYellow, 1000)], 7900),
            ["19 to 20"] = (19, 20, [(ESand.Blackberry, 500)], 6675),
        };

    /// <summary>
    /// Four routes, three stops and two buyers make 24 cases. Travel is left out, as the test has
    /// no branch for it and would treat it like None.
    /// </summary>
    public static MatrixTheoryData<string, Stop, Buyer> Carried { get; } =
        new(Routes.Keys, [Stop.None, Stop.Close, Stop.Kill], Enum.GetValues<Buyer>());

    /// <summary>
    /// None has no place here: the prices can only be removed from the file while the game is
    /// closed, and the test kills the game for anything but Close.
    /// </summary>
    public static MatrixTheoryData<string, Stop> CarriedInAnOlderFile { get; } =
        new(OlderFiles.Keys, [Stop.Close, Stop.Kill]);

    public static MatrixTheoryData<Buyer, Stop> Sales { get; } = new(Enum.GetValues<Buyer>(), Enum.GetValues<Stop>());

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3)]
    public void A_trunk_that_was_dug_is_sold_once_however_soon_the_game_is_restarted(float secondsAfter)
    {
        using var game = Play.NewGame();
        game.DigUntilFull();
        // Has to be read while the trunk is still full, since it multiplies what lies in the trunk
        // by the island's prices.
        var due = game.Coins + game.Get<IIslandProxy>().LevelConfig.Sand
            .Sum(layer => layer.GrainValue * game.Hero.SandCounter.SandInTrunk[layer.Color].Value);

        // Long enough for the full trunk to be recorded.
        game.RunFor(6);
        game.DriveTo(PierLayout.Sell.Zone);
        game.RunUntil(() => game.Trunk == 0);
        game.RunFor(secondsAfter);
        // The file has held a full trunk since the wait above. If the restart brought that trunk
        // back, parking in the zone again would pay for it a second time.
        game.Restart();
        game.Park(PierLayout.Sell.Zone);
        game.RunFor(4);

        Assert.Equal(((long)due, 0), (game.Coins, game.Trunk));
    }

    [Theory]
    [InlineData(Arrival.HomeButton, 1, false)]
    [InlineData(Arrival.HomeButton, 4, false)]
    [InlineData(Arrival.HomeButton, 12, false)]
    [InlineData(Arrival.Driving, 6, false)]
    [InlineData(Arrival.HomeButton, 2.5f, true)]
    [InlineData(Arrival.HomeButton, 9, true)]
    [InlineData(Arrival.Driving, 3, true)]
    public void A_kill_in_the_middle_of_a_sale_loses_neither_sand_nor_coins(
        Arrival arrival, float secondsIntoSale, bool isWrittenFirst)
    {
        // Slow enough for the snapshots taken every five seconds to fall in the middle of the sale.
        using var game = Start(selling => selling.SandConsumptionRate = new(4, 4));
        game.DigUntilFull();
        // Both values are taken before the sale. The worth must come out whole at the end, and the
        // heights show whether dug sand has returned to the ground.
        var (worth, dug) = (game.Coins + Worth(game), game.Heights);
        if (arrival == Arrival.HomeButton)
            game.Press(game.Named<Button>("Home"));
        game.DriveTo(PierLayout.Sell.Zone);
        game.RunFor(secondsIntoSale);
        // Makes sure that the kill really falls within the sale, because a sale that had already
        // ended would pass without testing anything.
        Assert.True(game.Trunk > 0);

        // As any other part of the game may have it written at any moment.
        if (isWrittenFirst)
            game.Get<IGameProfileManager>().Save(forceInstant: true);
        game.Kill();
        Assert.Equal(dug, game.Heights);
        // Whatever the kill put back into the trunk is sold now. A lost grain would leave the
        // balance below the noted worth, and one both paid and restored would lift it above.
        SellAll(game, within: 30);

        Assert.Equal(worth, game.Coins);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Sand_sold_soon_after_it_was_dug_is_not_back_in_the_ground_after_a_kill()
    {
        using var game = Play.NewGame();
        // Keeps the save object and the position it holds at the start. A snapshot is recognised
        // below by that position having changed, so the object must be the one that the game goes
        // on updating.
        var (save, arrival) = (game.Profile.Save, (Vector3)game.Profile.Save.HeroPos);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => game.Trunk > 0 && (Vector3)save.HeroPos != arrival, within: 6, "a snapshot while digging");
        // Digs on after the snapshot, so that trunk and ground now differ from what it recorded.
        // Only the forced save further down can carry this newer state through the kill.
        game.Drive(Vector2.UnitY, seconds: 1);
        var (worth, dug) = (game.Coins + Worth(game), game.Heights);

        // The next snapshot is some seconds away: sell a few grains before it, and write what there is.
        game.Park(PierLayout.Sell.Zone);
        game.RunFor(1.5f);
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        game.Kill();

        Assert.Equal(dug, game.Heights);
        SellAll(game);
        Assert.Equal(worth, game.Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    public void A_sale_cut_short_by_a_travel_neither_loses_nor_doubles_sand_in_a_kill(int framesAfterPress)
    {
        // The grains that land after the next island has come are paid at its prices.
        using var game = Play.NewGame(new()
        {
            Profile = profile => profile.Levels[1]!.Stars.Value = 2,
            Configure = config => PriceAllSand(config.LevelsNormal, 2),
        });
        game.DigUntilFull();
        // With sand at 2 coins a grain on every normal island, it doesn't matter which island a
        // grain is paid on, and the total can be fixed in advance.
        var (worth, full) = (game.Coins + 2 * game.Trunk, game.Trunk);

        // Grains fly for longer than four take to leave.
        game.DriveTo(PierLayout.Sell.Zone);
        game.RunUntil(() => game.Trunk < full - 3);

        // Whatever is written at that moment is what the kill leaves.
        game.Press(game.Named<Button>("NextIsland"));
        // The frames run from 0 to 60, so that the save catches the travel at different stages,
        // from the very press of the button onwards.
        game.Step(framesAfterPress);
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        game.Kill();
        // Goes back to the first island whichever one the kill left the player on, and sells what
        // remains there.
        game.TravelTo(1);
        SellAll(game);

        Assert.Equal(worth, game.Coins);
    }

    [Theory]
    [InlineData(Buyer.SellBuilding, 2)]
    [InlineData(Buyer.SellBuilding, 7)]
    [InlineData(Buyer.Station, 2)]
    public void An_orderly_close_in_the_middle_of_a_sale_keeps_the_coins_that_were_paid(Buyer buyer, float secondsIn)
    {
        using var game = Start(selling => selling.SandConsumptionRate = new(4, 4));
        // The trolley has to be taken before the station can load anything, whereas the sell
        // building needs no preparation.
        if (buyer == Buyer.Station)
            game.TakeTrolley();
        game.DigUntilFull();
        var worth = game.Coins + Worth(game);
        if (buyer == Buyer.Station)
            game.Park(game.StationPosition, heading: -90);
        else
            game.DriveTo(PierLayout.Sell.Zone);
        // Read only after arriving, so that the check below shows coins paid during the measured
        // seconds.
        var start = game.Coins;
        game.RunFor(secondsIn);
        var (paid, left) = (game.Coins, game.Trunk);
        Assert.True(paid > start && left > 0);

        game.Restart();
        // A range and not an exact value, since grains in the air at the close may still be paid.
        // The balance may therefore rise, but not above the full worth, and the trunk may not
        // regain a grain.
        Assert.InRange(game.Coins, paid, worth);
        Assert.InRange(game.Trunk, 0, left);
        SellAll(game, within: 60);

        Assert.Equal(worth, game.Coins);
        Assert.Empty(game.Log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Carried))]
    public void Sand_carried_to_another_island_sells_at_one_price_at_either_buyer_whatever_stops_the_game_on_the_way(
        string route, Stop stop, Buyer buyer)
    {
        var (isSmall, from, to, type) = Routes[route];
        using var game = Play.NewGame(new()
        {
            SmallLevels = isSmall,
            Profile = profile => profile.Reach(from),

            // So that the station may be taken for nothing on every island.
            Configure = config => config.Trolley.PaidLevelFrom = int.MaxValue,
        });
        var islands = game.Config.ActiveLevels.Levels;
        // The sand is expected to keep the price of the island it came from. Islands are counted
        // from 1 and the list from 0, hence the subtraction.
        var price = islands[from - 1].Sand.Single(layer => layer.Color == type).GrainValue;
        // If the destination had this colour, its own price would apply and the case would no
        // longer test a carried one.
        Assert.DoesNotContain(islands[to - 1].Sand, layer => layer.Color == type);
        game.Load((type, 50));

        game.TravelTo(to);
        // Lets the save delay pass before the stop, so that a kill finds the carried trunk already
        // written.
        game.RunFor(game.Config.FeatureFlags.SaveDelay);
        if (stop == Stop.Close)
            game.Restart();
        else if (stop == Stop.Kill)
            game.Kill();
        var start = game.Coins;
        SellAll(game, buyer);

        // The balance grows by whole coins only, so the fraction still held is added before
        // comparing with 50 times the price. The tolerance absorbs float rounding.
        Assert.Equal(50 * price, game.Coins - start + Held(game, buyer), tolerance: 0.01f);
    }

    [Theory]
    [MemberData(nameof(CarriedInAnOlderFile))]
    public void A_file_without_prices_sells_a_carried_trunk_at_the_prices_of_the_farthest_islands_with_its_colours(
        string route, Stop stop)
    {
        // The worth is the total for the load: 1000 grains for 7900 is 7.9 a grain, and 500 for
        // 6675 is 13.35.
        var (from, to, load, worth) = OlderFiles[route];
        using var game = Play.NewGame(new() { Profile = profile => profile.Reach(from) });
        game.Load(load);
        game.TravelTo(to);
        game.RunFor(game.Config.FeatureFlags.SaveDelay);

        // The file is rewritten between closing and starting again, so that the new session is the
        // first to read it without prices.
        if (stop == Stop.Close)
            game.Restart(whileClosed: () => ForgetPrices(game));
        else
            game.Kill(whileClosed: () => ForgetPrices(game));
        var start = game.Coins;
        SellAll(game, within: 30);

        Assert.Equal(worth, game.Coins - start + Held(game, Buyer.SellBuilding), tolerance: 0.01f);
    }

    [Fact]
    public void A_full_vehicle_that_shrinks_on_the_edge_of_the_zone_sells_everything_in_one_go()
    {
        using var game = Play.NewGame();
        var starts = 0;
        game.Get<IUnloadBuildingFacade>().OnHeroStartUpload.Subscribe(_ => starts++);
        game.Load((ESand.Yellow, game.Hero.SandCounter.TrunkCapacity));

        // Creeps towards the zone at a fifth of full steering and lets go as soon as the sale
        // starts, so that the vehicle stands at the very edge. If it dropped out of the zone while
        // shrinking, a second start would be counted.
        game.Steer((PierLayout.Sell.Zone - game.HeroPosition).xz().Normalized() * 0.2f);
        game.RunUntil(() => starts > 0);
        game.Release();

        game.RunUntil(() => game.Trunk == 0);
        Assert.Equal(1, starts);
    }

    [Theory]
    [InlineData(50, 10)]
    [InlineData(300, 20)]
    [InlineData(900, 30)]
    public void The_pace_is_set_by_the_trunk_at_the_start(int grains, int perSecond)
    {
        // The rate runs from 10 to 30 grains a second as the trunk goes from 100 to 500, and stays
        // level outside that range. For 300 grains that is 10 + (200 / 400) * 20 = 20.
        using var game = Start(selling => (selling.SandConsumptionRate, selling.SandConsumptionRateHeight) =
            (new(10, 30), new(100, 500)));
        game.Load((ESand.Yellow, grains));
        game.Park(PierLayout.Sell.Zone);
        game.RunFor(4);

        // The rate must hold for all four seconds though the trunk empties meanwhile: 300 grains
        // lose about 80, give or take one at either end.
        Assert.InRange(grains - game.Trunk, 4 * perSecond - 1, 4 * perSecond + 1);
    }

    [Fact]
    public void Coins_come_in_portions_that_wait_for_the_billboard_and_the_rest_with_the_last_grain()
    {
        // The only portion size is 5, and a billboard delay of 60 seconds is far longer than the
        // test runs, so a second portion can't follow the first.
        using var game = Start(selling => (selling.CoinsAmounts, selling.ShowBillboardDelay) = ([5], 60));
        game.Get<IUnloadBuildingFacade>().SetRewardMultiplier(0.3f);
        var (start, balances) = (game.Coins, new List<long>());
        game.Get<IUnloadBuildingFacade>().OnRewardConsume.Subscribe(_ => balances.Add(game.Coins - start));
        game.Load((ESand.Yellow, 45));

        game.Park(PierLayout.Sell.Zone);
        game.RunFor(4);

        // These are running totals. 45 grains at one coin and a multiplier of 0.3 come to 13.5: a
        // portion of 5 first, then the other 8 whole coins with the last grain.
        Assert.Equal([5, 13], balances);
    }

    [Fact]
    public void The_container_stacks_the_newest_colour_lowest_and_is_emptied_by_travel()
    {
        using var game = Play.NewGame();
        var jar = game.Find<UnloadBuildingFacade>().Node;
        // A layer's height is its share of all the sand on the island, so this total is the
        // divisor. It is a float to keep the division below from being a whole-number one.
        var island = (float)game.Get<IIslandProxy>().LevelConfig.Sand.Sum(layer => layer.Count);
        game.Load((ESand.Orange, 10), (ESand.Yellow, 30));

        game.Park(PierLayout.Sell.Zone);
        game.RunFor(3);

        // Sorted from the bottom up, so the expected list starts with the lowest layer, the orange
        // one.
        var layers = jar.FindAll<SandLayer>().OrderBy(layer => layer.Node.Position.Y);
        Assert.Equal(
            [(ESand.Orange, 10 / island), (ESand.Yellow, 30 / island)],
            layers.Select(layer => (layer.Type, layer.Node.LocalScale.Y)));
        game.TravelTo(2);
        Assert.Empty(jar.FindAll<SandLayer>());
    }

    [Fact]
    public void More_sand_than_the_island_holds_stays_inside_the_jar()
    {
        using var game = Play.NewGame();
        var island = game.Get<IIslandProxy>().LevelConfig.Sand.Sum(layer => layer.Count);
        var load = new Dictionary<ESand, ReactiveProperty<int>> { [ESand.Yellow] = new(island) };
        var heights = new float[2];
        for (var i = 0; i < heights.Length; i++)
        {
            // The first round brings as much as the island holds and the second brings the same
            // again. The top of the sand may not rise from one to the other.
            game.Get<IUnloadBuildingFacade>().Unload(load);
            game.Step(2);
            heights[i] = game.Find<UnloadBuildingFacade>().Node.Find<SandLayer>()!.Top.Position.Y;
        }

        Assert.Equal(heights[0], heights[1], tolerance: 0.001f);
    }

    [Fact]
    public void Grains_fly_on_an_arc_from_the_hero_to_the_funnel()
    {
        // Without the random offsets, the path depends only on its two ends and can be calculated
        // exactly.
        using var game = Start(selling => (selling.HeroRandomOffsetRange, selling.BoilerRandomOffsetRange) = (0, 0));
        var building = game.Find<UnloadBuildingFacade>().Node;
        var (stream, funnel) = (Child("Grains").Get<ParticleSystem>()!, Child("Intake").Position);
        // Parks with an empty trunk first, so that the vehicle has come to rest before any grain
        // leaves it.
        game.Park(PierLayout.Sell.Zone);
        game.RunFor(1);
        game.Load((ESand.Yellow, 50));
        game.RunFor(1);

        var midway = stream.Particles.ToArray().MinBy(particle => MathF.Abs(particle.Age - 0.5f));
        // The highest point is expected above the middle between the two ends, raised by the
        // configured jump height. The grain whose age is nearest to 0.5 must be close to it.
        var peak = (game.Hero.UnloadPoint.Position + funnel) / 2
            + Vector3.UnitY * game.Config.UnloadBuilding.JumpTweenHeight;
        Assert.InRange(Vector3.Distance(peak, midway.Position), 0, 0.2f);
        game.RunUntil(() => game.Trunk == 0 && stream.Particles.IsEmpty, within: 3);

        Node Child(string name) => building.Children.Single(child => child.Name == name);
    }

    [Fact]
    public void A_colour_is_paid_at_the_price_of_the_island_that_the_player_is_on()
    {
        using var game = SmallIslands.Start(configure: config =>
        {
            var sand = config.LevelsSmall.Levels[1].Sand;
            // Gives the second island yellow sand at 7 coins in place of its first layer. Ten
            // grains must then fetch 70, whatever yellow costs on the first island.
            sand[0] = sand[0] with { Color = ESand.Yellow, GrainValue = 7 };
        });

        game.TravelTo(2);
        game.Load((ESand.Yellow, 10));
        game.Park(PierLayout.Sell.Zone);
        game.RunFor(3);

        Assert.Equal(70, game.Coins);
    }

    [Fact]
    public void A_grain_that_lands_before_any_price_is_known_is_paid_when_the_prices_come()
    {
        using var game = Play.NewGame();
        var start = game.Coins;
        // Built by hand with an empty profile and an empty list of levels, so that its price table
        // has nothing to go by until LearnPrices is called.
        var payout = new SandPayout(
            game.Config.UnloadBuilding,
            game.Hero,
            game.Get<IGameController>(),
            game.Get<IUiGetRewardEffect>(),
            game.Profile,
            new PriceTable(new GameProfile(), new LevelsConfig()),
            CoinFraction.OfSellBuilding(new SaveProfile()),
            new(1));

        payout.Earn(ESand.Red);
        payout.Earn(ESand.Green);
        payout.Earn(ESand.Yellow);
        payout.LearnPrices(new LevelConfig
        {
            Sand = [new() { Color = ESand.Yellow, GrainValue = 2 }, new() { Color = ESand.Red, GrainValue = 7 }],
        });

        // Red brings its 7 and yellow its 2. Green is not in the list and is expected to bring 2
        // as well, the price of the first layer listed, which is also the lowest.
        Assert.Equal(start + 7 + 2 + 2, game.Coins);
    }

    [Fact]
    public void Whatever_happens_the_coins_paid_and_the_fraction_held_are_the_value_of_the_grains_sold()
    {
        // Three eighths is exact in binary, and so are its products with these small counts, which
        // is why the sums below can be compared without a tolerance.
        const float Price = 0.375f;
        Gen.Select(Gen.Enum<Move>(), Gen.Int[1, 40]).Array[10, 30].Sample(
            moves =>
            {
                using var game = Play.NewGame(new()
                {
                    SmallLevels = true,
                    Configure = config => PriceAllSand(config.LevelsSmall, Price),
                });
                // Counts only what the moves load. Grains that are sold are found as the
                // difference between this and what is still in the trunk.
                var (start, loaded) = (game.Coins, 0);
                foreach (var (move, amount) in moves)
                {
                    Make(game, move, amount);
                    loaded += move == Move.Load ? amount : 0;
                }

                // Leaves the zone and waits, so that no grain is still in the air, neither in the
                // trunk nor paid, when the sum is made.
                game.ParkAtHome();
                game.RunFor(1);

                var held = Held(game, Buyer.SellBuilding);
                Assert.InRange(held, 0, 0.999f);
                // Eleven grains sold would be worth 4.125: four coins in the balance and 0.125
                // held. A held part of one coin or more would mean that a payout was missed.
                Assert.Equal((loaded - game.Trunk) * Price, game.Coins - start + held);
            },
            iter: 16,
            threads: 1);
    }

    [Theory]
    [MemberData(nameof(Sales))]
    public void The_part_of_a_coin_left_by_a_sale_is_paid_with_the_next_whether_the_game_stops_or_travels_between(
        Buyer buyer, Stop stop)
    {
        const float Price = 0.375f;
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = config => PriceAllSand(config.LevelsSmall, Price),
        });
        var start = game.Coins;
        for (var sale = 0; sale < 2; sale++)
        {
            // A stop or a travel makes the station anew, and its trolley is to be taken again.
            if (buyer == Buyer.Station && (sale == 0 || stop != Stop.None))
                game.TakeTrolley();
            // Three grains earn 1.125, so one coin is paid and 0.125 held. The next five earn
            // 1.875, and only with the held part do they make two whole coins.
            game.Load((ESand.Yellow, sale == 0 ? 3 : 5));
            if (buyer == Buyer.SellBuilding)
                game.Park(PierLayout.Sell.Zone);
            game.RunUntil(() => game.Trunk == 0);
            if (buyer == Buyer.SellBuilding)
                game.ParkAtHome();
            // Waits a second longer than the save delay, so that the held part has been written
            // before the game is stopped.
            game.RunFor(game.Config.FeatureFlags.SaveDelay + 1);
            // None does nothing here. A travel goes to island 2 after the first sale and back to
            // island 1 after the second, so both change the island.
            if (stop == Stop.Close)
                game.Restart();
            else if (stop == Stop.Kill)
                game.Kill();
            else if (stop == Stop.Travel)
                game.TravelTo(2 - sale);
        }

        // Eight grains at three eighths of a coin come to three whole coins, and nothing is left over.
        Assert.Equal((start + 3, 0), (game.Coins, Held(game, buyer)));
    }

    private static void Make(Play game, Move move, int amount)
    {
        // An even amount loads yellow and an odd one red. In the same way, travel goes to island 1
        // for an even amount and to island 2 for an odd one.
        switch (move)
        {
            case Move.Enter: game.Park(PierLayout.Sell.Zone); break;
            case Move.Leave: game.ParkAtHome(); break;
            case Move.Load: game.Load((amount % 2 == 0 ? ESand.Yellow : ESand.Red, amount)); break;
            case Move.Wait: game.Step(amount); break;
            // One single engine step of 0.05 to 2 seconds for amounts from 1 to 40, unlike Wait,
            // which runs that many ordinary frames.
            case Move.LongFrame: game.Engine.Step(amount / 20f); break;
            case Move.Travel: game.TravelTo(1 + amount % 2); break;
        }
    }

    private static void PriceAllSand(LevelsConfig islands, float price)
    {
        // Replaces the layers with copies that differ in price only, so colours and counts stay as
        // configured. It is called while the configuration is being set up, before the game uses
        // it.
        foreach (var level in islands.Levels)
            level.Sand = [.. level.Sand.Select(layer => layer with { GrainValue = price })];
    }

    /// <summary>What the trunk sells for on the island of the moment, whose prices are whole coins.</summary>
    private static long Worth(Play game) => (long)game.Get<IIslandProxy>().LevelConfig.Sand
        .Sum(layer => layer.GrainValue * game.Hero.SandCounter.SandInTrunk[layer.Color].Value);

    /// <summary>Sells the whole trunk at the sell building, or at the station, and waits for the last payout.</summary>
    private static void SellAll(Play game, Buyer buyer = Buyer.SellBuilding, float within = 10)
    {
        if (buyer == Buyer.Station)
            game.TakeTrolley();
        else
            game.Park(PierLayout.Sell.Zone);
        // An empty trunk doesn't end the sale, because the last grains are still flying. The extra
        // two seconds let them land and be paid.
        game.RunUntil(() => game.Trunk == 0, within);
        game.RunFor(2);
    }

    /// <summary>The coins that a buyer has earned and not yet paid.</summary>
    private static float Held(Play game, Buyer buyer) => buyer == Buyer.Station
        ? game.ScopedTo<TrolleyBuildingController, SandPayout>().Held
        : game.ScopedTo<UnloadBuildingFacade, SandPayout>().Held;

    /// <summary>Leaves the save file as a build from before the prices were kept would have written it.</summary>
    private static void ForgetPrices(Play game)
    {
        // Reads the whole profile, clears its prices and writes it back in the same binary format.
        // It must run while the game is closed, or the running session could write its own prices
        // over the change.
        var path = Path.Combine(game.DataFolder, "save.dat");
        var profile = (GameProfile)FrameworkFormatter.Read(File.ReadAllBytes(path));
        profile.Save.SandPrices = null!;
        File.WriteAllBytes(path, [.. new NrbfWriter().Write(profile)]);
    }

    /// <summary>
    /// Passes only the sell building's settings to the edit, and does so before the game starts, so
    /// that the sale runs on the changed values from its first grain.
    /// </summary>
    private static Play Start(Action<UnloadBuildingConfig> edit) =>
        Play.NewGame(new() { Configure = config => edit(config.UnloadBuilding) });
}
