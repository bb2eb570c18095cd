namespace Content.Islands;

/// <summary>A flat figure on the ground: a filled polygon, or a line of some width. One point makes a dot.</summary>
public sealed record Figure(Vector2[] Points, bool IsClosed, float Width = 0)
{
    private bool IsFilled => IsClosed && Width == 0;

    /// <summary>The area inside the points; negative when they run clockwise.</summary>
    public float SignedArea => Points.Select((point, i) => Cross(point, Points[(i + 1) % Points.Length])).Sum() / 2;

    public static Figure Dot(Vector2 center, float radius) => new([center], IsClosed: false, 2 * radius);

    public Figure Mapped(Func<Vector2, Vector2> map, float scale = 1) =>
        new([.. Points.Select(map)], IsClosed, Width * scale);

    /// <summary>How far the point is from the figure's edge; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var isInside = false;
        var from = IsClosed ? Points[^1] : Points[0];
        foreach (var to in Points)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Scalar.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f));
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            isInside ^= Polygons.PassesRightOf(point, from, to);
            from = to;
        }

        return (IsFilled && isInside ? -1 : 1) * MathF.Sqrt(nearest) - Width / 2;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
