namespace Game.Services;

/// <summary>The older ads service: the same videos, banner and countdown, but it never shows an interstitial.</summary>
public sealed class AdsManager_OLD(
    IAdsInter pacer,
    IAdsRewarded rewarded,
    IAdsBanner banner,
    AdsState adsState,
    FirstInterRule firstInterRule,
    IUiNavigator uiNavigator,
    AdsConfig adsConfig,
    IProductAnalytics productAnalytics)
    : AdsFacade(pacer, rewarded, banner, adsState, uiNavigator, adsConfig, productAnalytics)
{
    private readonly ReactiveProperty<bool> _isInterDelay = new();

    /// <summary>Whether the first interstitial would still have to wait.</summary>
    public ReadOnlyReactiveProperty<bool> IsInterDelay => _isInterDelay;

    public override void Initialize()
    {
        base.Initialize();
        firstInterRule.OnDecided
            .SelectMany(_ => firstInterRule.OnStartDelayOver.Select(_ => false).Prepend(true)
                .CombineLatest(firstInterRule.IsLevelDelayed, (byStart, byLevel) => byStart || byLevel))
            .Subscribe(isDelayed => _isInterDelay.Value = isDelayed)
            .AddTo(LifetimeDisposables);
    }
}
