/*
 * Turns four game events into haptic taps. Initialize subscribes to purchases, consumed rewards,
 * pick-ups and excavated finds, and Dispose ends those subscriptions. Pick-ups pass through
 * LightAtIntervals, which thins them out, while the others tap at once.
 */
namespace Game.Core;

/// <summary>The switch for all haptic taps.</summary>
public interface ITapticController
{
    void SetActive(bool state);
}

/// <summary>Taps on purchases, payouts, pick-ups and finds.</summary>
public sealed class TapticController(
    IGcUpgrade gcUpgrade,
    ITaptic taptic,
    IUnloadBuildingFacade unloadBuildingFacade,
    GameEvents gameEvents,
    TimingsConfig timingsConfig,
    Clock clock) : ITapticController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    /// <summary>
    /// Counts unscaled time, so slowing or stopping the game's time does not stretch the gap
    /// between taps.
    /// </summary>
    private readonly Timer _lightTapticTimer = new(clock, unscaled: true);

    public void Initialize()
    {
        gcUpgrade.OnBuyUpgrade.Subscribe(_ => taptic.Light()).AddTo(_lifetimeDisposables);
        unloadBuildingFacade.OnRewardConsume.Subscribe(_ => taptic.Light()).AddTo(_lifetimeDisposables);
        gameEvents.OnCollectablePickedUp.Subscribe(_ => LightAtIntervals()).AddTo(_lifetimeDisposables);
        gameEvents.OnFossileExcavated.Subscribe(_ => taptic.Medium()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void SetActive(bool state) => taptic.SetActive(state);

    /// <summary>
    /// Pick-ups that come before LightTapticDelay has passed since the last such tap are dropped,
    /// not queued, so a burst gives spaced taps.
    /// </summary>
    private void LightAtIntervals()
    {
        if (!_lightTapticTimer.IsReady)
            return;

        taptic.Light();
        _lightTapticTimer.Set(timingsConfig.LightTapticDelay);
    }
}
