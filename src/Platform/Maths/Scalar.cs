namespace Platform.Maths;

/// <summary>Blending, rounding and smoothing of single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where the value lies between a and b, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps the value into 0..length.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one heading to another, -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>One step of a critically damped spring that never overshoots its target.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var stiffness = 2 / smoothTime;
        var reach = maxSpeed * smoothTime;
        var offset = Math.Clamp(current - target, -reach, reach);
        var drift = (velocity + stiffness * offset) * deltaTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        if ((target - current) * (next - target) <= 0)
            return next;

        velocity = 0;
        return target;
    }

    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);
}
