/*
 * Sits in GameFeaturesConfig.Features under the memberless base type, so a reader must cast to it.
 * Durations without an initializer start at 0.
 */
namespace Game.Core;

/// <summary>The chest and its flight to the platform.</summary>
public sealed class ChestFeatureConfig : GameFeatureConfig
{
    public float ActivationPauseDuration { get; set; } = 1;
    public float AlertDelay { get; set; } = 3;
    public float PartUpDistance { get; set; }
    public float PartUpDuration { get; set; }
    public float PartFlyDuration { get; set; }
    public float PartGetDownDuration { get; set; }
    public float CompleteFxDuration { get; set; }
}
