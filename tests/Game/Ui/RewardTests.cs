/*
 * Checks that rewards are paid in full and just once, and that their effects run properly. Coin
 * flights split a total into shares and report each share and the end through callbacks. Other
 * tests interrupt payment by travel or restart and compare the balance with a sum worked out
 * beforehand. The last one follows the billboards and their pool.
 */
namespace Tests.UiTests;

public sealed class RewardTests
{
    /// <summary>
    /// 100 over 13 coins is 7 with 9 left over, so nine coins carry 8 and four carry 7. The total
    /// 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so a share rounded to
    /// float would lose one.
    /// </summary>
    [Theory]
    [InlineData(13, 100, new[] { 7, 7, 7, 7, 8, 8, 8, 8, 8, 8, 8, 8, 8 })]
    [InlineData(13, 5, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1 })]
    [InlineData(1, 16_777_217, new[] { 16_777_217 })]
    public void The_shares_of_a_flight_add_up_to_its_total(int coins, int total, int[] expected)
    {
        using var game = Play.NewGame();
        var (shares, endings) = (new List<int>(), 0);

        game.Get<IHudCurrencyView>().PlaySoftCurrencyReward(coins, total, shares.Add, () => endings++);
        game.RunFor(3);

        Assert.Equal(expected, shares.Order());
        Assert.Equal(1, endings);
    }

    [Fact]
    public void Overlapping_flights_are_all_paid_also_across_a_travel()
    {
        using var game = Play.NewGame();
        var expected = game.Coins + game.Config.SecondStarReward.Coins[0] + 1000;

        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.Get<ICoinRewards>().Pay(coins: 60, total: 1000);
        // Leaves while coins are still due, so the delayed reward must be paid out and end at
        // zero.
        game.TravelTo(2);
        game.RunFor(5);

        Assert.Equal((expected, 0), (game.Coins, game.Profile.DelayedReward));
        Assert.Equal($"{expected}", game.Named<Widget>("Coins").Find<Label>()!.Text);
    }

    /// <summary>
    /// Stops before any time has passed, after 1.4 s and after 3 s. Reaching full progress again
    /// after the restart must not pay a second time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.4f)]
    [InlineData(3)]
    public void The_second_star_pays_exactly_once_whenever_the_game_stops(float seconds)
    {
        using var game = Play.NewGame();
        var expected = game.Coins + game.Config.SecondStarReward.Coins[0];

        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.RunFor(seconds);
        game.Restart();
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.RunFor(3);

        Assert.Equal(expected, game.Coins);
    }

    [Fact]
    public void The_gem_offer_of_a_third_star_pays_once_when_its_time_runs_out()
    {
        using var game = Play.NewGame();
        var (popup, rules) = (game.Find<TripleGemsPopupView>().Node, game.Config.Gameplay);

        // No island gives a third star.
        ((Subject<int>)game.Get<IGcLevel>().OnStarReceived).OnNext(3);
        // The popup still stands 0.1 s before the timeout. It is not pressed, so the gems come
        // from the timeout alone.
        game.RunFor(rules.GemsByLevelOfferTimeout - 0.1f);
        Assert.True(popup.IsActive);
        game.RunFor(5);

        Assert.Equal((false, rules.GemsByLevelAmount), (popup.IsActive, game.Profile.HardCurrency.Value));
    }

    [Fact]
    public void Billboards_rise_fade_and_are_reused()
    {
        using var game = Play.NewGame();
        var (effect, spot) = (game.Get<IUiGetRewardEffect>(), new Vector3(1, 2, 3));
        for (var count = 0; count < 31; count++)
            effect.TweenBillboard(1, spot);
        game.RunFor(0.75f);
        Assert.All(game.FindAll<RewardBillboard>(), it => Assert.True(it.Node.Position.Y > 3 && it.Text.Opacity < 1));
        game.RunFor(0.5f);

        // All 31 billboards have ended by now, 1.25 s after their start. This one must come from
        // the pool with opacity, position and scale reset, and the pool must stay at 31.
        effect.TweenBillboard(7, spot, offset: Vector3.Zero);

        var shown = Assert.Single(game.FindAll<RewardBillboard>(), billboard => billboard.IsRunning);
        Assert.Equal(("+7$", spot, 1), (shown.Text.Text, shown.Node.Position, shown.Text.Opacity));
        Assert.Equal(Vector3.Zero, shown.Text.LocalScale);
        Assert.Equal(31, game.Get<RewardBillboard.Pool>().Size);
    }
}
