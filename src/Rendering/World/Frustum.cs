namespace Rendering.World;

/// <summary>The space that a view-projection matrix shows, as far as its four sides bound it.</summary>
/// <remarks>Each lane of the vectors holds the plane of one side.</remarks>
internal readonly record struct Frustum(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Offset)
{
    /// <summary>Culls nothing.</summary>
    public static Frustum Everything => default;

    public static Frustum Of(in Matrix4x4 m) => new(
        Sides(m.M11, m.M12, m.M14), Sides(m.M21, m.M22, m.M24), Sides(m.M31, m.M32, m.M34), Sides(m.M41, m.M42, m.M44));

    /// <summary>Also takes in whatever would come into sight on its way along the vector.</summary>
    public Frustum Reaching(Vector3 way) => this with { Offset = Offset + Vector4.Max(Along(way), Vector4.Zero) };

    /// <summary>False only if the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var reach = Vector4.Abs(X) * box.Size.X + Vector4.Abs(Y) * box.Size.Y + Vector4.Abs(Z) * box.Size.Z;
        return Vector4.GreaterThanOrEqualAll(Along(box.Center) + Offset + reach / 2, Vector4.Zero);
    }

    private static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);

    private Vector4 Along(Vector3 vector) => X * vector.X + Y * vector.Y + Z * vector.Z;
}
