namespace Platform.Services;

/// <summary>A kind of ad.</summary>
public enum AdUnit
{
    Interstitial,
    RewardedVideo,
    Banner,
}

/// <summary>The format of a banner.</summary>
public enum BannerSize
{
    Standard,
}

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Description)
{
    public static readonly AdError NotStarted = new(1, "The mediation has not been started");
    public static readonly AdError NotLoaded = new(2, "No ad is loaded");
    public static readonly AdError Busy = new(3, "Another ad is on the screen");
    public static readonly AdError NoFill = new(4, "No network has an ad to give");
}

/// <summary>One ad that the player saw, and what it earned in US dollars.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, double Revenue);

/// <summary>Loads and shows ads. Every event arrives on a later frame than the request that caused it.</summary>
public interface IAdMediation
{
    Observable<Unit> OnInterstitialReady { get; }
    Observable<AdError> OnInterstitialLoadFailed { get; }
    Observable<Unit> OnInterstitialOpened { get; }
    Observable<Unit> OnInterstitialShowSucceeded { get; }
    Observable<AdError> OnInterstitialShowFailed { get; }
    Observable<Unit> OnInterstitialClosed { get; }

    Observable<bool> OnRewardedAvailabilityChanged { get; }
    Observable<Unit> OnRewardedOpened { get; }
    Observable<AdError> OnRewardedShowFailed { get; }
    Observable<Unit> OnRewarded { get; }
    Observable<Unit> OnRewardedClosed { get; }

    Observable<Unit> OnBannerLoaded { get; }
    Observable<AdError> OnBannerLoadFailed { get; }
    Observable<AdImpression?> OnImpression { get; }

    void SetConsent(bool consent);
    void SetMetadata(string key, string value);
    void Initialize(string appKey, params IReadOnlyList<AdUnit> units);
    void SetApplicationPaused(bool paused);

    void LoadInterstitial();
    void ShowInterstitial();
    void ShowRewardedVideo();

    void LoadBanner(BannerSize size, BannerPosition position);
    void DisplayBanner();
    void HideBanner();
}
