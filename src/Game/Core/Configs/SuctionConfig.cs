/*
 * Keeps tuning values only, with no logic. All start at zero or false, including the two particle
 * limits, so they need filling before the effect is tuned.
 */
namespace Game.Core;

/// <summary>The sand that flies into the nozzle.</summary>
public sealed class SuctionConfig
{
    public float RefLifetime { get; set; }
    public bool AccountDistance { get; set; }
    public float RefDistance { get; set; }
    public float MinDistanceMin { get; set; }
    public float MinDistanceMax { get; set; }
    public float Pow { get; set; }
    public float RotationImpact { get; set; }
    public float PositionImpact { get; set; }
    public float AddonY { get; set; }
    public int MaxParticles { get; set; }
    public int MaxParticlesSpawnOneFrame { get; set; }
}
