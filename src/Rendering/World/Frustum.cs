namespace Rendering.World;

/// <summary>The space that a view-projection matrix shows, as far as its four sides bound it.</summary>
internal readonly struct Frustum(in Matrix4x4 m)
{
    // One side in each lane.
    private readonly Vector4 _x = Sides(m.M11, m.M12, m.M14);
    private readonly Vector4 _y = Sides(m.M21, m.M22, m.M24);
    private readonly Vector4 _z = Sides(m.M31, m.M32, m.M34);
    private readonly Vector4 _offset = Sides(m.M41, m.M42, m.M44);

    /// <summary>Culls nothing.</summary>
    public static Frustum Everything => default;

    /// <summary>False only if the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        var distance = _x * center.X + _y * center.Y + _z * center.Z + _offset;
        var reach = Vector4.Abs(_x) * extents.X + Vector4.Abs(_y) * extents.Y + Vector4.Abs(_z) * extents.Z;
        return Vector4.GreaterThanOrEqualAll(distance + reach, Vector4.Zero);
    }

    private static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);
}
