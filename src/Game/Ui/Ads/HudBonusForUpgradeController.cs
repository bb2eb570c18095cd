/*
 * Runs a small state machine that waits while the player is short of coins, shows a timed video
 * offer, and pays for the click. Tick counts down in NoMoney and Offer alone. One timer serves
 * both waits, and SetActive refills it at each switch. Coin changes choose between the two resting
 * states, while an opened screen pauses the offer.
 */
namespace Game.Ui;

/// <summary>Briefly offers coins for a video to a player who can afford none of the main upgrades.</summary>
public sealed class HudBonusForUpgradeController(
    IHudBonusForUpgradeView view,
    GameProfile gameProfile,
    IGcUpgrade gcUpgrade,
    IAdsManager adsManager,
    ICoinRewards coinRewards,
    UiConfig uiConfig,
    IRemoteConfig remoteConfig,
    IUiNavigator uiNavigator,
    INetworkStatusManager networkStatusManager,
    Clock clock) : IInitializable, ITickable, IDisposable
{
    private const int CoinsInFlight = 13;

    private static readonly EUpgrade[] TargetUpgrades = [EUpgrade.NozzleSize, EUpgrade.PipesSize, EUpgrade.EnginePower];

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private EState _state;
    private float _timer;
    private int _reward;

    /// <summary>An offer is paused while a screen covers it.</summary>
    private enum EState
    {
        HasMoney = 0,
        NoMoney = 1,
        Offer = 2,
        Paused = 3,
    }

    /// <summary>
    /// With no upgrade left the lowest price is 0, so a balance of 0 already counts as enough and
    /// no offer is awaited.
    /// </summary>
    private bool HasMoneyToUpgrade => gameProfile.SoftCurrency.Value >= LowestPrices().First;

    private EState RestingState => HasMoneyToUpgrade ? EState.HasMoney : EState.NoMoney;

    private bool CanOfferVideo =>
        adsManager.IsRewardedAvailable.CurrentValue
        && uiNavigator.Screen.CurrentValue == EScreen.None
        && networkStatusManager.NetworkStatus.CurrentValue
        && !adsManager.IsPlaying.CurrentValue;

    /// <summary>Rounded down: 12345 reads 12K and 2599 reads 2.5K.</summary>
    public static string Label(int reward) =>
        FormattableString.Invariant($"{(reward >= 10000 ? reward / 1000 : reward / 100 / 10f)}K");

    public void Initialize()
    {
        _timer = uiConfig.BonusForUpgradeShowDelay;
        // Subscribing delivers the current balance at once, which sets the first state. Changes
        // during an offer are skipped so that they can't end it. A change while paused does
        // replace the state, and the offer then stays closed when the screen goes.
        gameProfile.SoftCurrency
            .Where(_ => _state != EState.Offer)
            .Subscribe(_ => _state = RestingState)
            .AddTo(_lifetimeDisposables);
        view.OnClick.Subscribe(_ => ClickHandler()).AddTo(_lifetimeDisposables);
        uiNavigator.Screen.Subscribe(screen => SetPaused(screen != EScreen.None)).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void Tick()
    {
        if (_state == EState.NoMoney)
            CountDownToOffer();
        else if (_state == EState.Offer)
            CountDownOffer();
    }

    private void CountDownToOffer()
    {
        _timer -= clock.DeltaTime;
        // The timer is not refilled here, so once the delay has passed the offer appears on the
        // first tick that allows a video.
        if (_timer > 0 || !CanOfferVideo)
            return;

        // A video can buy the last upgrade without any change of the coins, which leaves nothing to offer.
        _reward = GetReward();
        view.SetReward(Label(_reward));
        // A reward of 0 takes the false path, which restarts the delay and works out the resting
        // state afresh.
        SetActive(_reward > 0);
    }

    private void CountDownOffer()
    {
        // The fill is set before time is taken off, so the first tick shows the full offset and
        // later ones shrink towards 0.
        var left = Scalar.Clamp01(_timer / uiConfig.BonusForUpgradeHideDelay);
        view.SetTimerFill(uiConfig.BonusForUpgradeProgressOffset * left);
        _timer -= clock.DeltaTime;
        if (_timer <= 0)
            SetActive(false);
    }

    private int GetReward()
    {
        // Prices of 300, 500 and 900 with a multiplier of 0.5 give 400.
        var (first, second) = LowestPrices();
        return Scalar.RoundToInt((first + second) * remoteConfig.RewardForUpgradesMultiplier);
    }

    /// <summary>The two cheapest of the next levels, with 0 in place of each that there is not.</summary>
    private (int First, int Second) LowestPrices()
    {
        Span<int> prices = stackalloc int[TargetUpgrades.Length];
        var count = 0;
        foreach (var type in TargetUpgrades)
        {
            if (!gcUpgrade.IsMaxUpgrade(type))
                prices[count++] = gcUpgrade.GetNextUpgradePrice(type);
        }

        // Only the filled part is sorted. With 700 as the sole price the result is (700, 0);
        // sorting the whole span would bring the zeros forward and give (0, 0).
        prices[..count].Sort();
        return (prices[0], prices[1]);
    }

    private void SetActive(bool value)
    {
        view.SetActive(value);
        _timer = value ? uiConfig.BonusForUpgradeHideDelay : uiConfig.BonusForUpgradeShowDelay;
        _state = value ? EState.Offer : RestingState;
    }

    private void SetPaused(bool paused)
    {
        // Other states ignore screens. The view is switched directly, not through SetActive, so
        // the remaining time survives the pause.
        if (_state != (paused ? EState.Offer : EState.Paused))
            return;

        _state = paused ? EState.Paused : EState.Offer;
        view.SetActive(!paused);
    }

    private void ClickHandler()
    {
        // Closing first refills the delay but leaves _reward alone, which the callback reads only
        // when it runs.
        SetActive(false);
        adsManager.ShowRewardedVideo(() => coinRewards.Pay(CoinsInFlight, _reward));
    }
}
