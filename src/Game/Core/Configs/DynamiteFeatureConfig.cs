/*
 * Sits in GameFeaturesConfig.Features as a GameFeatureConfig, which has no members, so a reader
 * must cast to this type. The timings and camera values have working defaults, while the reward,
 * the spawn radius and the impulses stay at zero until filled.
 */
namespace Game.Core;

/// <summary>A detonator, its blast and the coins that it scatters.</summary>
public sealed class DynamiteFeatureConfig : GameFeatureConfig
{
    public float ActivateDuration { get; set; } = 3;
    public float WireFollowDuration { get; set; } = 3;
    public float ExplodeDelay { get; set; } = 1;
    public float ExplodeCameraDistance { get; set; } = 45;
    public float ExplodeCameraShakeAmplitude { get; set; } = 4;
    public float ExplodeCameraShakeFrequency { get; set; } = 4;
    public float ExplodeCameraShakeDuration { get; set; } = 0.5f;
    public float FinishDelay { get; set; } = 2;
    public float CompleteDelay { get; set; } = 2;
    public float PartsDownDuration { get; set; } = 5;
    public int RewardAmount { get; set; }
    /// <summary>
    /// Stays null until assigned; the null! only quiets the compiler.
    /// </summary>
    public Template Prefab { get; set; } = null!;
    public bool SpawnOnStart { get; set; }
    public int CountToSpawn { get; set; } = 10;
    public float SpawnRadius { get; set; }
    public Vector2 VelocityImpulseRange { get; set; }
    public float VelocityUpAddon { get; set; }
}
