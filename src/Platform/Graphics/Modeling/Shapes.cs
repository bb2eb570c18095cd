namespace Platform.Graphics;

/// <summary>The solids that toys are made of, centred on the origin with +y as their axis unless noted.</summary>
public static class Shapes
{
    private const int DefaultSides = 14;

    /// <summary>A box whose edges are rounded with the radius <paramref name="round"/>; 12 triangles at 0.</summary>
    public static Mesh Box(float x, float y, float z, Color color, float round = 0.05f)
    {
        var half = new Vector3(x, y, z) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = round switch { < 0.04f => 1, < 0.15f => 2, _ => 3 };
        var arc = steps + 1;
        var core = half - new Vector3(round);

        // A sphere pulled apart into its eight octants; the pole rows are four corners, closed by a lid each.
        var hull = Surface.Grid(2 * arc, 4 * arc + 1, (row, column) =>
        {
            var (upper, quarter) = (row / arc, column / arc % 4);
            var latitude = (upper - 1 + (float)(row % arc) / steps) * MathF.PI / 2;
            var (sin, cos) = MathF.SinCos((quarter + (float)(column % arc) / steps) * MathF.PI / 2);
            var normal = new Vector3(cos * MathF.Cos(latitude), MathF.Sin(latitude), sin * MathF.Cos(latitude));
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * upper - 1, quarter < 2 ? 1 : -1);
            return new Vertex(core * octant + normal * round, normal, color);
        });
        var lid = Quad(2 * core.X, 2 * core.Z, color).At(0, half.Y, 0);
        return hull + lid + lid.Scaled(1, -1, 1);
    }

    /// <summary>Scale it for an ellipsoid.</summary>
    public static Mesh Sphere(float radius, Color color, int sides = DefaultSides) =>
        Lathe(Outlines.Arc(default, radius, -90, 90, Math.Max(sides / 2, 4)), color, sides);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Mesh Dome(float radius, Color color, int sides = DefaultSides) =>
        Lathe(Outlines.Arc(default, radius, 0, 90, Math.Max(sides / 4, 3)), color, sides);

    /// <summary>The height includes both ends.</summary>
    public static Mesh Capsule(float radius, float height, Color color, int sides = 10)
    {
        var center = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        return Lathe(
            [.. Outlines.Arc(-center, radius, -90, 0, 3), .. Outlines.Arc(center, radius, 0, 90, 3)], color, sides);
    }

    public static Mesh Cylinder(float radius, float height, Color color, float bevel = 0, int sides = DefaultSides) =>
        Cone(radius, radius, height, color, bevel, sides);

    /// <summary>A cone between two radii; a <paramref name="top"/> of 0 comes to a point.</summary>
    public static Mesh Cone(
        float bottom, float top, float height, Color color, float bevel = 0, int sides = DefaultSides)
    {
        var half = height / 2;
        Vector2[] profile = [new(0, -half), new(bottom, -half), new(top, half), new(0, half)];
        return Lathe(bevel > 0 ? Outlines.Rounded(profile, bevel, steps: 2, closed: false) : profile, color, sides);
    }

    /// <summary>A ring lying flat, made of a tube with the radius <paramref name="tube"/>.</summary>
    public static Mesh Torus(float radius, float tube, Color color, int sides = 18, int tubeSides = 6) =>
        Surface.Grid(tubeSides + 1, sides + 1, (row, column) =>
        {
            var (up, outward) = MathF.SinCos(MathF.Tau * row / tubeSides);
            var spoke = Spoke(column, sides);
            var normal = spoke * outward + Vector3.UnitY * up;
            return new Vertex(spoke * radius + normal * tube, normal, color);
        });

    /// <summary>
    /// Spins a profile of (radius, y) points, listed from the bottom up over the outside, around y.
    /// Bends of more than 50 degrees stay crisp.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, Color color, int sides = DefaultSides)
    {
        var rim = Outlines.WithNormals(profile, closed: false);
        return Surface.Grid(rim.Count, sides + 1, (row, column) =>
        {
            var (point, normal) = rim[row];
            if (point.X < 1e-5f && MathF.Abs(normal.Y) > 0.9f)
                normal = new Vector2(0, MathF.Sign(normal.Y));
            var spoke = Spoke(column, sides);
            return new Vertex(
                spoke * point.X + Vector3.UnitY * point.Y, spoke * normal.X + Vector3.UnitY * normal.Y, color);
        });
    }

    /// <summary>A flat disc facing up.</summary>
    public static Mesh Disc(float radius, Color color, int sides = 24) => Ring(0, radius, color, sides);

    /// <summary>A flat ring facing up.</summary>
    public static Mesh Ring(float inner, float outer, Color color, int sides = 24) =>
        Lathe([new(outer, 0), new(inner, 0)], color, sides);

    /// <summary>A flat rectangle facing up.</summary>
    public static Mesh Quad(float x, float z, Color color) => Surface.Grid(2, 2, (row, column) =>
        new Vertex(new Vector3((column - 0.5f) * x, 0, (row - 0.5f) * z), Vector3.UnitY, color));

    /// <summary>A straight bar between two points.</summary>
    public static Mesh Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Tube([from, to], radius, color, sides);

    /// <summary>A capped tube along the points; see <see cref="Outlines.Smooth"/> for a curved one.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> points, float radius, Color color, int sides = 8) =>
        Tube(points, _ => radius, _ => color, sides);

    /// <summary>A tube with a radius for each share of its points, 0..1, and a colour for each segment.</summary>
    public static Mesh Tube(
        IReadOnlyList<Vector3> points, Func<float, float> radius, Func<int, Color> color, int sides = 8) =>
        Tubing.Build(points, radius, color, sides);

    /// <summary>An outline in the xy plane, convex or not, given a depth along z.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel = 0) =>
        Extrusion.Build(outline, depth, color, bevel);

    private static Vector3 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector3(sin, 0, cos);
    }
}
