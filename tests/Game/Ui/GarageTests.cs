/*
 * Checks the upgrade screen: its rows, prices, cycles, tabs, layout and ways out. The tests
 * prepare a profile or config, open the garage, press its buttons as a player would and then
 * compare levels, money and visible texts. Levels run on across cycles, ten to a cycle for the
 * main upgrades, and several tests finish a cycle directly in the profile to reach its end.
 * Buttons for buying, for a free level and for the next stage replace one another, so what is
 * visible or pressable matters as much as the result.
 */
using Content.Pier;
using Content.Ui;

namespace Tests.UiTests;

public sealed class GarageTests
{
    private const EUpgrade Engine = EUpgrade.EnginePower;

    /// <summary>
    /// The engine's share counts from the start of its cycle: level 13 in cycle 1 is 3 of 10, so
    /// 0.3, and level 10 is full in cycle 0 but empty in cycle 1. The trolley ignores the cycle and
    /// has five levels, so level 3 gives 0.6.
    /// </summary>
    [Theory]
    [InlineData(Engine, 0, 7, 0.7f, false)]
    [InlineData(Engine, 0, 10, 1, true)]
    [InlineData(Engine, 1, 10, 0, false)]
    [InlineData(Engine, 1, 13, 0.3f, false)]
    [InlineData(EUpgrade.TrolleySpeed, 0, 3, 0.6f, false)]
    [InlineData(EUpgrade.TrolleySpeed, 2, 5, 1, true)]
    public void A_row_shows_its_share_of_the_cycle(EUpgrade type, int cycle, int level, float fill, bool isMax)
    {
        using var game = Start(profile => (profile.UpgradeCycle.Value, profile.Upgrades[type].Value) = (cycle, level));
        var row = game.Row(type);

        // The row has several images; the least filled one is taken as the bar.
        Assert.Equal(fill, row.Node.FindAll<Image>().Min(image => image.FillAmount), 0.001);
        // A finished row shows neither the buy button nor the free one.
        Assert.Equal(isMax, !row.BuyButton.IsActiveSelf && !row.FreeButton.IsActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(9, 1_000_000, false)]
    public void Presses_beyond_the_money_or_the_cycle_buy_nothing(int level, int spare, bool inGems)
    {
        using var game = Start(
            profile => profile.Upgrades[Engine].Value = level,
            config => config.Upgrades.Upgrades[Engine].IsHardCcyPrice = inGems);
        var price = game.Get<IGcUpgrade>().GetNextUpgradePrice(Engine);
        // The purse that is not asked for is filled, so a charge to the wrong currency would let
        // the extra presses succeed. The right one holds one price plus the spare.
        game.Profile.SoftCurrency.Value = inGems ? 1_000_000 : price + spare;
        game.Profile.HardCurrency.Value = inGems ? price : 1_000_000;
        game.OpenGarage();

        var middle = game.Row(Engine).BuyButton.ScreenRect.Center;
        // The three presses come without a step between them, so the screen has no frame in which
        // to hide or disable the button. One level must be bought, be it the money or the tenth
        // level that stops the rest.
        for (var press = 0; press < 3; press++)
        {
            game.Engine.Input.Press(middle);
            game.Engine.Input.Release(middle);
        }

        game.Step();

        Assert.Equal(level + 1, game.Profile.Upgrades[Engine].Value);
        Assert.Equal(spare, inGems ? game.Profile.HardCurrency.Value : game.Coins);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("-1e30")]
    [InlineData("1e30")]
    public void A_price_multiplier_out_of_range_leaves_the_design_prices(string multiplier)
    {
        // In the raw string with two dollar signs, single braces are JSON and double ones insert
        // the multiplier.
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            RemoteSettings = $$"""{ "UpgPrcMul": "{{multiplier}}" }""",
            Profile = profile => profile.SoftCurrency.Value = 1000,
        });
        game.OpenGarage();

        game.Buy(Engine);

        Assert.Equal(1, game.Profile.Upgrades[Engine].Value);
        // The price of level 1 as it stands in the config must be charged, unscaled by the
        // multiplier.
        Assert.Equal(1000 - game.Config.Upgrades.Upgrades[Engine].Levels[1].Price, game.Coins);
    }

    [Theory]
    [InlineData(0, "Free")]
    [InlineData(9, "NEXT STAGE")]
    public void Rapid_buying_starts_no_video_on_the_button_that_takes_the_buy_buttons_place(int level, string name)
    {
        const EUpgrade pipes = EUpgrade.PipesSize;
        using var game = Start(profile =>
        {
            // Order matters: this puts the three main upgrades at level 10, and the next line
            // takes the pipes back. At level 9 a single purchase then completes the cycle.
            FinishCycle(profile, 0);
            profile.Upgrades[pipes].Value = level;
        });
        // Enough for exactly one level, so the buy button gives way after the first tap.
        game.Profile.SoftCurrency.Value = game.Get<IGcUpgrade>().GetNextUpgradePrice(pipes);
        // Videos must be ready, otherwise a tap on the replacing button could start none and the
        // test would prove nothing.
        game.WaitForVideos();
        game.OpenGarage();
        var buy = game.Row(pipes).BuyButton.ScreenRect;
        // A point near the left edge of the buy button, fixed before the first tap. The last check
        // confirms that the replacing button really lies under it.
        var spot = buy.Center with { X = buy.Min.X + 20 };

        // Eight taps a quarter of a second apart; those after the first purchase hit whatever has
        // taken the button's place.
        for (var click = 0; click < 8; click++)
        {
            game.Tap(spot);
            game.RunFor(0.25f);
        }

        // One level was gained and no video card is open, so the later taps were ignored.
        Assert.Equal((level + 1, null), (game.Profile.Upgrades[pipes].Value, game.AdCard));
        game.RunFor(0.3f);
        Assert.Equal(name, game.Engine.Widgets.ControlAt(spot)?.Name);
    }

    [Fact]
    public void A_level_that_cannot_be_paid_is_offered_for_a_video_once_one_can_play()
    {
        // The late network check leaves a stretch in which the free button is visible but can't be
        // pressed.
        using var game = Start(configure: config => config.Timings.CheckNetReachabilityDelay = 8);
        game.OpenGarage();
        var row = game.ShowRow(EUpgrade.TrunkSize);
        Assert.Equal((false, true), (row.BuyButton.IsActive, row.FreeButton.IsActive));
        Assert.False(row.FreeButton.Interactable);

        game.WaitForVideos();
        game.Press(row.FreeButton);
        game.WatchAd();
        Assert.Equal((1, 0L), (game.Profile.Upgrades[EUpgrade.TrunkSize].Value, game.Coins));

        game.Profile.SoftCurrency.Value = 1_000_000;
        // No step in between: the buttons have to swap as soon as the coins change.
        Assert.Equal((true, false), (row.BuyButton.IsActive, row.FreeButton.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_cycle_offers_the_next_for_one_video(bool withVideos)
    {
        using var game = Start(profile => FinishCycle(profile, 0));
        // Both cases expect the same outcome, so the way to the next stage must stay open with
        // rewarded videos disabled too.
        game.Get<IAdsManager>().IsRewardedEnabled = withVideos;
        game.OpenGarage();
        Assert.Contains("Stage 1 complete!", game.TextsOf<UiUpgradeScreen>());
        Assert.False(game.Row(Engine).Node.IsActive);

        game.WaitForVideos();
        game.Press(game.ButtonOf<UiUpgradeScreen>("NEXT STAGE"));
        game.WatchAd();

        Assert.Equal(1, game.Profile.UpgradeCycle.Value);
        Assert.Contains("Vacuum Mk 2", game.TextsOf<UiUpgradeScreen>());
        Assert.True(game.Row(Engine).Node.IsActive);
    }

    [Fact]
    public void The_last_cycle_offers_no_next_also_when_it_ends_behind_another_tab()
    {
        using var game = Start();
        game.OpenGarage();

        game.ShowRow(EUpgrade.TrunkSize);
        // Cycles count from zero, so 3 is the stage shown as 4. It ends while another tab is
        // shown, and the main tab must catch up when selected.
        FinishCycle(game.Profile, 3);
        game.ShowRow(Engine);

        Assert.Contains("Stage 4 complete!", game.TextsOf<UiUpgradeScreen>());
        Assert.DoesNotContain("NEXT STAGE", game.TextsOf<UiUpgradeScreen>());
    }

    [Fact]
    public void The_player_leaves_by_the_stick_or_by_the_button_and_only_the_button_counts_as_closing()
    {
        using var game = Start();
        var closings = 0;
        game.Get<GameEvents>().OnUpgradesClosed.Subscribe(_ => closings++);

        game.OpenGarage();
        game.DriveTo(PierLayout.Home);
        // Driving off closes the screen without raising the closing event.
        Assert.Equal((EScreen.None, 0), (game.OpenScreen, closings));

        game.OpenGarage();
        game.Press(game.ButtonOf<UiUpgradeScreen>("Close"));
        game.RunFor(1);
        Assert.Equal((EScreen.None, 1), (game.OpenScreen, closings));
    }

    /// <summary>
    /// The last case has the flag set but unlocks on island 2, while the game is on island 1, so
    /// the tab's text must be missing.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "Trolley", false)]
    [InlineData(true, 1, "Capacity", true)]
    [InlineData(true, 2, "Capacity", false)]
    public void The_trolley_tab_follows_its_flag_and_its_island(bool flag, int fromIsland, string text, bool isShown)
    {
        using var game = Start(configure: config =>
            (config.FeatureFlags.Trolley, config.Trolley.UpgradeUnlockOnLevel) = (flag, fromIsland));
        game.OpenGarage();

        game.Get<IUiUpgradeController>().SelectPartition(flag ? EUpgradePartition.Trolley : EUpgradePartition.Power);

        Assert.Equal(isShown, game.TextsOf<UiUpgradeScreen>().Contains(text));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_sheet_stays_in_the_window_clear_of_the_banner_and_of_the_vehicle(int width, int height)
    {
        using var game = Start();
        game.OpenGarage();

        game.Engine.Screen.Resize(width, height);
        game.Step(2);

        var sheet = game.Named<Widget>("Sheet").ScreenRect;
        var banner = game.Find<AdBanner>().Node.Find<Image>()!.ScreenRect;
        // Y grows upwards here: the sheet's lower edge must not fall below the banner's upper
        // edge.
        Assert.True(sheet.Min.X >= 0 && sheet.Max.X <= width && sheet.Min.Y >= banner.Max.Y);
        // In a wide window the sheet keeps to the right, from 1132.8 on at a width of 1920. In a
        // tall one it keeps to the bottom, up to 412.8 at a height of 960. The rest is left for
        // the vehicle.
        Assert.True(width > height ? sheet.Min.X >= width * 0.59f : sheet.Max.Y <= height * 0.43f);
    }

    [Fact]
    public void A_change_of_the_coins_allocates_nothing_in_the_closed_garage_or_the_bonus_button()
    {
        using var game = Start();
        var purse = game.Profile.SoftCurrency;
        // A first change outside the measurement, so that one-time work does not count as an
        // allocation.
        purse.Value = 1;

        Assert.Equal(0, Allocation.Of(() =>
        {
            // Each value differs from the one before, so all 498 assignments are real changes.
            for (var coins = 2; coins < 500; coins++)
                purse.Value = coins;
        }));
    }

    private static Play Start(Action<GameProfile>? profile = null, Action<RootConfig>? configure = null) =>
        Play.NewGame(new() { SmallLevels = true, Profile = profile, Configure = configure });

    /// <summary>
    /// Brings the three main upgrades to the last level of a zero-based cycle: 10 for cycle 0, 40
    /// for cycle 3. Trunk and trolley upgrades stay as they are.
    /// </summary>
    private static void FinishCycle(GameProfile profile, int cycle)
    {
        profile.UpgradeCycle.Value = cycle;
        foreach (var type in new[] { Engine, EUpgrade.NozzleSize, EUpgrade.PipesSize })
            profile.Upgrades[type].Value = 10 * (cycle + 1);
    }
}
