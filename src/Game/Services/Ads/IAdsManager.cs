namespace Game.Services;

/// <summary>The only way in which the game asks for ads or holds them back.</summary>
public interface IAdsManager
{
    bool IsIntersEnabled { get; set; }

    /// <summary>While false, a rewarded request pays at once without a video.</summary>
    bool IsRewardedEnabled { get; set; }

    /// <summary>Runs <paramref name="onReward"/> when the video closes, and only if its reward was granted.</summary>
    void ShowRewardedVideo(Action onReward);

    ReadOnlyReactiveProperty<bool> IsPlaying { get; }
    ReadOnlyReactiveProperty<bool> IsRewardedAvailable { get; }
    ReadOnlyReactiveProperty<float> SecondsToInterstitial { get; }

    /// <summary>Holds or releases a blocker of the banner and the interstitials. Two holds need two releases.</summary>
    void AddRemoveBlocker(EAdsBlocker blocker, bool add);
}
