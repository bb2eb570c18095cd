/*
 * Gathers the settings of a flight from either of two configs, so that the flight itself depends
 * on neither.
 */
namespace Game.Terrain;

/// <summary>The height in units, the times in seconds and the paces of a <see cref="HomeFlight"/>.</summary>
public sealed record FlightPlan(float Height, float UpDuration, float FlyDuration, float DownDuration)
{
    /// <summary>
    /// These eases hold for a plan that sets none of its own. The fossil overload replaces all six,
    /// so changing a default here alters chest flights and leaves fossil flights as they are.
    /// </summary>
    public Ease UpMove { get; init; } = Ease.OutQuad;
    public Ease UpScale { get; init; } = Ease.OutQuad;
    public Ease FlyMove { get; init; } = Ease.InSine;
    public Ease FlyScale { get; init; } = Ease.Linear;
    public Ease FlyRotation { get; init; } = Ease.InOutSine;
    public Ease DownMove { get; init; } = Ease.OutSine;

    public static FlightPlan Of(FossilsConfig config) =>
        new(config.PartUpDistance, config.PartUpDuration, config.PartFlyDuration, config.PartGetDownDuration)
        {
            UpMove = config.PartUpMoveEase,
            UpScale = config.PartUpScaleEase,
            FlyMove = config.PartFlyMoveEase,
            FlyScale = config.PartFlyScaleEase,
            FlyRotation = config.PartFlyRotationEase,
            DownMove = config.PartDownMoveEase,
        };

    /// <summary>
    /// Takes only the distance and the durations from the config.
    /// </summary>
    public static FlightPlan Of(ChestFeatureConfig config) =>
        new(config.PartUpDistance, config.PartUpDuration, config.PartFlyDuration, config.PartGetDownDuration);
}
