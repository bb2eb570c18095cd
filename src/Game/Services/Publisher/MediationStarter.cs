/*
 * Configures and starts the ad mediation, then keeps ads loaded by reacting to its events. Start
 * passes on consent and metadata, initializes, subscribes the reloads and only then asks for the
 * first interstitial and banner. A closed interstitial triggers the next load, and a failed banner
 * is requested again with the same defaults.
 */
namespace TandrellSDK;

/// <summary>Starts the mediation and keeps it supplied with an interstitial and the banner.</summary>
public sealed class MediationStarter(IAdMediation mediation, AdPlacements placements, TandrellLog log)
{
    /// <summary>The supply lasts until the result is disposed.</summary>
    public IDisposable Start(string appKey, bool hasConsent)
    {
        log.LogInfo("starting the ad mediation");
        mediation.SetConsent(hasConsent);
        mediation.SetMetadata("AdColony_COPPA", "false");
        mediation.SetMetadata("AppLovin_AgeRestrictedUser", "false");
        mediation.SetMetadata("Pangle_COPPA", "0");
        mediation.SetMetadata("AdMob_TFCD", "false");
        mediation.SetMetadata("AdMob_TFUA", "false");
        mediation.Initialize(appKey, AdUnit.Interstitial, AdUnit.RewardedVideo, AdUnit.Banner);

        // Subscribed before the first loads, so that a banner failure reported during the very
        // first request is handled as well.
        var supply = Disposable.Combine(
            mediation.OnInterstitialClosed.Subscribe(_ => mediation.LoadInterstitial()),
            mediation.OnBannerLoadFailed.Subscribe(OnBannerLoadFailed));
        mediation.LoadInterstitial();
        LoadDefaultBanner();
        return supply;
    }

    private void OnBannerLoadFailed(AdError error)
    {
        log.LogWarning($"the banner was not loaded: {error}");
        LoadDefaultBanner();
    }

    private void LoadDefaultBanner() =>
        LoadBanner(BannerSize.Standard, BannerPosition.Bottom, nameof(EAdsPlacement.Default));

    private void LoadBanner(BannerSize size, BannerPosition position, string placement)
    {
        // Written before the load, so that events raised by it find the placement and position of
        // this banner.
        placements.BannerPlacement = placement;
        placements.BannerPosition = position;
        mediation.LoadBanner(size, position);
    }
}
