namespace Platform.Graphics;

/// <summary>Lines of points to spin, extrude or run a tube along.</summary>
public static class Outlines
{
    private const float CreaseCosine = 0.64f;

    /// <summary>Degrees run from +x towards +y; both ends are included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Heading(from + (to - from) * i / steps) * radius)];

    /// <summary>A star with one tip straight up.</summary>
    public static Vector2[] Star(int tips, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Heading(90 + 180f * i / tips) * (i % 2 == 0 ? outer : inner))];

    /// <summary>Replaces each corner with a curve that starts <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float reach, int steps = 3, bool closed = true)
    {
        var points = Distinct(outline, closed);
        return [.. points.SelectMany((corner, i) =>
        {
            if (!closed && (i == 0 || i == points.Count - 1))
                return [corner];
            var from = Toward(corner, points[(i + points.Count - 1) % points.Count]);
            var to = Toward(corner, points[(i + 1) % points.Count]);
            return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        })];

        Vector2 Toward(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(reach / Vector2.Distance(from, to), 0.5f));
    }

    /// <summary>A curve through the points, with <paramref name="steps"/> segments between each two.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int steps = 4) =>
        [.. Enumerable.Range(0, (points.Count - 1) * steps + 1).Select(sample =>
        {
            var (i, t) = (sample / steps, (float)(sample % steps) / steps);
            Vector3 At(int offset) => points[Math.Clamp(i + offset, 0, points.Count - 1)];
            var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];

    /// <summary>Pairs each point with the normal to the right of the line; a sharp corner comes twice.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed)
    {
        var points = Distinct(line, closed);
        var result = new List<(Vector2, Vector2)>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = closed || i > 0 ? Right(points[i] - points[(i + points.Count - 1) % points.Count]) : default;
            var after = closed || i < points.Count - 1 ? Right(points[(i + 1) % points.Count] - points[i]) : default;
            var isEnd = before == default || after == default;

            // Weighted by length, so that a long flat side stays flat beside its bevel.
            if (isEnd || Vector2.Dot(before.Normalized(), after.Normalized()) > CreaseCosine)
                result.Add((points[i], (before + after).Normalized()));
            else
                result.AddRange((points[i], before.Normalized()), (points[i], after.Normalized()));
        }

        return result;
    }

    internal static List<Vector2> Distinct(IReadOnlyList<Vector2> line, bool closed) =>
        [.. line.Where((point, i) => (!closed && i == 0)
            || Vector2.DistanceSquared(point, line[(i + line.Count - 1) % line.Count]) > 1e-10f)];

    internal static Vector2 Right(Vector2 direction) => new(direction.Y, -direction.X);

    private static Vector2 Heading(float degrees) =>
        new(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad));
}
