/*
 * Build first gives each point a frame that looks along the line, then lists the rings, and joins
 * them as a Surface grid between two end discs. Colours belong to segments, so color is asked for
 * 0 to last - 1, while radius takes the point's index as a fraction of the line. At least two
 * points are needed.
 */
namespace Platform.Graphics;

/// <summary>Sweeps a circle along a line of points without twisting it.</summary>
internal static class Tubing
{
    public static Mesh Build(
        IReadOnlyList<Vector3> points, Func<float, float> radius, Func<int, Color> color, int sides)
    {
        var last = points.Count - 1;
        var frames = new Quaternion[points.Count];
        var up = Vector3.UnitY;
        for (var i = 0; i <= last; i++)
        {
            // Each frame starts from the up of the one before, which keeps the tube from twisting;
            // the ends have a neighbour on one side only.
            frames[i] = Rotations.Look(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)], up);
            up = frames[i].Rotate(Vector3.UnitY);
        }

        // Segments of one colour share their rings; a change of colour starts a new one, for a crisp stripe.
        var rings = new List<(int Point, Color Color)>();
        for (var i = 0; i < last; i++)
        {
            // Segments red, red, blue give rings at points 0, 1, 2, 2, 3; the flat strip between
            // the two at 2 is dropped by Surface.
            if (i == 0 || color(i) != color(i - 1))
                rings.Add((i, color(i)));
            rings.Add((i + 1, color(i)));
        }

        // The extra column repeats side 0 to close the tube.
        return Cap(0, color(0), -1) + Cap(last, color(last - 1), 1) + Surface.Grid(rings.Count, sides + 1, Wall);

        Vertex Wall(int ring, int side)
        {
            var (i, paint) = rings[ring];
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var normal = frames[i].Rotate(new Vector3(sin, -cos, 0));
            return new Vertex(points[i] + normal * radius((float)i / last), normal, paint);
        }

        Mesh Cap(int i, Color paint, float facing) => radius((float)i / last) is > 1e-4f and var size
            ? Shapes.Disc(size, paint, sides).Turned(90, 0, 0).Scaled(1, 1, facing)
                .Transformed(Matrix4x4.CreateFromQuaternion(frames[i])).At(points[i])
            : Meshes.Merge();
    }
}
