using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>Stone for piles, walls and mines.</summary>
internal static class Rocks
{
    public static readonly Color Slate = Color.Hex(0x948DBD);

    /// <summary>A lumpy, faceted stone about one unit in radius; each seed gives its own.</summary>
    public static Mesh Boulder(int seed, Color color)
    {
        var ball = Sphere(1, color, sides: 8);
        var corners = new List<Vertex>();
        for (var i = 0; i < ball.Indices.Length; i += 3)
        {
            Vector3 a = Dent(i), b = Dent(i + 1), c = Dent(i + 2);

            // Leaning the facet's normal towards the ball's own keeps the edges soft, like a toy's.
            var facet = Vector3.Cross(b - a, c - a).Normalized();
            foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
                corners.Add(new Vertex(point, (facet * 2 + point.Normalized()).Normalized(), color));
        }

        return new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]).Turned(seed * 47, seed * 83, 0);

        Vector3 Dent(int index)
        {
            var point = ball.Vertices[ball.Indices[index]].Position;
            return point * (1 + 0.13f * MathF.Sin(seed * 2.4f + Vector3.Dot(point, new Vector3(5.1f, 3.7f, 7.3f))));
        }
    }
}
