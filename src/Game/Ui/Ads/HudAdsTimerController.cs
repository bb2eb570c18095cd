/*
 * Drives the HUD's ad countdown from the ads manager's seconds. Initialize picks one timer view by
 * kind and hides it, then each new value goes through Show, which sets both visibility and
 * reading.
 */
namespace Game.Ui;

/// <summary>Warns of an interstitial during the last seconds before it.</summary>
public sealed class HudAdsTimerController(IHudAdsTimerView timerVeiw, IAdsManager adsManager)
    : IInitializable, IDisposable
{
    private const float SecondsToShowAdsTimer = 3;
    private const EAdsTimer AdsTimerType = EAdsTimer.Visual;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private EAdsTimer _currentType;
    private IAdsTimerView? _timer;

    public void Initialize()
    {
        SetTimerType(AdsTimerType);
        // The gauge divides by this maximum, so it must be set before the first value.
        _timer?.SetMaxValue(SecondsToShowAdsTimer);
        _timer?.SetActive(false);
        adsManager.SecondsToInterstitial
            .Where(_ => _currentType != EAdsTimer.None)
            .Subscribe(Show)
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void SetTimerType(EAdsTimer type)
    {
        _currentType = type;
        _timer = timerVeiw.Timers.FirstOrDefault(entry => entry.Type == type).Timer;
    }

    private void Show(float seconds)
    {
        // Both bounds are exclusive: 3 and 0 hide the timer, 2.9 shows it.
        _timer?.SetActive(seconds is > 0 and < SecondsToShowAdsTimer);
        _timer?.SetValue(seconds);
    }
}
