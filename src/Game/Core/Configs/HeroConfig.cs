/*
 * Bundles driving, suction and upgrade animation values with a signal for those who keep copies of
 * them. The setters are plain and do not raise OnChanged, so code that changes a value at run time
 * must raise it afterwards, once all the related values are set. No value has a default beyond
 * zero or null.
 */
namespace Game.Core;

/// <summary>How the vehicle drives, digs and shows an upgrade.</summary>
public sealed class HeroConfig
{
    /// <summary>Tells those who have read the record that it has changed.</summary>
    public Subject<Unit> OnChanged { get; } = new();

    public float PivotPosition { get; set; }
    /// <summary>
    /// Null until assigned, despite the non-nullable type.
    /// </summary>
    public Material HeroMaterial { get; set; } = null!;
    public float Acceleration { get; set; }
    public float Deceleration { get; set; }
    public float Friction { get; set; }
    public float RotationSmoothTimeSlow { get; set; }
    public float RotationSmoothTimeFast { get; set; }
    public float FullTrunkEffectDuration { get; set; }
    /// <summary>
    /// The Min and Max pairs here are independent values. Nothing in this class keeps the minimum
    /// at or below the maximum.
    /// </summary>
    public int SuctionWindMinParticlesCount { get; set; }
    public int SuctionWindMaxParticlesCount { get; set; }
    public Vector3 SuctionCloudParticlesStartScale { get; set; }
    public Vector3 SuctionCloudParticlesMaxScale { get; set; }
    public float SuctionCloudAnimationDuration { get; set; }
    public Vector3 FullTrunkColliderScale { get; set; }
    public Vector3 MinBrushScale { get; set; }
    public Vector3 MaxBrushScale { get; set; }
    public float MaxBrushOffset { get; set; }
    public float BrushCutZ { get; set; }
    public Color StruggleCollor { get; set; }
    public float StruggleAnimationDuration { get; set; }

    /// <summary>
    /// The first of five groups of the same shape, for nozzle, pipes, engine, trunk and wheel: a
    /// scale delta, then a duration and an ease for growing, then the same for shrinking. A new
    /// part needs all five values.
    /// </summary>
    public Vector3 NozzleIncreaseScaleDelta { get; set; }
    public float NozzleIncreaseScaleDuration { get; set; }
    /// <summary>
    /// Unlike the eases in FossilsConfig, these have no chosen default and start at the zero value
    /// of Ease.
    /// </summary>
    public Ease NozzleIncreaseScaleEase { get; set; }
    public float NozzleDecreaseScaleDuration { get; set; }
    public Ease NozzleDecreaseScaleEase { get; set; }

    public Vector3 PipesIncreaseScaleDelta { get; set; }
    public float PipesIncreaseScaleDuration { get; set; }
    public Ease PipesIncreaseScaleEase { get; set; }
    public float PipesDecreaseScaleDuration { get; set; }
    public Ease PipesDecreaseScaleEase { get; set; }

    public Vector3 EngineIncreaseScaleDelta { get; set; }
    public float EngineIncreaseScaleDuration { get; set; }
    public Ease EngineIncreaseScaleEase { get; set; }
    public float EngineDecreaseScaleDuration { get; set; }
    public Ease EngineDecreaseScaleEase { get; set; }

    public Vector3 TrunkIncreaseScaleDelta { get; set; }
    public float TrunkIncreaseScaleDuration { get; set; }
    public Ease TrunkIncreaseScaleEase { get; set; }
    public float TrunkDecreaseScaleDuration { get; set; }
    public Ease TrunkDecreaseScaleEase { get; set; }

    public Vector3 WheelIncreaseScaleDelta { get; set; }
    public float WheelIncreaseScaleDuration { get; set; }
    public Ease WheelIncreaseScaleEase { get; set; }
    public float WheelDecreaseScaleDuration { get; set; }
    public Ease WheelDecreaseScaleEase { get; set; }
}
