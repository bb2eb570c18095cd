/*
 * Recomputes the cloud's settings whenever the length or width ratio changes. Apply first updates
 * the weight between the two directions, and then Blend mixes each value of the three forms with
 * it. The emission rate is only stored, and HeroNozzleController passes it to the view.
 */
namespace Game.Hero;

/// <summary>One authored form of the suction cloud.</summary>
public sealed record CloudForm(
    Vector2 StartLifetime,
    float EmissionROT,
    float ShapePositionY,
    float ShapeScaleX,
    float ShapeRadius,
    float ShapeRadiusThickness,
    Curve SizeOLT);

/// <summary>Blends the suction cloud from its first form towards its longest and its widest.</summary>
public sealed class HeroSuctionFx(ParticleSystem cloudParticle, CloudForm init, CloudForm length, CloudForm width)
    : Component
{
    private const int SizeSteps = 10;

    private float _lengthRatio;
    private float _widthRatio;
    private float _t;

    /// <summary>Particles a second, for the nozzle to apply at its next change of mode.</summary>
    public int CloudEmmissionROT { get; private set; }

    public void SetLengthRatio(float value)
    {
        _lengthRatio = value;
        Apply();
    }

    public void SetWidthRatio(float value)
    {
        _widthRatio = value;
        Apply();
    }

    /// <summary>
    /// Weighs length against width: 0 for length alone at its full ratio, 1 for width alone, and
    /// 0.5 when they are equal.
    /// </summary>
    public void CalcParameters() => _t = 0.5f - (_lengthRatio - _widthRatio) * 0.5f;

    private void Apply()
    {
        CalcParameters();
        cloudParticle.StartLifetime = (Blend(form => form.StartLifetime.X), Blend(form => form.StartLifetime.Y));
        CloudEmmissionROT = Scalar.RoundToInt(Blend(form => form.EmissionROT));

        var shape = cloudParticle.Shape;
        shape.Position = shape.Position.WithY(Blend(form => form.ShapePositionY));
        shape.Scale = shape.Scale.WithX(Blend(form => form.ShapeScaleX));
        shape.Radius = Blend(form => form.ShapeRadius);
        shape.RadiusThickness = Blend(form => form.ShapeRadiusThickness);

        // The size curves are blended point by point, at 11 times from 0 to 1.
        var times = Enumerable.Range(0, SizeSteps + 1).Select(step => (float)step / SizeSteps);
        cloudParticle.SizeOverLifetime =
            new Curve([.. times.Select(time => (time, Blend(form => form.SizeOLT.Evaluate(time))))]);
    }

    /// <summary>
    /// With values 10, 20 and 40 for init, length and width and both ratios at 1, the weight is 0.5
    /// and the result 30.
    /// </summary>
    private float Blend(Func<CloudForm, float> value) => Scalar.Lerp(
        Scalar.Lerp(value(init), value(length), _lengthRatio), Scalar.Lerp(value(init), value(width), _widthRatio), _t);
}
