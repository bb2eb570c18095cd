namespace Game.Services;

/// <summary>What the pieces of the ads service share.</summary>
public sealed class AdsState
{
    public bool IsIntersEnabled { get; set; } = true;
    public bool IsRewardedEnabled { get; set; } = true;

    /// <summary>An interstitial or a rewarded video is requested or on the screen.</summary>
    public ReactiveProperty<bool> IsPlaying { get; } = new();

    public ReactiveProperty<bool> IsRewardedAvailable { get; } = new();
    public ReactiveProperty<float> SecondsToInterstitial { get; } = new();
}
