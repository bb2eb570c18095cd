namespace Game.Core;

/// <summary>Tuning values that can change without a new build. They hold their fallbacks until they are ready.</summary>
public interface IRemoteConfig
{
    /// <summary>Turns true once: when the values have arrived, or the wait for them is over.</summary>
    ReadOnlyReactiveProperty<bool> IsRemoteConfigsReady { get; }

    float UpgradePriceMul { get; }
    int HardnessAddon { get; }
    float RewardForUpgradesMultiplier { get; }
    EFirstInter FirstInterType { get; }
    int FirstInterLevel { get; }
    float FstStarRate { get; }
    float SndStarRate { get; }
    float IslandCameraDistance { get; }
    bool EnableHomeButton { get; }
}
