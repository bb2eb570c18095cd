/*
 * Subscribes to the mediation's ad events and translates them into calls on three analytics
 * reporters. Most events go straight to AppMetrica, while a finished interstitial or rewarded
 * video first raises a stored counter whose new total goes to AppsFlyer and Firebase. Nothing is
 * reported before AwakeAnalytics is called, and reporting stops when its result is disposed.
 */
namespace TandrellSDK;

/// <summary>Passes the mediation's events to the reporters, and counts the ads seen over all runs.</summary>
public sealed class AdEventsReporter(
    IAdMediation mediation,
    AppMetricaEvents appMetrica,
    AppsFlyerEvents appsFlyer,
    FirebaseEvents firebase,
    Preferences preferences)
{
    public const string INTERSTITIAL_VIDEO_COUNT = "Tandrell.InterstitialVideoCount";
    public const string REWARDED_VIDEO_COUNT = "Tandrell.RewardedVideoCount";

    /// <summary>
    /// The caller owns the result. A second call while the first is still alive would count and
    /// report the same ad twice.
    /// </summary>
    public IDisposable AwakeAnalytics() => Disposable.Combine(
        mediation.OnInterstitialOpened.Subscribe(_ => appMetrica.InterstitialAdOpened()),
        mediation.OnInterstitialShowFailed.Subscribe(appMetrica.InterstitialAdShowFailed),
        mediation.OnInterstitialShowSucceeded.Subscribe(_ => NotifyInterstitialAdSucceeded()),
        mediation.OnInterstitialClosed.Subscribe(_ => appMetrica.InterstitialAdClosedEvent()),
        mediation.OnRewardedOpened.Subscribe(_ => appMetrica.RewardedAdOpened()),
        mediation.OnRewardedShowFailed.Subscribe(appMetrica.RewardedAdShowFailed),
        mediation.OnRewarded.Subscribe(_ => NotifyRewardedAdSucceeded()),
        mediation.OnBannerLoaded.Subscribe(_ => appMetrica.BannerAdScreenLoaded()),
        mediation.OnImpression.WhereNotNull().Subscribe(ImpressionSuccessEvent));

    private void NotifyInterstitialAdSucceeded()
    {
        var count = Increment(INTERSTITIAL_VIDEO_COUNT);
        appsFlyer.InterstitialAdSucceeded(count);
        firebase.InterstitialAdSucceeded(count);
        appMetrica.InterstitialAdSucceeded();
    }

    private void NotifyRewardedAdSucceeded()
    {
        var count = Increment(REWARDED_VIDEO_COUNT);
        appsFlyer.RewardedAdSucceeded(count);
        firebase.RewardedAdSucceeded(count);
        appMetrica.RewardedAdSucceeded();
    }

    private void ImpressionSuccessEvent(AdImpression data)
    {
        firebase.NotifyImpression(data);
        // The ad unit's case is ignored, so "INTERSTITIAL" matches too; impressions of other units
        // reach Firebase only.
        if (data.AdUnit.Equals("interstitial", StringComparison.OrdinalIgnoreCase))
            appMetrica.InterstitialAdPayedEvent();
    }

    /// <summary>
    /// Stores the new total before returning it: with 4 stored, 5 is written and 5 is what both
    /// reporters receive.
    /// </summary>
    private int Increment(string key)
    {
        var count = preferences.GetInt(key) + 1;
        preferences.SetInt(key, count);
        return count;
    }
}
