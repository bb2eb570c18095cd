/*
 * Turns a tween's even progress into an eased one. Evaluate settles both ends before any formula
 * runs, so the curves only decide what lies between, where the Back and OutElastic ones may leave
 * 0..1.
 */
namespace Platform.Tweening;

/// <summary>The pace of a tween.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;
    /// <summary>
    /// One swing of OutElastic as a share of the tween, used when the period passed is 0 or less.
    /// At t = 0.15, half a swing, the curve stands near 1.35.
    /// </summary>
    public const float DefaultPeriod = 0.3f;

    /// <summary>Maps 0..1 to a progress that starts at exactly 0 and ends at exactly 1.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0) =>
        t <= 0 ? 0 : t >= 1 ? 1 : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InBack => Back(t, overshoot),
            Ease.OutBack => 1 - Back(1 - t, overshoot),
            Ease.OutElastic =>
                1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / (period > 0 ? period : DefaultPeriod)),
            _ => t,
        };

    /// <summary>
    /// Negative until t = overshoot / (overshoot + 1): the default dips to about -0.1 near t = 0.42
    /// and crosses 0 near 0.63. OutBack mirrors this and peaks near 1.1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
