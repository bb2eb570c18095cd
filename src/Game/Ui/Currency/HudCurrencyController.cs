/*
 * Mirrors both currencies from the profile into the counters and rewards newly received stars. The
 * second star pays coins through ICoinRewards. The third opens a timed gem offer, which ends in
 * PayGems by closing, by timeout in Tick, or by PayTripleGems.
 */
namespace Game.Ui;

/// <summary>Keeps the counters in step with the profile, and pays what an island's stars are worth.</summary>
public sealed class HudCurrencyController(
    IHudCurrencyView view,
    ITripleGemsPopupView gemsPopup,
    ICoinRewards coinRewards,
    GameProfile gameProfile,
    IGcLevel gcLevel,
    IGameProfileManager gameProfileManager,
    SecondStarReward secondStarReward,
    GameplayConfig gameplayConfig,
    Clock clock) : IInitializable, ITickable, IDisposable
{
    private const int CoinStar = 2;
    private const int GemStar = 3;
    private const int FlyingCoins = 13;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private int _currentIslandStars;
    /// <summary>
    /// Null means that no offer is running, and Tick then does nothing.
    /// </summary>
    private float? _offerTimeLeft;

    private int TripleGems => gameplayConfig.GemsByLevelMultiplier * gameplayConfig.GemsByLevelAmount;

    public void Initialize()
    {
        // Read before subscribing to stars, so that those already earned on this island are not
        // paid again.
        _currentIslandStars = gameProfile.Levels[gameProfile.LevelNumber.Value].Stars.Value;
        gameProfile.SoftCurrency.Subscribe(view.SetSoftCurrencyAmount).AddTo(_lifetimeDisposables);
        gameProfile.HardCurrency.Subscribe(view.SetHardCurrencyAmount).AddTo(_lifetimeDisposables);
        gcLevel.OnStarReceived.Subscribe(ReceiveStar).AddTo(_lifetimeDisposables);
        gemsPopup.OnClose.Subscribe(_ => PayGems(gameplayConfig.GemsByLevelAmount)).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        if (_offerTimeLeft is null)
            return;

        _offerTimeLeft -= clock.DeltaTime;
        gemsPopup.SetCloseProgress(_offerTimeLeft.Value / gameplayConfig.GemsByLevelOfferTimeout);
        if (_offerTimeLeft <= 0)
            PayGems(gameplayConfig.GemsByLevelAmount);
    }

    /// <summary>Ends the gem offer with the reward for having watched a video.</summary>
    public void PayTripleGems() => PayGems(TripleGems);

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ReceiveStar(int value)
    {
        // The list of coins starts at level 1: level 1 reads entry 0.
        if (_currentIslandStars < value && value == CoinStar)
            coinRewards.Pay(FlyingCoins, secondStarReward.Coins[gameProfile.LevelNumber.Value - 1]);
        if (_currentIslandStars < value && value == GemStar)
            OfferGems();
        // Stored even when lower, so an island that reports fewer stars can earn its rewards anew.
        _currentIslandStars = value;
    }

    private void OfferGems()
    {
        _offerTimeLeft = gameplayConfig.GemsByLevelOfferTimeout;
        gemsPopup.SetReward(gameplayConfig.GemsByLevelAmount);
        gemsPopup.SetTripleReward(TripleGems);
        gemsPopup.SetActive(true);
    }

    private void PayGems(int amount)
    {
        // Cleared before anything else, so that Tick cannot pay the same offer again.
        _offerTimeLeft = null;
        // The profile grows by one gem per arrival, which moves the counter in step with the
        // flight; saving waits for the end.
        view.PlayHardCurrencyReward(amount, () => gameProfile.HardCurrency.Value++, () => gameProfileManager.Save());
        gemsPopup.SetActive(false);
    }
}
