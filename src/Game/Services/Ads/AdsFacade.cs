/*
 * Exposes the shared AdsState, sends video requests to the rewarded piece and passes each blocker
 * to both the banner and the interstitials. Initialize has to run before screens can act as
 * blockers; from then until Dispose, each screen change releases the blocker of the screen left
 * and holds that of the new one.
 */
namespace Game.Services;

/// <summary>The ads service: forwards to its pieces, and turns open screens into blockers.</summary>
public sealed class AdsFacade(
    IAdsInter adsInter,
    IAdsRewarded adsRewarded,
    IAdsBanner adsBanner,
    AdsState adsState,
    IUiNavigator uiNavigator,
    AdsConfig adsConfig,
    IProductAnalytics productAnalytics) : IAdsManager, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public bool IsIntersEnabled
    {
        get => adsState.IsIntersEnabled;
        set => adsState.IsIntersEnabled = value;
    }

    public bool IsRewardedEnabled
    {
        get => adsState.IsRewardedEnabled;
        set => adsState.IsRewardedEnabled = value;
    }

    public ReadOnlyReactiveProperty<bool> IsPlaying => adsState.IsPlaying;
    public ReadOnlyReactiveProperty<bool> IsRewardedAvailable => adsState.IsRewardedAvailable;
    public ReadOnlyReactiveProperty<float> SecondsToInterstitial => adsState.SecondsToInterstitial;

    public void Initialize()
    {
        productAnalytics.SubscribeToImpressions();
        // Prepend gives the first screen a predecessor, so Pairwise reports it at once as None and
        // that screen instead of waiting for a second change.
        uiNavigator.Screen.Prepend(EScreen.None).Pairwise()
            .Subscribe(screens => UiScreenChangedHandler(screens.Previous, screens.Current))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void ShowRewardedVideo(Action onReward) => adsRewarded.ShowRewardedVideo(onReward);

    public void AddRemoveBlocker(EAdsBlocker blocker, bool add)
    {
        adsBanner.AddRemoveBlocker(blocker, add);
        adsInter.AddRemoveBlocker(blocker, add);
    }

    private static EAdsBlocker GetBlocker(EScreen screen) =>
        screen == EScreen.RateUs ? EAdsBlocker.UI_RateUs : EAdsBlocker.None;

    private void UiScreenChangedHandler(EScreen previous, EScreen current)
    {
        // Holds are counted, so each one taken on entering a screen needs this release on leaving
        // it. Going from RateUs to another screen releases UI_RateUs and then passes None, which
        // the interstitials ignore.
        AddRemoveBlocker(GetBlocker(previous), false);
        AddRemoveBlocker(GetBlocker(current), true);
        if (previous == EScreen.RateUs)
            adsInter.MakeSureTimerHasAtLeast(adsConfig.NoInterTimeAfterOfferClose);
    }
}
