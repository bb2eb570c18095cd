/*
 * Checks the timed button that offers coins for a video when the player can't afford an upgrade.
 * The start helper sets short show and hide delays and a network delay, and hands out the button's
 * view, whose running state the tests wait for. They cover the amount on the label, the payment,
 * the pause behind an open screen and the conditions under which no offer comes.
 */
namespace Tests.UiTests;

public sealed class BonusTests
{
    private const float ShowDelay = 4;
    private const float HideDelay = 3;

    [Theory]
    [InlineData(950, "0.9K")]
    [InlineData(2599, "2.5K")]
    [InlineData(4000, "4K")]
    [InlineData(12945, "12K")]
    public void The_label_rounds_down(int reward, string label) =>
        Assert.Equal(label, HudBonusForUpgradeController.Label(reward));

    [Fact]
    public void A_player_who_can_afford_nothing_is_paid_the_two_cheapest_upgrades_even_if_the_game_stops()
    {
        using var game = Start(out var bonus);
        var prices = new[] { EUpgrade.NozzleSize, EUpgrade.PipesSize, EUpgrade.EnginePower }
            .Select(game.Get<IGcUpgrade>().GetNextUpgradePrice).ToList();
        game.RunUntil(() => bonus.IsRunning, within: ShowDelay);

        game.Press(bonus.Button);
        game.WatchAd();
        game.Restart();

        // The sum of three prices less the highest leaves the two cheapest: 10, 20 and 30 would
        // pay 30.
        Assert.Equal(prices.Sum() - prices.Max(), game.Coins);
    }

    [Fact]
    public void An_open_screen_holds_the_offer_and_its_time()
    {
        using var game = Start(out var bonus);
        game.RunUntil(() => bonus.IsRunning);
        game.RunFor(1);

        game.Get<IUiNavigator>().Open(EScreen.Upgrade);
        game.RunFor(HideDelay * 2);
        Assert.False(bonus.IsRunning);
        game.Get<IUiNavigator>().Open(EScreen.None);

        // One second of the three was used before the screen opened. Another 1.9 s makes 2.9,
        // still shown; 0.2 s more makes 3.1, gone. The six seconds behind the screen don't count.
        game.RunFor(HideDelay - 1.1f);
        Assert.True(bonus.IsRunning);
        game.RunFor(0.2f);
        Assert.False(bonus.IsRunning);
    }

    [Theory]
    [InlineData("rich")]
    [InlineData("all bought")]
    [InlineData("offline")]
    public void No_offer_is_made(string reason)
    {
        // A check delayed by 100 s lies far beyond the eight seconds this test waits.
        using var game = Start(out var bonus, networkDelay: reason == "offline" ? 100 : 1);
        if (reason == "rich")
            game.Profile.SoftCurrency.Value = 1_000_000;
        // The filter ignores the entry and looks at the reason alone, so the loop runs for all
        // upgrades or for none.
        foreach (var (type, level) in game.Profile.Upgrades.Where(_ => reason == "all bought"))
            level.Value = game.Config.Upgrades.Upgrades[type].Levels.Count - 1;

        // Here the timeout is the success: the offer had twice its delay to appear and did not.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => bonus.IsRunning, within: ShowDelay * 2));
    }

    private static Play Start(out HudBonusForUpgradeView bonus, float networkDelay = 1)
    {
        var game = Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = config =>
            {
                (config.Ui.BonusForUpgradeShowDelay, config.Ui.BonusForUpgradeHideDelay) = (ShowDelay, HideDelay);
                config.Timings.CheckNetReachabilityDelay = networkDelay;
            },
        });
        bonus = game.Find<HudBonusForUpgradeView>();
        return game;
    }
}
