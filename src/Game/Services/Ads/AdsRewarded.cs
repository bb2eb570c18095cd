/*
 * A request marks the shared state as playing, pauses the interstitial countdown and asks the
 * mediation for a video. The mediation's events then finish it: a reward is only noted, the close
 * pays for it, and a failed show drops it unpaid. The pacer listens to the same close and failure
 * events to set its countdown going again, so nothing here resumes it.
 */
namespace Game.Services;

/// <summary>Rewarded videos as the rest of the ads service sees them.</summary>
public interface IAdsRewarded
{
    void ShowRewardedVideo(Action onReward);
}

/// <summary>Runs one rewarded video at a time and pays at its close, if the reward was granted.</summary>
public sealed class AdsRewarded(AdsState adsState, IAdsInter adsInter, IAdMediation mediation, Logger logger)
    : IAdsRewarded, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private Action? _rewardCallback;
    private bool _isRewarded;

    public void Initialize()
    {
        mediation.OnRewardedAvailabilityChanged
            .Subscribe(isAvailable => adsState.IsRewardedAvailable.Value = isAvailable)
            .AddTo(_lifetimeDisposables);
        mediation.OnRewarded.Subscribe(_ => OnRewarded()).AddTo(_lifetimeDisposables);
        mediation.OnRewardedClosed.Subscribe(_ => OnRewardClosed()).AddTo(_lifetimeDisposables);
        mediation.OnRewardedShowFailed.Subscribe(_ => BecomeIdle()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void ShowRewardedVideo(Action onReward)
    {
        if (!adsState.IsRewardedEnabled)
        {
            onReward();
            return;
        }

        // A request made during another ad is dropped, and its callback never runs. This also
        // keeps the pending callback from being overwritten.
        if (adsState.IsPlaying.Value)
            return;

        _rewardCallback = onReward;
        adsState.IsPlaying.Value = true;
        adsInter.Pause();
        mediation.ShowRewardedVideo();
    }

    private void OnRewarded()
    {
        logger.Log(EModule.Ads, "OnRewarded()");
        _isRewarded = true;
    }

    private void OnRewardClosed()
    {
        logger.Log(EModule.Ads, $"OnRewardClosed(), _isRewarded: {_isRewarded}");
        try
        {
            if (_isRewarded)
                _rewardCallback?.Invoke();
        }
        finally
        {
            // In finally, because a callback that throws would otherwise leave IsPlaying true and
            // block later ads. Until this runs IsPlaying is still true, so the callback itself
            // cannot start another video.
            BecomeIdle();
        }
    }

    private void BecomeIdle()
    {
        _rewardCallback = null;
        _isRewarded = false;
        adsState.IsPlaying.Value = false;
    }
}
