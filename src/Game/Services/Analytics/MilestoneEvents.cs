/*
 * Filters running totals supplied by the caller and sends the ones that pass as events with the
 * number in their name. The base class does all of this through the service it is given; the
 * attribution class only picks that service, while FirebaseEvents also sends level starts and ad
 * impressions, which skip the filter.
 */
namespace Game.Services;

/// <summary>Reports every fifth island, interstitial and reward to one service, up to a limit for each.</summary>
public abstract class MilestoneEvents(IEventSink service)
{
    private const int _maxNotifyLevel = 20;
    private const int _maxInterstitialCount = 15;
    private const int _maxRewardedCount = 25;

    protected IEventSink Service => service;

    public void NotifyLevelCompleted(int value) => Notify(Tandrell.AF_LEVEL_ACHIEVED, value, _maxNotifyLevel);

    public void InterstitialAdSucceeded(int value) => Notify(Tandrell.AF_AD_INTERSTITIAL, value, _maxInterstitialCount);

    public void RewardedAdSucceeded(int value) => Notify(Tandrell.AF_AD_REWARD, value, _maxRewardedCount);

    /// <summary>
    /// With a limit of 20 this lets 5, 10, 15 and 20 through. Zero would pass too, so totals should
    /// start at 1.
    /// </summary>
    private static bool IsShouldNotify(int value, int max) => value % 5 == 0 && value <= max;

    private void Notify(string milestone, int value, int max)
    {
        // The number is joined on without a separator and in the invariant culture, so event names
        // do not vary with the device's language.
        if (IsShouldNotify(value, max))
            service.Send(FormattableString.Invariant($"{milestone}{value}"));
    }
}

/// <summary>Milestones for the attribution service.</summary>
public sealed class AppsFlyerEvents(IAttributionService service) : MilestoneEvents(service);

/// <summary>Milestones, level starts and ad revenue for the second events service.</summary>
public sealed class FirebaseEvents(IMilestonesService service, TandrellLog log) : MilestoneEvents(service)
{
    public void NotifyLevelStart(int value)
    {
        log.LogInfo($"level_start {value}");
        Service.Send("level_start");
    }

    public void NotifyImpression(AdImpression impression)
    {
        // Both events share this one object. Revenue is passed on unconverted under the USD label,
        // so it has to arrive in dollars.
        var parameters = new EventParameters
        {
            ["ad_platform"] = "ironSource",
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            ["ad_format"] = impression.InstanceName,
            ["currency"] = "USD",
            ["value"] = impression.Revenue,
        };
        Service.Send("ad_impression", parameters);
        Service.Send("custom_ad_impression", parameters);
    }
}
