/*
 * Builds the front half of a solid, from the plane z = 0 to a flat face at half the depth, and
 * mirrors it for the back. Build first turns the outline counter-clockwise, because Mitre and
 * ClipEars rely on that order. Side and bevel form one grid, and ClipEars supplies the triangles
 * of the face.
 */
namespace Platform.Graphics;

/// <summary>Gives a flat outline a depth and a bevel.</summary>
internal static class Extrusion
{
    public static Mesh Build(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel)
    {
        var points = Outlines.Distinct(outline, closed: true);
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        var half = depth / 2;
        // A larger bevel would begin below z = 0 and run into the mirrored half.
        bevel = MathF.Min(bevel, half);
        var inset = points.Select((point, i) => point - Mitre(points, i) * bevel).ToList();
        var rim = Outlines.WithNormals(points, closed: true);
        float[] tilts = bevel > 0 ? [0, 0, 45, 90] : [0, 0];
        var front = Surface.Grid(tilts.Length, rim.Count + 1, (row, column) =>
        {
            var (point, normal) = rim[column % rim.Count];
            var (sin, cos) = MathF.SinCos(tilts[row] * Scalar.DegToRad);
            // With depth 2 and bevel 0.5 the rows lie at z = 0, 0.5, about 0.85 and 1, while cos
            // moves the points from the outline to the inset.
            var z = row == 0 ? 0 : half - bevel * (1 - sin);
            var position = new Vector3(Vector2.Lerp(inset[points.IndexOf(point)], point, cos), z);
            return new Vertex(position, new Vector3(normal * cos, sin), color);
        });
        // The inset keeps the order of points, so triangles cut from the outline index it too.
        front += Surface.Of(
            [.. inset.Select(point => new Vertex(new Vector3(point, half), Vector3.UnitZ, color))], ClipEars(points));
        return front + front.Scaled(1, 1, -1);
    }

    private static Vector2 Mitre(List<Vector2> points, int i)
    {
        var before = Outlines.Right(points[i] - points[(i + points.Count - 1) % points.Count]).Normalized();
        var after = Outlines.Right(points[(i + 1) % points.Count] - points[i]).Normalized();
        // Shifts both edges equally: normals (1, 0) and (0, 1) give (1, 1). The floor of 0.4
        // limits how far a sharp corner moves.
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
    }

    private static IEnumerable<(int, int, int)> ClipEars(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count > 2)
        {
            // An outline that crosses itself may have no ear; any corner will then do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // The corner must turn left, and a remaining point inside the triangle or on its
            // border rules it out.
            return Cross(b - a, c - b) > 0 && !left.Select(i => points[i]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
