/*
 * Checks that a rewarded video pays its callback once it has been watched to the end, and what an
 * open card does to the game. Start waits until a video is ready and hands over the ads manager,
 * while Options serves the test that must also ask before one is ready. Callbacks count or record
 * their calls, and WatchAd or CloseAd ends the video. Where the older and newer ads systems must
 * agree, a theory runs both.
 */
namespace Tests.ServicesTests;

public sealed class RewardedTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_pays_once_at_its_end_and_drops_requests_made_meanwhile(bool newAdsSystem)
    {
        using var game = Start(newAdsSystem, out var ads);
        List<string> paid = [];

        ads.ShowRewardedVideo(() => paid.Add("first"));
        // The request does not put the card up at once; that takes a later step.
        Assert.Null(game.AdCard);
        // The video lasts 5 s, so the second request falls just before its end.
        game.RunFor(4.9f);
        ads.ShowRewardedVideo(() => paid.Add("second"));
        Assert.Empty(paid);

        // Brings the total to 11.9 s, enough for a queued second video to have played and paid
        // too.
        game.RunFor(7);
        Assert.Equal(["first"], paid);
        Assert.Equal((false, true), (ads.IsPlaying.CurrentValue, ads.IsRewardedAvailable.CurrentValue));
        Assert.Contains("Ads: OnRewardClosed(), _isRewarded: True", game.Log.Lines);
    }

    /// <summary>
    /// Three ways to miss the reward: the player closes the card, the show fails, or no video has
    /// been loaded when it is asked for.
    /// </summary>
    [Theory]
    [InlineData("closed early", true)]
    [InlineData("closed early", false)]
    [InlineData("fails", true)]
    [InlineData("not started", true)]
    public void A_video_that_is_not_watched_pays_nothing_and_the_next_one_works(string mishap, bool newAdsSystem)
    {
        using var game = Play.NewGame(Options(newAdsSystem));
        var ads = game.Get<IAdsManager>();
        List<string> paid = [];
        if (mishap != "not started")
            game.WaitForVideos();
        game.Engine.Ads.Failures = mishap == "fails" ? AdFailures.RewardedShow : AdFailures.None;

        ads.ShowRewardedVideo(() => paid.Add("first"));
        // Long enough for the card to appear and far too short for the video to finish.
        game.RunFor(0.1f);
        if (mishap == "closed early")
            game.CloseAd();
        // Whatever went wrong, the manager must be idle and the game clock running again.
        Assert.Equal((false, false), (ads.IsPlaying.CurrentValue, game.Engine.Clock.IsPaused));

        game.Engine.Ads.Failures = AdFailures.None;
        game.WaitForVideos();
        ads.ShowRewardedVideo(() => paid.Add("second"));
        game.WatchAd();
        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void A_watched_video_does_not_pay_for_the_next_one_that_is_closed_early()
    {
        using var game = Start(newAdsSystem: true, out var ads);
        var paid = 0;
        ads.ShowRewardedVideo(() => paid++);
        game.WatchAd();
        game.WaitForVideos();

        // The mark that the first video was watched must be cleared, or this early close would pay
        // as well.
        ads.ShowRewardedVideo(() => paid++);
        game.RunFor(0.1f);
        game.CloseAd();

        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_reward_that_throws_does_not_keep_later_ads_from_playing()
    {
        using var game = Start(newAdsSystem: true, out var ads);

        ads.ShowRewardedVideo(() => throw new InvalidOperationException("unpayable"));

        // The callback's exception comes out of WatchAd. ThrowsAny also takes a wrapping
        // exception, and its text includes the inner message.
        Assert.Contains("unpayable", Assert.ThrowsAny<Exception>(game.WatchAd).ToString());
        Assert.False(ads.IsPlaying.CurrentValue);
    }

    [Fact]
    public void With_videos_switched_off_the_reward_comes_at_once()
    {
        using var game = Start(newAdsSystem: true, out var ads);
        var isPaid = false;

        ads.IsRewardedEnabled = false;
        // No step follows, so the callback has to run inside the call.
        ads.ShowRewardedVideo(() => isPaid = true);

        Assert.Equal((true, false), (isPaid, ads.IsPlaying.CurrentValue));
    }

    [Fact]
    public void A_card_releases_the_stick_stops_game_time_and_takes_all_input()
    {
        using var game = Start(newAdsSystem: true, out var ads);
        // The stick is held before the card opens, so the card has to release it.
        game.Steer(-Vector2.UnitY);
        game.RunFor(0.2f);

        ads.ShowRewardedVideo(() => { });
        // Two steps bring the card up before time and position are noted; the input that follows
        // must change neither.
        game.Step(2);
        var (time, position) = (game.Engine.Clock.Time, game.HeroPosition);
        game.Steer(Vector2.UnitX);
        game.Engine.Input.KeyDown(Key.W);
        game.RunFor(2);

        Assert.Equal((time, position), (game.Engine.Clock.Time, game.HeroPosition));
        Assert.False(game.Get<Joystick>().IsPressed);
        Assert.False(game.Engine.Input.IsHeld(Key.W));
    }

    [Fact]
    public void A_video_does_not_run_on_while_the_window_is_minimised()
    {
        using var game = Start(newAdsSystem: true, out var ads);

        ads.ShowRewardedVideo(() => { });
        // Paused straight after the request, so six seconds later the full five must remain.
        game.Engine.Application.IsPaused.Value = true;
        game.RunFor(6);

        Assert.Equal(5, game.AdCard!.Remaining);
    }

    [Fact]
    public void Videos_still_pay_after_the_game_has_been_reset()
    {
        using var game = Start(newAdsSystem: true, out _);
        game.Interrupt(Interruption.Reset);
        var paid = 0;

        game.WaitForVideos();
        // The manager is fetched again after the reset; the one from before it is discarded.
        game.Get<IAdsManager>().ShowRewardedVideo(() => paid++);
        game.WatchAd();

        Assert.Equal(1, paid);
        // A listener left over from before the reset would report the same video twice.
        Assert.Single(game.Sent().Starting("ad_rewarded_complete"));
    }

    private static PlayOptions Options(bool newAdsSystem) =>
        new() { SmallLevels = true, Configure = config => config.FeatureFlags.NewAdsSystem = newAdsSystem };

    private static Play Start(bool newAdsSystem, out IAdsManager ads)
    {
        var game = Play.NewGame(Options(newAdsSystem));
        game.WaitForVideos();
        ads = game.Get<IAdsManager>();
        return game;
    }
}
