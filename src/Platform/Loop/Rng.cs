namespace Platform.Loop;

/// <summary>The game's only source of chance: one seed, one sequence.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>From 0 to 1, both possible.</summary>
    public float Value() => (float)_random.NextDouble();

    /// <summary>Both ends are possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From X to Y, both possible.</summary>
    public float Range(Vector2 range) => Range(range.X, range.Y);

    /// <summary>The maximum is excluded.</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(sin, cos);
    }

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        return new Vector3(OnUnitCircle() * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());
}
