/*
 * Starts a game for each test, drives island progress, travel, resets, spending and upgrades
 * through its services, and compares the profile, recorded events, loaded scenes and warnings with
 * what is expected. Options given at the start set the profile, the design data and the remote
 * settings, so a starting state belongs there or before the call under test. Events are gathered
 * by subscribing before the call that raises them. Travel and reset take several frames, so these
 * tests run the game until a condition holds and assert afterwards.
 */
namespace Tests.CoreTests;

public sealed class ProgressTests
{
    /// <summary>
    /// The fallback thresholds are 0.5 and 0.95. In the third case 0.95 passes both in one call,
    /// and the fall to 0.1 and rise to 1 then add nothing. Island 20 is the last, so its first star
    /// comes without an unlock event.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0.49f }, "")]
    [InlineData(1, new[] { 0.5f, 0.94f }, "unlock 2, star 1")]
    [InlineData(1, new[] { 0.3f, 0.95f, 0.1f, 1 }, "unlock 2, star 1, star 2")]
    [InlineData(20, new[] { 0.5f }, "star 1")]
    public void Progress_earns_each_star_once_and_the_first_unlocks_the_next_island(
        int island, float[] steps, string expected)
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.LevelNumber.Value = island });
        var level = game.Get<IGcLevel>();
        List<string> events = [];
        level.OnLevelUnlock.Subscribe(number => events.Add($"unlock {number}"));
        level.OnStarReceived.Subscribe(stars => events.Add($"star {stars}"));

        foreach (var progress in steps)
            level.SetProgress(progress, fromSave: false);

        // Joining the events in order also pins that the unlock is raised before the star.
        Assert.Equal(expected, string.Join(", ", events));
    }

    /// <summary>
    /// A threshold of 0 would be met by the first grain, and one of 1.5 could not be met at all,
    /// since full progress is 1. Both are refused, so the fallbacks 0.5 and 0.95 hold.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("1.5", "2")]
    public void Thresholds_out_of_range_give_no_star_for_the_first_grain_and_still_unlock_the_next_island(
        string first, string second)
    {
        using var game = Play.NewGame(new()
        {
            RemoteSettings = $$"""{ "FstStarRate": "{{first}}", "SndStarRate": "{{second}}" }""",
        });
        var (level, sand) = (game.Get<IGcLevel>(), game.Get<ISandManager>());

        game.Steer(Vector2.UnitY);
        // Stops as soon as something is erased, when progress is above 0 but far below 0.5.
        game.RunUntil(() => sand.ErasedTotal.CurrentValue > 0);
        game.Release();
        Assert.Equal(0, level.CurrentLevelStars);

        // Exactly 0.5 is enough, because the threshold itself counts as reached.
        level.SetProgress(0.5f, fromSave: false);
        Assert.Equal((1, true), (level.CurrentLevelStars, game.Profile.Levels[2]!.Unlocked.Value));
        // One warning for each of the two refused settings.
        Assert.Equal(2, game.Log.Warnings.Count);
    }

    [Fact]
    public void Travel_swaps_the_island_once_and_outlasts_a_restart()
    {
        using var game = Play.NewGame();
        // The star and the progress are put on island 3 beforehand to show that arrival keeps the
        // first and clears the second.
        var (level, third) = (game.Get<IGcLevel>(), game.Profile.Levels[3]);
        (third.Stars.Value, third.Progress.Value) = (1, 0.8f);
        List<(int From, int To)> travels = [];
        // The handler reads the island number while the event is being raised. The recorded 1
        // shows that travel is announced before the profile changes to the new island.
        level.OnTravel.Subscribe(to => travels.Add((game.Profile.LevelNumber.Value, to)));

        // Islands run from 1 to 20, so these three requests lead to 0, 0 and 21. None starts a
        // travel, and with two warnings in total at least one is refused silently.
        level.TryGoToIslandDelta(-1);
        level.GoToIsland(0);
        level.GoToIsland(21);
        Assert.Equal((true, 2), (game.IsLoaded, game.Log.Warnings.Count));

        level.GoToIsland(3);
        game.RunUntil(() =>
        {
            // Read before asking for island 5, so that no request is made after arrival, where it
            // would start a second travel. Requests made on the way must be ignored.
            var hasArrived = game.IsLoaded;
            if (!hasArrived)
                level.GoToIsland(5);
            return hasArrived;
        });

        Assert.Equal([(1, 3)], travels);
        // The scene list counts from 0, so island 3 is entry 2. Comparing the whole list also
        // proves that the scene of island 1 is gone.
        Assert.Equal(
            ["Main", "Platform", game.Config.ScenesNormal.Islands[2]],
            game.Engine.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((1, 0), (third.Stars.Value, third.Progress.Value));

        game.TravelTo(2);
        game.Restart();
        // Going back to island 2 lowers the current island but not the highest one reached, and
        // both survive the restart.
        Assert.Equal((2, 3), (game.Profile.LevelNumber.Value, game.Profile.MaxLevelReached.Value));
    }

    [Fact]
    public void The_island_being_left_earns_nothing_for_the_next()
    {
        using var game = Play.NewGame();
        var level = game.Get<IGcLevel>();
        var island = game.Engine.Scenes.Active.Root;
        // Both components sit on the island being left and act in the same frame. Progress of 0.6
        // is above the first threshold, so it would earn island 2 a star if it were counted there.
        island.Add(new EveryFrame(() => level.GoToIsland(2)));
        island.Add(new EveryFrame(() => level.SetProgress(0.6f, fromSave: false)));

        game.Step();
        game.RunUntilLoaded();

        Assert.Equal((2, 0), (game.Profile.LevelNumber.Value, level.CurrentLevelStars));
    }

    [Fact]
    public void The_veil_is_drawn_before_an_island_is_built_and_its_bar_moves()
    {
        using var game = Play.NewGame();
        var progress = game.Get<IScenesManager>().SceneLoadProgress;
        var next = game.Named<Button>("NextIsland");
        // Full progress unlocks island 2, without which the button could not be pressed. The
        // button may still take some frames to become pressable, hence the wait.
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.RunUntil(() => game.Engine.Widgets.CanPress(next));

        game.Press(next);
        // An island in play has three scenes loaded: Main, Platform and its own. Two right after
        // the press means that no island is there yet while the bar stands at 0.
        Assert.Equal((false, 0, 2), (game.IsLoaded, progress.CurrentValue, game.Engine.Scenes.Loaded.Count));

        game.RunUntil(() => progress.CurrentValue > 0);
        Assert.False(game.IsLoaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_starts_over_even_in_the_middle_of_a_travel(bool waitForArrival)
    {
        using var game = Play.NewGame();
        game.Get<IGameController>().AddHardCcy(9);
        var level = game.Get<IGcLevel>();
        level.GoToIsland(2);
        // The island number turns to 2 before the travel ends, so the false case resets while
        // scenes are still changing.
        game.RunUntil(() => waitForArrival ? game.IsLoaded : game.Profile.LevelNumber.Value == 2);

        level.ResetGame();
        game.RunUntilLoaded();

        Assert.Same(game.Profile, game.Get<GameProfile>());
        Assert.Equal((1, 0), (game.Profile.LevelNumber.Value, game.Profile.HardCurrency.Value));
        Assert.Equal(
            ["Main", "Platform", game.Config.ScenesNormal.Islands[0]],
            game.Engine.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void Spending_needs_the_money_and_a_building_needs_its_island()
    {
        using var game = Play.NewGame(new()
        {
            FromSplash = true,
            Configure = config => config.Gameplay.UnlockBuildingByLevel[EBuilding.Map] = 3,
            Profile = profile => (profile.SoftCurrency.Value, profile.HardCurrency.Value) = (5_000_000_000, 9),
        });
        var controller = game.Get<IGameController>();

        // The calls run from left to right: 10 is refused and takes nothing, which leaves the 9
        // that the second call spends to the last one.
        Assert.Equal(
            (false, true, true),
            (controller.TrySpendHardCcy(10), controller.TrySpendHardCcy(9), controller.TrySpendSoftCcy(1)));
        // Five billion does not fit in 32 bits, so this also checks that coins are counted in a
        // wider type.
        Assert.Equal((4_999_999_999, 0), (game.Coins, game.Profile.HardCurrency.Value));
        // The out value is the island that opens the building. What counts is the highest island
        // reached, not the current one, as the change below shows.
        Assert.Equal((true, 3), (controller.IsBuildingLocked(EBuilding.Map, out var island), island));
        Assert.False(controller.IsBuildingLocked(EBuilding.Sell));
        game.Profile.MaxLevelReached.Value = 3;
        Assert.False(controller.IsBuildingLocked(EBuilding.Map));
    }

    [Fact]
    public void An_upgrade_costs_what_was_quoted_in_its_own_currency()
    {
        const EUpgrade Speed = EUpgrade.TrolleySpeed, Capacity = EUpgrade.TrolleyCapacity;
        using var game = Play.NewGame(new()
        {
            RemoteSettings = """{ "UpgPrcMul": "1.5" }""",
            Configure = config =>
            {
                // With the multiplier of 1.5, the step priced 100 costs 150 and the one priced 3
                // comes to 4.5.
                config.Upgrades.Upgrades[Speed].Levels = [new(0, 10), new(100, 15), new(3, 20)];
                config.Upgrades.Upgrades[Capacity] = new() { IsHardCcyPrice = true, Levels = [new(0, 10), new(5, 20)] };
            },
            Profile = profile => (profile.SoftCurrency.Value, profile.HardCurrency.Value) = (200, 10),
        });
        var upgrades = game.Get<IGcUpgrade>();
        List<(int, EUpgradeBuyType, long)> bought = [];
        // Coins and buy type are read inside the handler, so the recorded 50 proves that the price
        // of 150 was taken from 200 before the event was raised.
        upgrades.OnBuyUpgrade.Subscribe(upgrade => bought.Add((upgrade.Level, upgrades.LastBuyType, game.Coins)));

        Assert.Equal(150, upgrades.GetNextUpgradePrice(Speed));
        upgrades.BuyUpgrade(Speed);
        // 4.5 is quoted as 4, and level 1 of 2 gives a rate of 0.5.
        Assert.Equal((4, 0.5f), (upgrades.GetNextUpgradePrice(Speed), upgrades.GetUpgradeProgressRate(Speed)));
        // Being free, this leaves the coins at 50. It also reaches the last level, from where the
        // next price is 0.
        upgrades.GetUpgradeFree(Speed);
        upgrades.BuyUpgrade(Capacity);

        Assert.Equal(
            [(1, EUpgradeBuyType.Currency, 50), (2, EUpgradeBuyType.Reward, 50), (1, EUpgradeBuyType.Currency, 50)],
            bought);
        // Capacity costs 5 times 1.5, or 7.5, charged as 8 and leaving 2 of 10. Together with 4.5
        // becoming 4, this shows halves going to the even number.
        Assert.Equal(
            (true, 0, 2),
            (upgrades.IsMaxUpgrade(Speed), upgrades.GetNextUpgradePrice(Speed), game.Profile.HardCurrency.Value));
    }

    [Fact]
    public void Only_the_pipes_the_nozzle_and_the_engine_add_power()
    {
        using var game = SmallIslands.Start();
        var upgrades = game.Get<IGcUpgrade>();

        // The filter changes the game, so ToArray runs it exactly once before the comparison. The
        // strict comparison also fails on a type that adds power without being listed.
        Assert.Equivalent(
            new[] { EUpgrade.PipesSize, EUpgrade.NozzleSize, EUpgrade.EnginePower },
            game.Profile.Upgrades.Keys.Where(AddsPower).ToArray(),
            strict: true);

        // Grants one level and compares the power around it. The levels stay, so each type is
        // measured on top of the ones before it.
        bool AddsPower(EUpgrade type)
        {
            var before = upgrades.GetPower();
            upgrades.GetUpgradeFree(type);
            return upgrades.GetPower() > before;
        }
    }

    [Fact]
    public void Each_cycle_shows_its_own_steps_and_the_last_has_no_successor()
    {
        const EUpgrade Engine = EUpgrade.EnginePower;
        using var game = Play.NewGame(new()
        {
            Configure = config =>
            {
                config.Upgrades.NozzleCyclePrice = [0, 500];
                config.Upgrades.Upgrades[Engine].LevelsInCycle = 5;
                config.Upgrades.Upgrades[Engine].NextStageVisualOffset = 2;
            },
            Profile = profile => profile.SoftCurrency.Value = 600,
        });
        var upgrades = game.Get<IGcUpgrade>();
        // Gives the view index for six levels in a row, enough to cover a cycle of 5 with both its
        // ends.
        int[] Steps(int from) =>
            [.. Enumerable.Range(from, 6).Select(level => upgrades.GetUpgradeViewIndex(Engine, level))];

        game.SetLevel(Engine, 5);
        Assert.Equal([0, 1, 2, 3, 4, 5], Steps(from: 0));
        Assert.Equal((true, 1), (upgrades.IsMaxUpgradeInCycle(Engine), upgrades.GetUpgradeRatio(Engine)));
        // The engine alone is at the top of its cycle, which is not enough for the whole driver.
        Assert.False(upgrades.IsDriverMaxUpgradesInCycle());

        upgrades.BuyNextCycle();
        // Levels 5 to 10 lie 0 to 5 into the second cycle, and the offset of 2 is the least that
        // is shown: 0, 1 and 2 give 2, then 3, 4 and 5 follow.
        Assert.Equal([2, 2, 2, 3, 4, 5], Steps(from: 5));
        // The cycle cost 500 of 600 coins. The level is still 5, but its ratio is now counted from
        // the offset: 2 of 5 is 0.4.
        Assert.Equal(
            (100, false, 0.4f),
            (game.Coins, upgrades.IsMaxUpgradeInCycle(Engine), upgrades.GetUpgradeRatio(Engine)));
        // With two cycle prices there are two cycles. After the last, the price is -1 and buying
        // throws instead of charging.
        Assert.Equal((true, -1), (upgrades.IsMaxCycle(), upgrades.GetNextCyclePrice()));
        Assert.Throws<InvalidOperationException>(upgrades.BuyNextCycle);
    }

    /// <summary>
    /// Runs an action on each update of the scene it is added to, so that calls fall inside the
    /// game's own frame rather than between steps.
    /// </summary>
    private sealed class EveryFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
