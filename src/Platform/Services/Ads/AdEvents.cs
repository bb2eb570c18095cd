/*
 * Pairs protected subjects, which a derived class pushes values into, with public views that
 * listeners subscribe to. Each view returns the subject itself under its base type, so a raised
 * value goes straight to the current subscribers. Nothing here sets the order of events; the class
 * that raises them does.
 */
namespace Platform.Services;

/// <summary>The events of a mediation, for an implementation to raise.</summary>
public abstract class AdEvents
{
    public Observable<Unit> OnInterstitialReady => InterstitialReady;
    public Observable<AdError> OnInterstitialLoadFailed => InterstitialLoadFailed;
    public Observable<Unit> OnInterstitialOpened => InterstitialOpened;
    public Observable<Unit> OnInterstitialShowSucceeded => InterstitialShowSucceeded;
    public Observable<AdError> OnInterstitialShowFailed => InterstitialShowFailed;
    public Observable<Unit> OnInterstitialClosed => InterstitialClosed;
    /// <summary>
    /// Carries the new availability as its value. A plain subject replays nothing, so a late
    /// subscriber hears only the next change and not the present state.
    /// </summary>
    public Observable<bool> OnRewardedAvailabilityChanged => RewardedAvailabilityChanged;
    public Observable<Unit> OnRewardedOpened => RewardedOpened;
    public Observable<AdError> OnRewardedShowFailed => RewardedShowFailed;
    public Observable<Unit> OnRewarded => Rewarded;
    public Observable<Unit> OnRewardedClosed => RewardedClosed;
    public Observable<Unit> OnBannerLoaded => BannerLoaded;
    public Observable<AdError> OnBannerLoadFailed => BannerLoadFailed;
    /// <summary>
    /// The value may be null, so a listener must check it before reading the impression.
    /// </summary>
    public Observable<AdImpression?> OnImpression => Impression;

    /// <summary>
    /// Created once with the object and never replaced, so a subscription made at any time stays
    /// attached to the subject that is raised.
    /// </summary>
    protected Subject<Unit> InterstitialReady { get; } = new();
    protected Subject<AdError> InterstitialLoadFailed { get; } = new();
    protected Subject<Unit> InterstitialOpened { get; } = new();
    protected Subject<Unit> InterstitialShowSucceeded { get; } = new();
    protected Subject<AdError> InterstitialShowFailed { get; } = new();
    protected Subject<Unit> InterstitialClosed { get; } = new();
    protected Subject<bool> RewardedAvailabilityChanged { get; } = new();
    protected Subject<Unit> RewardedOpened { get; } = new();
    protected Subject<AdError> RewardedShowFailed { get; } = new();
    protected Subject<Unit> Rewarded { get; } = new();
    protected Subject<Unit> RewardedClosed { get; } = new();
    protected Subject<Unit> BannerLoaded { get; } = new();
    protected Subject<AdError> BannerLoadFailed { get; } = new();
    protected Subject<AdImpression?> Impression { get; } = new();
}
