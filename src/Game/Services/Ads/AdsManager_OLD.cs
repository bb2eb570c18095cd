/*
 * Builds its own pieces instead of receiving them, all around one AdsState, and puts a facade in
 * front of them to which it forwards videos and blockers. The interstitial side is a plain
 * InterstitialPacer, which counts down and obeys blockers but has no code to show anything.
 * Initialize starts the pieces in a fixed order and then waits for the remote settings, which set
 * the start and level delays. Dispose ends the pieces and the subscriptions together.
 */
namespace Game.Services;

/// <summary>The older ads service: the same videos, banner and countdown, but it never shows an interstitial.</summary>
public sealed class AdsManager_OLD : IAdsManager, IInitializable, ITickable, IDisposable
{
    private readonly AdsState _adsState = new();
    private readonly ReactiveProperty<bool> _isStartDelay = new();
    private readonly ReactiveProperty<bool> _isLevelDelay = new();
    private readonly ReadOnlyReactiveProperty<bool> _isInterDelay;
    private readonly FirstInterRule _firstInterRule;
    private readonly AdsFacade _facade;
    private readonly IInitializable[] _pieces;
    private readonly CompositeDisposable _lifetimeDisposables;

    public AdsManager_OLD(
        AdsConfig adsConfig,
        GameEvents gameEvents,
        GameProfile gameProfile,
        IGcUpgrade gcUpgrade,
        IGcLevel gcLevel,
        IRemoteConfig remoteConfig,
        IUiNavigator uiNavigator,
        IAdMediation mediation,
        IProductAnalytics productAnalytics,
        Logger logger,
        Clock clock)
    {
        _firstInterRule = new FirstInterRule(remoteConfig, gameProfile, gameEvents, gcUpgrade);
        // The same pacer goes to the rewarded videos and to the facade, so a video's pause, the
        // screens' blockers and the rate-us extension all act on a single countdown.
        var pacer = new InterstitialPacer(adsConfig, _firstInterRule, _adsState, mediation, clock);
        var rewarded = new AdsRewarded(_adsState, pacer, mediation, logger);
        var banner = new AdsBanner(adsConfig, gcLevel, mediation);
        _facade = new AdsFacade(pacer, rewarded, banner, _adsState, uiNavigator, adsConfig, productAnalytics);
        _isInterDelay = _isStartDelay.CombineLatest(_isLevelDelay, (byStart, byLevel) => byStart || byLevel)
            .ToReadOnlyReactiveProperty();

        // In this order a video pays before the countdown restarts.
        _pieces = [_facade, rewarded, pacer, banner];
        // Subscriptions made later join this same collection, so the one Dispose call covers them
        // as well as the pieces.
        _lifetimeDisposables = [_facade, rewarded, pacer, banner, _isInterDelay];
    }

    public bool IsIntersEnabled { get => _adsState.IsIntersEnabled; set => _adsState.IsIntersEnabled = value; }
    public bool IsRewardedEnabled { get => _adsState.IsRewardedEnabled; set => _adsState.IsRewardedEnabled = value; }
    public ReadOnlyReactiveProperty<bool> IsPlaying => _adsState.IsPlaying;
    public ReadOnlyReactiveProperty<bool> IsRewardedAvailable => _adsState.IsRewardedAvailable;
    public ReadOnlyReactiveProperty<float> SecondsToInterstitial => _adsState.SecondsToInterstitial;

    public void Initialize()
    {
        foreach (var piece in _pieces)
            piece.Initialize();
        // Subscribed after the pieces, so the pacer's own restart on this decision is already in
        // place when the delays are set.
        _firstInterRule.OnDecided.Subscribe(_ => SetCustomInterStartDelay()).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        // The countdown runs out unheeded: this service shows no interstitial.
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void ShowRewardedVideo(Action onReward) => _facade.ShowRewardedVideo(onReward);

    public void AddRemoveBlocker(EAdsBlocker blocker, bool add) => _facade.AddRemoveBlocker(blocker, add);

    private void SetCustomInterStartDelay()
    {
        _firstInterRule.IsLevelDelayed
            .Subscribe(isDelayed => _isLevelDelay.Value = isDelayed)
            .AddTo(_lifetimeDisposables);
        // Set before AwaitStart, which may call back at once when nothing has to be awaited; the
        // other way round, the delay would stay true.
        _isStartDelay.Value = true;
        _firstInterRule.AwaitStart(() => _isStartDelay.Value = false).AddTo(_lifetimeDisposables);
    }
}
