/*
 * Holds the countdown, the readiness flag and the held blockers that together decide whether an
 * interstitial may be shown. Initialize starts the first interval and subscribes to the mediation;
 * closes restart the interval, while failed shows let it go on from where it stood. A derived
 * class checks CanShow and the timer, calls BeginPlaying, and then requests the ad itself.
 */
namespace Game.Services;

/// <summary>The interstitials' countdown as the rest of the ads service sees it.</summary>
public interface IAdsInter
{
    void MakeSureTimerHasAtLeast(float minTime);
    void Pause();
    void AddRemoveBlocker(EAdsBlocker blocker, bool add);
}

/// <summary>Keeps an interstitial loaded and counts down to it in real time. It never shows one by itself.</summary>
public class InterstitialPacer(
    AdsConfig adsConfig, FirstInterRule firstInterRule, AdsState adsState, IAdMediation mediation, Clock clock)
    : IAdsInter, IInitializable, IDisposable
{
    private readonly AdsBlockers _blockersInter = new(adsConfig.BlockersInter);
    private readonly Timer _interTimer = new(clock, unscaled: true);
    private bool _isInterstitialReady;

    protected CompositeDisposable LifetimeDisposables { get; } = [];
    protected AdsState State => adsState;
    protected FirstInterRule FirstInter => firstInterRule;
    protected Timer InterTimer => _interTimer;

    protected bool CanShow =>
        !_blockersInter.IsAnyHeld && adsState.IsIntersEnabled && !adsState.IsPlaying.Value && _isInterstitialReady;

    public virtual void Initialize()
    {
        Restart();
        On(mediation.OnInterstitialReady, () => _isInterstitialReady = true);
        On(mediation.OnInterstitialLoadFailed, LoadAgain);
        On(mediation.OnInterstitialShowFailed, OnShowFailed);
        On(mediation.OnInterstitialClosed, OnClosed);
        On(mediation.OnRewardedClosed, Restart);
        On(mediation.OnRewardedShowFailed, _interTimer.Unpause);
        // The countdown starts over once the remote settings are readable, so time spent waiting
        // for them does not count.
        On(firstInterRule.OnDecided, Restart);
    }

    public void Dispose() => LifetimeDisposables.Dispose();

    /// <summary>
    /// Only ever lengthens the wait: with 10 seconds left and a minimum of 30 it becomes 30, with
    /// 50 left it stays 50.
    /// </summary>
    public void MakeSureTimerHasAtLeast(float minTime) => _interTimer.Set(MathF.Max(_interTimer.Remained, minTime));

    public void Pause()
    {
        // Pausing a paused timer would count the time since the first pause as elapsed.
        if (!_interTimer.IsPaused)
            _interTimer.Pause();
    }

    public void AddRemoveBlocker(EAdsBlocker blocker, bool add)
    {
        if (!_blockersInter.AddRemove(blocker, add))
            return;

        // Holds are counted: after two holds of one blocker, the first release still leaves the
        // timer paused and only the second resumes it.
        if (_blockersInter.IsAnyHeld)
            Pause();
        else
            _interTimer.Unpause();

        // Consent opens a full interval, whatever was left on the timer before it.
        if (blocker == EAdsBlocker.GDPR && !add)
            Restart();
    }

    protected void On<T>(Observable<T> source, Action action) =>
        source.Subscribe(_ => action()).AddTo(LifetimeDisposables);

    /// <summary>
    /// Call this right before requesting the ad. Clearing the ready flag and setting IsPlaying both
    /// turn CanShow false, so the next tick cannot request a second one.
    /// </summary>
    protected void BeginPlaying()
    {
        _isInterstitialReady = false;
        adsState.IsPlaying.Value = true;
        Pause();
    }

    private void Restart() => _interTimer.Set(adsConfig.InterstitialInterval);

    private void LoadAgain()
    {
        _isInterstitialReady = false;
        mediation.LoadInterstitial();
    }

    private void OnShowFailed()
    {
        adsState.IsPlaying.Value = false;
        // Unpausing keeps the remaining time, so an ad that failed when its time was up need not
        // wait another interval, only for a new load.
        _interTimer.Unpause();
        LoadAgain();
    }

    private void OnClosed()
    {
        adsState.IsPlaying.Value = false;
        Restart();
    }
}
