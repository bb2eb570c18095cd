/*
 * Checks when the trolley screen opens at the station, what each of its buttons costs, and when
 * the offer returns. The tests set the level from which the trolley is paid and the gems in the
 * profile, then go to the station through Visit and read which screen is open.
 */
namespace Tests.UiTests;

public sealed class TrolleyOfferTests
{
    /// <summary>
    /// With PaidLevelFrom at 2 the first level gives the trolley away. At 1 the same screen has two
    /// ways: "Free", which takes an ad, and "Buy", which takes gems.
    /// </summary>
    [Theory]
    [InlineData(2, "Take it free!", true, 0)]
    [InlineData(1, "Free", false, 0)]
    [InlineData(1, "Buy", false, 1)]
    public void The_trolley_is_offered_until_it_is_taken_and_again_on_the_next_visit(
        int paidFrom, string button, bool isFree, int timesPaid)
    {
        using var game = SmallIslands.Start(configure: config => config.Trolley.PaidLevelFrom = paidFrom);
        var gems = game.Profile.HardCurrency.Value = game.Config.Trolley.Price;
        var bought = game.Get<IIslandProxy>().TrolleyBuilding!.OnBought.Record();
        game.WaitForVideos();
        Assert.Equal(EScreen.Trolley, Visit(game));

        game.Press(game.ButtonOf<UiTrolleyScreen>(button));
        if (button == "Free")
            game.WatchAd();

        Assert.Equal([isFree], bought);
        // The profile starts with exactly the price, so one payment leaves gems * (1 - 1) = 0, and
        // none leaves the full price.
        Assert.Equal(gems * (1 - timesPaid), game.Profile.HardCurrency.Value);
        // A trolley that was taken is not offered on the same island again, but travel brings the
        // offer back.
        Assert.Equal(EScreen.None, Visit(game));
        game.TravelTo(1);
        Assert.Equal(EScreen.Trolley, Visit(game));
    }

    [Fact]
    public void Too_few_gems_cannot_buy_it_and_travel_takes_the_offer_away()
    {
        using var game = SmallIslands.Start(configure: config => config.Trolley.PaidLevelFrom = 1);
        // One gem below the price is the nearest case that must keep the button disabled.
        game.Profile.HardCurrency.Value = game.Config.Trolley.Price - 1;
        Visit(game);
        Assert.False(game.ButtonOf<UiTrolleyScreen>("Buy").Interactable);

        game.TravelTo(2);

        Assert.Equal(EScreen.None, game.OpenScreen);
    }

    [Fact]
    public void A_game_stopped_at_the_station_offers_the_trolley_again_as_it_starts()
    {
        using var game = SmallIslands.Start();
        game.TakeTrolley();
        game.Load((ESand.Yellow, 5));
        game.RunUntil(() => game.Trunk == 0);
        game.RunFor(1);

        game.Restart();
        game.RunFor(0.5f);

        var zone = game.Station.Node.Find<Zone>()!;
        Assert.Equal((true, EScreen.Trolley), (zone.IsHeroInside.CurrentValue, game.OpenScreen));
    }

    /// <summary>
    /// Leaves the station before it enters, so that a hero who already stands there makes a fresh
    /// entry. The half seconds let the zone notice each move and the screen open.
    /// </summary>
    private static EScreen Visit(Play game)
    {
        game.Teleport(Vector3.Zero);
        game.RunFor(0.5f);
        game.Teleport(game.StationPosition);
        game.RunFor(0.5f);
        return game.OpenScreen;
    }
}
