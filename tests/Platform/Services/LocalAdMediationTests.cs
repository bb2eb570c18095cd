namespace Tests.PlatformTests;

public sealed class LocalAdMediationTests
{
    private const float FrameSeconds = 1 / 60f;

    private readonly LocalAdMediation _ads = new();
    private readonly List<(int Frame, string Name)> _events = [];
    private int _frame;

    public LocalAdMediationTests()
    {
        Record(_ads.OnInterstitialReady, "ready");
        Record(_ads.OnInterstitialLoadFailed, "load failed");
        Record(_ads.OnInterstitialOpened, "opened");
        Record(_ads.OnInterstitialShowSucceeded, "shown");
        Record(_ads.OnInterstitialShowFailed, "show failed");
        Record(_ads.OnInterstitialClosed, "closed");
        Record(_ads.OnRewardedAvailabilityChanged, "video available");
        Record(_ads.OnRewardedOpened, "video opened");
        Record(_ads.OnRewardedShowFailed, "video show failed");
        Record(_ads.OnRewarded, "video granted");
        Record(_ads.OnRewardedClosed, "video closed");
        Record(_ads.OnBannerLoadFailed, "banner load failed");
        Record(_ads.OnImpression, "impression");
    }

    /// <summary>
    /// Evaluated anew at each use, so it shows the events recorded up to then.
    /// </summary>
    private IEnumerable<string> Names => _events.Select(sent => sent.Name);

    [Fact]
    public void A_show_before_the_start_or_the_load_fails_on_the_next_frame()
    {
        _ads.ShowRewardedVideo();
        _ads.ShowInterstitial();
        _ads.LoadBanner(BannerSize.Standard, BannerPosition.Bottom);
        Assert.Empty(_events);
        Step();

        _ads.Initialize("", AdUnit.Interstitial, AdUnit.RewardedVideo, AdUnit.Banner);
        _ads.ShowInterstitial();
        Step();

        // The first number of a pair is the frame; the one at the end of a text is the error code,
        // 1 before the start and 2 for an interstitial that was never loaded. Failures keep the
        // order of the calls.
        Assert.Equal(
            [
                (1, "video show failed 1"), (1, "show failed 1"), (1, "banner load failed 1"),
                (2, "video available True"), (2, "show failed 2"),
            ],
            _events);
        Assert.Null(_ads.Card.CurrentValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_is_granted_only_when_it_runs_to_its_end(bool closedEarly)
    {
        Start();
        _ads.ShowRewardedVideo();
        Assert.Empty(_events);

        if (closedEarly)
        {
            RunFor(1);
            _ads.CloseCard();
            Step();
        }
        else
        {
            // 4.9 seconds are 294 frames and the 0.2 below another 12, so the video has to end
            // between frames 294 and 306.
            RunFor(4.9f);
            Assert.Equal(["video opened", "video available False", "impression rewarded_video"], Names);
            RunFor(0.2f);
        }

        string[] granted = closedEarly ? [] : ["video granted"];
        Assert.Equal(
            ["video opened", "video available False", "impression rewarded_video", .. granted, "video closed",
                "video available True"],
            Names);
        Assert.Null(_ads.Card.CurrentValue);
    }

    [Fact]
    public void An_interstitial_closes_after_two_seconds_and_what_its_close_asks_for_comes_a_frame_later()
    {
        Start();
        // This load is asked for in the middle of the close event, while the service is still
        // inside its update.
        _ads.OnInterstitialClosed.Subscribe(_ => _ads.LoadInterstitial());
        _ads.LoadInterstitial();
        Step();
        _ads.ShowInterstitial();
        Step();

        RunFor(1.9f);
        _ads.CloseCard();
        Step();
        // A close asked for before two seconds are up is ignored and the card stays.
        Assert.NotNull(_ads.Card.CurrentValue);
        RunFor(0.2f);
        _ads.CloseCard();
        Step();
        Step();

        Assert.Equal(["ready", "opened", "shown", "impression interstitial", "closed", "ready"], Names);
        // The answer to the load must wait for the next update, even though the request came
        // during this one.
        Assert.Equal(_events[^2].Frame + 1, _events[^1].Frame);
    }

    private static string Describe(string name, object? sent) => sent switch
    {
        Unit => name,
        AdError error => $"{name} {error.Code}",
        AdImpression impression => $"{name} {impression.AdUnit}",
        _ => $"{name} {sent}",
    };

    private void Record<T>(Observable<T> events, string name) =>
        events.Subscribe(sent => _events.Add((_frame, Describe(name, sent))));

    private void Start()
    {
        _ads.Initialize("", AdUnit.Interstitial, AdUnit.RewardedVideo, AdUnit.Banner);
        Step();
        _events.Clear();
    }

    private void Step()
    {
        _frame++;
        _ads.Update(FrameSeconds);
    }

    private void RunFor(float seconds)
    {
        // Rounded, because a quotient of floats can fall just short of a whole number and a plain
        // cast would then lose a frame.
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }
}
