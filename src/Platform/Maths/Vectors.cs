namespace Platform.Maths;

/// <summary>What the framework's vectors lack.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    /// <summary>Its x and z: where it lies on a map.</summary>
    internal static Vector2 OnGround(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;
}
