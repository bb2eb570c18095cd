/*
 * Checks when interstitial cards and the banner appear, by running game time against a short
 * interval. Start builds a game with that interval and optional config or remote settings, and
 * SecondsToCard runs the game until an interstitial is up and tells how long that took. Several
 * tests note the countdown, disturb it with a blocker, a video or a failure, and then compare the
 * wait that is left, within 0.1 s.
 */
namespace Tests.ServicesTests;

public sealed class InterstitialTests
{
    /// <summary>
    /// In seconds. Start writes it into the config and the expected waits are built from it, so
    /// both change together.
    /// </summary>
    private const float Interval = 6;

    [Fact]
    public void Interstitials_come_an_interval_apart_after_a_warning_and_close_after_two_seconds()
    {
        using var game = Start();
        var warning = game.Find<AdsTimerVisualView>();

        // The warning starts three seconds before the card and must be gone once the card is up.
        game.RunUntil(() => warning.IsRunning);
        Assert.Equal(3, SecondsToCard(game), 0.1);
        Assert.False(warning.IsRunning);

        // A close asked for at 1.9 s comes too early and must be dropped, not remembered: three
        // seconds later the card is still there.
        game.RunFor(1.9f);
        game.Engine.Ads.CloseCard();
        game.RunFor(3);
        Assert.NotNull(game.AdCard);
        game.CloseAd();

        // The next countdown runs from the close, so the time the card was up does not shorten it.
        Assert.Equal(Interval, SecondsToCard(game), 0.1);
        // Just the first five lines are compared, up to the start of the second card, which is
        // still open when the journal is read.
        Assert.Equal(
            [
                "ad_interstitial_start placement=Default interstitial_number=1",
                "ad_interstitial_complete placement=Default interstitial_number=1",
                "ad_interstitial_pay placement=Default",
                "ad_interstitial_close placement=Default interstitial_number=1",
                "ad_interstitial_start placement=Default interstitial_number=2",
            ],
            game.Sent().Starting("ad_interstitial").Take(5));
    }

    [Fact]
    public void A_blocker_held_twice_freezes_the_countdown_and_hides_the_banner_until_released_twice()
    {
        using var game = Start();
        var ads = game.Get<IAdsManager>();
        game.RunFor(2);
        var left = ads.SecondsToInterstitial.CurrentValue;

        // Two holds and one release leave one hold in place. Each pass lasts a full interval, so a
        // countdown that ran on would have brought a card within these 18 seconds.
        foreach (var add in new[] { true, true, false })
        {
            ads.AddRemoveBlocker(EAdsBlocker.DevMenu, add);
            game.RunFor(Interval);
            Assert.False(game.Engine.Ads.IsBannerShown.CurrentValue);
        }

        ads.AddRemoveBlocker(EAdsBlocker.DevMenu, false);
        // No step is run after the last release, so the banner must return within the call itself.
        Assert.True(game.Engine.Ads.IsBannerShown.CurrentValue);
        Assert.Equal(left, SecondsToCard(game), 0.1);
    }

    [Fact]
    public void Travel_hides_the_banner_but_does_not_hold_interstitials()
    {
        using var game = Start();
        game.RunUntil(() => game.Engine.Ads.IsBannerShown.CurrentValue);
        var seconds = game.Get<IAdsManager>().SecondsToInterstitial;
        var before = seconds.CurrentValue;

        // One step into the travel is enough to see both effects: the banner is gone while the
        // countdown has still moved.
        game.Get<IGcLevel>().GoToIsland(2);
        game.Step();
        Assert.False(game.Engine.Ads.IsBannerShown.CurrentValue);
        Assert.True(seconds.CurrentValue < before);

        game.RunUntilLoaded();
        Assert.True(game.Engine.Ads.IsBannerShown.CurrentValue);
    }

    /// <summary>
    /// The result is the larger of the time left and the minimum of 4. With 1 s left, closing the
    /// rating screen lifts the wait to 4; with 5 s left it stays at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(5, 5)]
    public void A_video_restarts_the_countdown_and_the_rating_screen_leaves_a_minimum(float left, float expected)
    {
        using var game = Start(config => config.Ads.NoInterTimeAfterOfferClose = 4);
        game.WaitForVideos();
        game.Get<IAdsManager>().ShowRewardedVideo(() => { });
        game.WatchAd();
        // The end of the video has set the countdown back to 6, so running 6 - left seconds leaves
        // exactly left.
        game.RunFor(Interval - left);

        game.Get<IUiNavigator>().Open(EScreen.RateUs);
        // The open screen holds the countdown. If it ran on, both cases would be used up after
        // this full interval.
        game.RunFor(Interval);
        game.Get<IUiNavigator>().Open(EScreen.None);

        Assert.Equal(expected, SecondsToCard(game), 0.1);
    }

    [Fact]
    public void A_video_that_fails_lets_the_countdown_run_on()
    {
        using var game = Start();
        var ads = game.Get<IAdsManager>();
        game.WaitForVideos();
        var left = ads.SecondsToInterstitial.CurrentValue;

        // A failed show must leave the countdown alone; a restart would make the wait six seconds
        // instead of what was left.
        game.Engine.Ads.Failures = AdFailures.RewardedShow;
        ads.ShowRewardedVideo(() => { });

        Assert.Equal(left, SecondsToCard(game), 0.1);
    }

    [Theory]
    [InlineData(AdFailures.InterstitialLoad)]
    [InlineData(AdFailures.InterstitialShow)]
    public void A_failure_is_retried_until_it_passes(AdFailures failure)
    {
        using var game = Start();
        game.Engine.Ads.Failures = failure;
        // The card falls due at some point in this run and fails for as long as the failure is
        // set.
        game.RunFor(Interval + 1);
        Assert.Null(game.AdCard);

        game.Engine.Ads.Failures = AdFailures.None;
        // An expected wait of zero means that retries come quickly and do not wait for another
        // interval.
        Assert.Equal(0, SecondsToCard(game), 0.1);
    }

    [Theory]
    [InlineData(EFirstInter.FirstUpload, Interval)]
    [InlineData(EFirstInter.FirstUpgrade, Interval)]
    [InlineData(EFirstInter.ByEvents, 0)]
    public void The_first_interstitial_waits_for_its_event(EFirstInter rule, float secondsAfter)
    {
        // The rule is sent as its number inside a string, the form in which the remote settings
        // are given here.
        using var game = Start(remote: $$"""{ "fstInterType": "{{(int)rule}}" }""");
        game.RunFor(Interval * 2);
        Assert.Null(game.AdCard);

        // Each rule has its own releasing event. The first upload or upgrade starts a full
        // interval, while closing the upgrades under ByEvents brings the card at once.
        if (rule == EFirstInter.FirstUpgrade)
            game.Get<IGcUpgrade>().GetUpgradeFree(EUpgrade.TrunkSize);
        else if (rule == EFirstInter.FirstUpload)
            game.Get<GameEvents>().OnHeroUploadEnd.OnNext(default);
        else
            game.Get<GameEvents>().OnUpgradesClosed.OnNext(default);
        Assert.Equal(secondsAfter, SecondsToCard(game), 0.1);

        // The profile remembers the first purchase, so the next run does not wait.
        if (rule != EFirstInter.FirstUpgrade)
            return;
        game.Restart();
        game.RunUntil(() => game.AdCard is not null, within: Interval);
    }

    [Fact]
    public void A_run_that_starts_below_the_first_island_for_interstitials_shows_none()
    {
        // The island is judged where the run starts. Reaching island 2 during a run begun on
        // island 1 changes nothing, but the restart begins on island 2 and shows a card within one
        // interval.
        using var game = Start(remote: """{ "fstInterLevel": "2" }""");
        game.TravelTo(2);
        game.RunFor(Interval * 2);
        Assert.Null(game.AdCard);

        game.Restart();
        game.RunUntil(() => game.AdCard is not null, within: Interval);
    }

    /// <summary>
    /// The first case runs the older service with interstitials enabled, the second the new one
    /// with them switched off. Both must read zero seconds left and keep the banner.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_older_service_and_the_switch_show_the_banner_but_no_interstitial(bool isNew, bool isEnabled)
    {
        using var game = Start(config => config.FeatureFlags.NewAdsSystem = isNew);
        var ads = game.Get<IAdsManager>();
        ads.IsIntersEnabled = isEnabled;

        game.RunFor(Interval * 2);

        Assert.Equal((null, 0), (game.AdCard, ads.SecondsToInterstitial.CurrentValue));
        Assert.True(game.Engine.Ads.IsBannerShown.CurrentValue);
    }

    /// <summary>
    /// The caller's configure runs after the interval is set, so a test can override any of these
    /// values.
    /// </summary>
    private static Play Start(Action<RootConfig>? configure = null, string? remote = null) => Play.NewGame(new()
    {
        SmallLevels = true,
        RemoteSettings = remote,
        Configure = config =>
        {
            config.Ads.InterstitialInterval = Interval;
            configure?.Invoke(config);
        },
    });

    /// <summary>
    /// Advances the game and leaves the card open, so a second measurement needs the card closed
    /// first. A rewarded card does not end the wait. Unscaled time is used so that a stop of game
    /// time cannot distort the result.
    /// </summary>
    private static float SecondsToCard(Play game)
    {
        var start = game.Engine.Clock.UnscaledTime;
        game.RunUntil(() => game.AdCard is { Unit: AdUnit.Interstitial });
        return game.Engine.Clock.UnscaledTime - start;
    }
}
