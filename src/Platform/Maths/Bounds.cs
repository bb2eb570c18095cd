/*
 * Keeps an axis-aligned box as centre and size and works its corners out on demand; growing or
 * merging boxes goes through those corners and back by way of FromCorners.
 */
namespace Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Abs keeps the size non-negative when corners come swapped: 3 and 1 on an axis give centre 2,
    /// size 2.
    /// </summary>
    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Abs(max - min));

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-sized box at the origin, which Union still stretches to include.
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromCorners(min, max);
    }

    public Bounds Union(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest upright box around this one once it is moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
        + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
        + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z);
}
