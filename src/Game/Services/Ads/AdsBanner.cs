/*
 * Shows or hides the banner according to the blockers held. Initialize ties one blocker to whether
 * a level is loaded, and callers set others through AddRemoveBlocker; both ways end in
 * UpdateBannerState.
 */
namespace Game.Services;

/// <summary>The banner as the rest of the ads service sees it.</summary>
public interface IAdsBanner
{
    void AddRemoveBlocker(EAdsBlocker blocker, bool add);
}

/// <summary>Shows the banner whenever nothing blocks it.</summary>
public sealed class AdsBanner(AdsConfig adsConfig, IGcLevel gcLevel, IAdMediation mediation)
    : IAdsBanner, IInitializable, IDisposable
{
    private readonly AdsBlockers _blockersBanner = new(adsConfig.BlockersBanner);
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        // A banner may finish loading while no blocker changes, so its state is applied here as
        // well.
        mediation.OnBannerLoaded.Subscribe(_ => UpdateBannerState()).AddTo(_lifetimeDisposables);
        gcLevel.IsLevelLoaded
            .Subscribe(isLoaded => AddRemoveBlocker(EAdsBlocker.Banner_LevelNotLoaded, !isLoaded))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void AddRemoveBlocker(EAdsBlocker blocker, bool add)
    {
        if (_blockersBanner.AddRemove(blocker, add))
            UpdateBannerState();
    }

    private void UpdateBannerState()
    {
        // One blocker is enough to hide the banner: with two held, removing one leaves it hidden.
        if (_blockersBanner.IsAnyHeld)
            mediation.HideBanner();
        else
            mediation.DisplayBanner();
    }
}
