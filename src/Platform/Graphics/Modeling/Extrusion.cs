/*
 * Builds the half of a solid from z = 0 to half the depth, then adds its mirror image. One grid
 * forms the wall and bevel, and a triangulated cap meets it at the inset outline.
 */
namespace Platform.Graphics;

/// <summary>Gives a flat outline a depth and a bevel.</summary>
internal static class Extrusion
{
    public static Mesh Build(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel)
    {
        var points = Outlines.Distinct(outline, closed: true);
        // Right points outwards only if the outline runs counterclockwise.
        if (Polygons.SignedArea(points) < 0)
            points.Reverse();

        var half = depth / 2;
        bevel = MathF.Min(bevel, half);
        var inset = points.Select((point, i) => point - Miter(points, i) * bevel).ToList();
        var rim = Outlines.WithNormals(points, closed: true);
        // With depth 2 and bevel 0.2 the rows lie at z = 0, 0.8, 0.94 and 1.
        float[] tilts = bevel > 0 ? [0, 0, 45, 90] : [0, 0];
        var front = Surface.Grid(tilts.Length, rim.Count + 1, (row, column) =>
        {
            var (point, normal) = rim[column % rim.Count];
            var (sin, cos) = MathF.SinCos(tilts[row] * Scalar.DegToRad);
            var z = row == 0 ? 0 : half - bevel * (1 - sin);
            // Sharp corners come twice in rim, so its columns cannot index inset directly.
            var position = new Vector3(Vector2.Lerp(inset[points.IndexOf(point)], point, cos), z);
            return new Vertex(position, new Vector3(normal * cos, sin), color);
        });
        front += Surface.Of(
            [.. inset.Select(point => new Vertex(new Vector3(point, half), Vector3.UnitZ, color))],
            Triangulation.Of(points));
        return front + front.Scaled(1, 1, -1);
    }

    private static Vector2 Miter(List<Vector2> points, int i)
    {
        var before = Outlines.Right(points[i] - points[(i + points.Count - 1) % points.Count]).Normalized();
        var after = Outlines.Right(points[(i + 1) % points.Count] - points[i]).Normalized();
        // Moves both edges by one unit: a right angle gives a length of 1.41. The floor of 0.4
        // stops spikes at about 2.24.
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
    }
}
