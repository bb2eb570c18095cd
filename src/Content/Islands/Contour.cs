namespace Content.Islands;

/// <summary>Follows the edge of land that is given as a distance: negative on land, positive at sea.</summary>
internal static class Contour
{
    private const float Stride = 0.6f;
    private const float Probe = 0.2f;
    private const int MaxPoints = 2000;

    /// <summary>Counter-clockwise, from where the edge leaves the line z = 0 in the east to where it returns.</summary>
    public static Vector2[] Trace(Func<Vector2, float> land)
    {
        var point = Vector2.Zero;
        while (land(point) < 0)
            point.X += Probe;

        List<Vector2> points = [];
        while (point.Y >= 0)
        {
            if (points.Count == MaxPoints)
                throw new InvalidOperationException("The coast does not return to the pier.");

            points.Add(point);
            point += Outward(land, point).Rotated_90(clockWise: false) * Stride;
            for (var i = 0; i < 2; i++)
                point -= Outward(land, point) * land(point);
        }

        return [.. points, point with { Y = 0 }];
    }

    /// <summary>Joins two pieces of land, filling the corner between them over about the given reach.</summary>
    public static float Blend(float a, float b, float reach)
    {
        var overlap = MathF.Max(reach - MathF.Abs(a - b), 0) / reach;
        return MathF.Min(a, b) - overlap * overlap * reach / 4;
    }

    private static Vector2 Outward(Func<Vector2, float> land, Vector2 point) => new Vector2(
        land(point + new Vector2(Probe, 0)) - land(point - new Vector2(Probe, 0)),
        land(point + new Vector2(0, Probe)) - land(point - new Vector2(0, Probe))).Normalized();
}
