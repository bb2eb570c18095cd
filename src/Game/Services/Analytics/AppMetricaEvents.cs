/*
 * Turns level and ad callbacks into named events with parameters. Level events pass through
 * SendLevelEvent and ad events through SendAdEvent, which build the parameters and hand them to
 * SendReportEvent, where both receivers get the same message. Two pieces of state outlive a call:
 * the running number of interstitials, and the banner loads counted since the last banner report.
 */
namespace Game.Services;

/// <summary>Level and ad events, each sent to the events service and to the publisher's client.</summary>
public sealed class AppMetricaEvents(
    IEventsService events, IVeskAnalytics veskAnalytics, AdPlacements placements, TandrellLog log)
{
    private const string LEVEL_START = "game_start_level";
    private const string LEVEL_FINISH = "game_complete_level";
    private const string LEVEL_FAIL = "game_fail_level";
    private const string INTERSTITIAL_START = "ad_interstitial_start";
    private const string INTERSTITIAL_COMPLETED = "ad_interstitial_complete";
    private const string INTERSTITIAL_CLOSED = "ad_interstitial_close";
    private const string INTERSTITIAL_FAIL = "ad_interstitial_fail";
    private const string INTERSTITIAL_PAY = "ad_interstitial_pay";
    private const string REWARDED_START = "ad_rewarded_start";
    private const string REWARDED_COMPLETED = "ad_rewarded_complete";
    private const string REWARDED_FAIL = "ad_rewarded_fail";
    private const string BANNER_SHOW = "ad_banner_show";
    private const string PLACEMENT = "placement";
    private const string ERROR_CODE = "ironsrc_err_code";
    private const string INTERSTITIAL_NUMBER = "interstitial_number";
    private const string SPACE = "__";

    /// <summary>
    /// Raised at each opening and then carried by the completion, close or failure that follows,
    /// which ties the events of one interstitial together. A failure before any opening carries 0.
    /// </summary>
    private int _interNumber;
    /// <summary>
    /// Null means that no banner has loaded yet; empty means that a report has gone out and nothing
    /// was counted since.
    /// </summary>
    private EventParameters? _bannerData;

    public void SendReportEvent(string message, EventParameters? properties)
    {
        events.Send(message, properties);
        veskAnalytics.Send(message, properties);
        // Asks the events service to send its buffer after each report, so every event costs a
        // send of its own.
        events.SendBuffer();
    }

    public void NotifyLevelStart(int value, EventParameters? data) =>
        SendLevelEvent(LEVEL_START, value, data, nameof(NotifyLevelStart));

    public void NotifyLevelCompleted(int value, bool completed, EventParameters? data) =>
        SendLevelEvent(completed ? LEVEL_FINISH : LEVEL_FAIL, value, data, nameof(NotifyLevelCompleted));

    public void Notify_PH_LevelStart(int value) => SendLevelEvent("ph_level_start", value);

    public void Notify_PH_LevelCompleted(int value) => SendLevelEvent("ph_level_complete", value);

    public void InterstitialAdOpened()
    {
        _interNumber++;
        SendInterstitialEvent(INTERSTITIAL_START);
    }

    public void InterstitialAdShowFailed(AdError error) => SendInterstitialEvent(INTERSTITIAL_FAIL, error);

    public void InterstitialAdClosedEvent() => SendInterstitialEvent(INTERSTITIAL_CLOSED);

    public void InterstitialAdSucceeded() => SendInterstitialEvent(INTERSTITIAL_COMPLETED);

    /// <summary>
    /// Goes straight to SendAdEvent, so unlike the other interstitial events it carries no
    /// interstitial number.
    /// </summary>
    public void InterstitialAdPayedEvent() => SendAdEvent(INTERSTITIAL_PAY, placements.InterstitialPlacement);

    public void RewardedAdOpened() => SendAdEvent(REWARDED_START, placements.RewardPlacement);

    public void RewardedAdShowFailed(AdError error) => SendAdEvent(REWARDED_FAIL, placements.RewardPlacement, error);

    public void RewardedAdSucceeded() => SendAdEvent(REWARDED_COMPLETED, placements.RewardPlacement);

    /// <summary>Every load is counted, but only the first of a run is reported.</summary>
    public void BannerAdScreenLoaded()
    {
        log.LogInfo($"banner loaded, placement: {placements.BannerPlacement}");
        // Must be read before the counting below, which creates the dictionary and would make
        // every load look like a later one.
        var isFirst = _bannerData is null;
        CollectBannerData();
        if (isFirst)
            SubmitBannerReport();
    }

    public void CollectBannerData()
    {
        _bannerData ??= [];
        var key = placements.BannerPlacement + SPACE + placements.BannerPosition.ToString().ToUpperInvariant();
        // Counts loads per placement and position: two loads of a placement Main at Bottom give
        // Main__BOTTOM the value 2. The cast holds because only ints are ever stored here.
        _bannerData[key] = _bannerData.TryGetValue(key, out var count) ? (int)count + 1 : 1;
    }

    public void SubmitBannerReport()
    {
        if (_bannerData is not { Count: > 0 })
            return;

        log.LogInfo($"{BANNER_SHOW}, placement: {placements.BannerPlacement}");
        SendReportEvent(BANNER_SHOW, new() { [PLACEMENT] = _bannerData });
        // A new dictionary, since the old one now belongs to the event just sent and must not
        // change with later counts. It is empty and not null, so the next load is not taken for
        // the first.
        _bannerData = [];
    }

    private void SendLevelEvent(string name, int level, EventParameters? data = null, string operation = "")
    {
        var properties = new EventParameters { ["level_number"] = level };
        foreach (var (key, value) in data ?? [])
        {
            // The level set above wins: for level 3, data that brings its own level_number of 9 is
            // logged as an error and 3 is sent. The other keys still go out.
            if (!properties.TryAdd(key, value))
                log.LogError($"{operation} already contain key {key}");
        }

        log.LogInfo($"{name}, level: {level}");
        SendReportEvent(name, properties);
    }

    private void SendInterstitialEvent(string name, AdError? error = null) =>
        SendAdEvent(name, placements.InterstitialPlacement, error, _interNumber);

    private void SendAdEvent(string name, string placement, AdError? error = null, int? interNumber = null)
    {
        log.LogInfo($"{name}, placement: {placement}");
        var properties = new EventParameters { [PLACEMENT] = placement };
        if (error is not null)
        {
            log.LogInfo($"{ERROR_CODE}: {error.Code} DESCRIPTION: {error.Description}");
            properties[ERROR_CODE] = error.Code;
        }

        // Null leaves the number out altogether, as for rewarded videos; a number of 0 would still
        // be sent.
        if (interNumber is { } number)
            properties[INTERSTITIAL_NUMBER] = number;
        SendReportEvent(name, properties);
    }
}
