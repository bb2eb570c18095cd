/*
 * Sits in GameFeaturesConfig.Features as a GameFeatureConfig, so a reader must cast to this type.
 * The tap count, coins, delays and camera distances have working defaults; the reward, the shake,
 * the spawn values and ScaleDuration start at zero.
 */
namespace Game.Core;

/// <summary>A mine that gives up its treasure when it is tapped.</summary>
public sealed class MineFeatureConfig : GameFeatureConfig
{
    public float ActivateDuration { get; set; } = 3;
    public int TapCount { get; set; } = 3;
    public int CoinsOnTap { get; set; } = 5;
    public float HintDelay { get; set; } = 3;
    public int RewardAmount { get; set; }
    public float CameraDistance { get; set; } = 22;
    public float CameraCollectedDistance { get; set; } = 30;
    public float HideDuration { get; set; } = 1;
    public float BlurDelay { get; set; } = 2;
    public float ReadyToMineDelay { get; set; } = 1;
    public float TapShakeDuration { get; set; }
    public float TapShakeStrtngth { get; set; }
    public int TapShakeVibrato { get; set; }
    public float SpawnRadius { get; set; }
    public Vector2 VelocityImpulseRange { get; set; }
    public float VelocityUpAddon { get; set; }
    public float ScaleDuration { get; set; }
    /// <summary>
    /// Null until assigned, so set it before the mine is used.
    /// </summary>
    public Template Prefab { get; set; } = null!;
}
