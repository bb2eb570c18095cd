namespace Content.Islands;

/// <summary>A flat figure on the ground: a filled polygon, or a line of some width. One point makes a dot.</summary>
public sealed record Figure(Vector2[] Points, bool IsClosed, float Width = 0)
{
    private bool IsFilled => IsClosed && Width == 0;

    public float SignedArea => Polygons.SignedArea(Points);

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
            nearest = MathF.Min(nearest, Polygons.OffsetFromEdge(point, from, to).LengthSquared());
            isInside ^= Polygons.PassesRightOf(point, from, to);
            from = to;
        }

        return (IsFilled && isInside ? -1 : 1) * MathF.Sqrt(nearest) - Width / 2;
    }
}
