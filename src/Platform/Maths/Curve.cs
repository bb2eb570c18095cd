namespace Platform.Maths;

/// <summary>A value over time, straight between its keys and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Scalar.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return keys[^1].Value;
    }
}
