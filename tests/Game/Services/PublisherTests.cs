/*
 * Checks the publisher's side of the game: consent, banner loading, milestone events and the
 * handling of keys. Tests set the ad engine's failures or stored counts, act through the game, and
 * then read the engine's state or the journal of one named service. Reading the journal restarts
 * the game, so what is checked after it has also survived a restart.
 */
namespace Tests.ServicesTests;

public sealed class PublisherTests
{
    [Fact]
    public void Consent_is_asked_once_and_reaches_the_mediation_only_when_it_is_given()
    {
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            AskForConsent = true,
            Configure = config => config.Ads.InterstitialInterval = 5,
        });
        var ads = game.Engine.Ads;
        List<string> opened = [];
        // Records the link instead of opening it; returning true reports it as opened.
        game.Engine.Application.LinkOpener = link =>
        {
            opened.Add(link.ToString());
            return true;
        };

        // Eight seconds is more than the interval of 5, so a card would be up by now if the ads
        // did not wait for consent.
        game.RunFor(8);
        game.Press(game.ButtonOf<TandrellPrivatePolicy>("Privacy policy"));
        Assert.Equal(["https://example.com/games/android/privacy"], opened);
        Assert.Equal((false, false, null), (ads.HasConsent, ads.IsBannerShown.CurrentValue, game.AdCard));

        game.Press(game.Find<TandrellPrivatePolicy>().AcceptButton);
        // Just short of the interval. No card yet means that the countdown began at the acceptance
        // and not during the wait before it.
        game.RunFor(4.8f);
        Assert.Equal((true, true, null), (ads.HasConsent, ads.IsBannerShown.CurrentValue, game.AdCard));
        Assert.Empty(game.FindAll<TandrellPrivatePolicy>());

        game.Restart();
        // Gives the consent screen time to come up before its absence is checked.
        game.WaitForVideos();
        Assert.True(game.Engine.Ads.HasConsent);
        Assert.Empty(game.FindAll<TandrellPrivatePolicy>());
    }

    [Fact]
    public void A_banner_that_fails_to_load_is_asked_for_again_and_reported_once()
    {
        using var game = SmallIslands.Start();
        game.Engine.Ads.Failures = AdFailures.BannerLoad;
        // Waiting for three warnings shows that the load is tried again after a failure and not
        // given up.
        game.RunUntil(() => game.Log.Warnings.Count == 3);

        game.Engine.Ads.Failures = AdFailures.None;
        game.RunUntil(() => game.Engine.Ads.IsBannerShown.CurrentValue);
        // A further load after the banner is up must not be reported as a second show.
        game.Engine.Ads.LoadBanner(BannerSize.Standard, BannerPosition.Bottom);
        game.Step();

        Assert.Equal(["ad_banner_show placement={Default__BOTTOM:1}"], game.Sent().Starting("ad_banner"));
    }

    /// <summary>
    /// The newer system sends 5 once and leaves out 10 because 20 came before it. The legacy system
    /// repeats 5 and sends 10 as well. Neither sends anything for 4 or 25.
    /// </summary>
    [Theory]
    [InlineData(false, "af_level_achieved5,af_level_achieved20")]
    [InlineData(true, "af_level_achieved5,af_level_achieved5,af_level_achieved20,af_level_achieved10")]
    public void Every_fifth_island_is_a_milestone(bool isLegacy, string expected)
    {
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = config => config.TandrellSettings.UseLegacyEventSystem = isLegacy,
        });

        // Island 15 is a multiple of five but was not completed, so it must send nothing.
        game.Get<Tandrell>().NotifyLevelCompleted(15, completed: false, data: null);
        foreach (var island in new[] { 4, 5, 5, 20, 10, 25 })
            game.Get<Tandrell>().NotifyLevelCompleted(island, completed: true, data: null);

        Assert.Equal(expected.Split(','), game.Sent("attribution"));
    }

    /// <summary>
    /// One video is watched in each case. It takes 24 to the milestone at 25, while 26 and 30 are
    /// none.
    /// </summary>
    [Theory]
    [InlineData(24, "af_ad_reward25")]
    [InlineData(25)]
    [InlineData(29)]
    public void Rewards_are_counted_over_all_runs(int before, params string[] milestones)
    {
        using var game = SmallIslands.Start();
        // Stands for the videos watched in earlier runs.
        game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", before);
        game.WaitForVideos();

        game.Get<IAdsManager>().ShowRewardedVideo(() => { });
        game.WatchAd();

        var sent = game.Sent("milestones");
        Assert.Equal(milestones, sent.Starting("af_"));
        // One watched video gives two impression lines.
        Assert.Equal(2, sent.Count(line => line.Contains("ad_impression") && line.Contains("rewarded_video")));
        // Read after the restart made by Sent, so the new count must have been stored.
        Assert.Equal(before + 1, game.Engine.Preferences.GetInt("Tandrell.RewardedVideoCount"));
    }

    [Fact]
    public void Keys_reach_neither_the_log_nor_the_journal()
    {
        const string key = "very-private";
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = config =>
                config.TandrellSettings.MediationAppKeys.Android = config.TandrellSettings.VeskAnalyticsApiKey = key,
        });
        game.WaitForVideos();

        var sent = game.Sent("publisher");

        // Shows that the publisher was set up and its journal has entries; without it the next
        // check would pass on an empty list.
        Assert.Contains("set_server server=US1", sent);
        Assert.DoesNotContain(sent.Concat(game.Log.Lines), line => line.Contains(key));
    }
}
