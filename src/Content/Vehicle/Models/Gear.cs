using static Platform.Graphics.Shapes;

namespace Content.Vehicle;

/// <summary>The wheels, pipes and scoop that every skin dresses in its own way.</summary>
public static class Gear
{
    /// <summary>Where the pipes of a stage end and the nozzle sits.</summary>
    public static Vector3 PipeEnd(int stage) => new(0, 0.27f, 1.16f + 0.15f * stage);

    public static float NozzleWidth(int stage) => 1.8f + 0.4f * stage;

    /// <summary>The way of the right pipe from the trunk, round the driver, down into the nozzle.</summary>
    public static Vector3[] PipeWay(int stage, Vector3 from, float sweep, float rise = 0, int steps = 4)
    {
        var end = PipeEnd(stage);
        var crest = from.Y + 0.12f + 0.025f * stage + rise;
        return Outlines.Smooth(
            [
                from,
                new(sweep, crest - 0.04f, 0.02f),
                new(sweep, crest - 0.08f, end.Z - 0.42f),
                new(sweep - 0.1f, end.Y + 0.08f, end.Z + 0.06f),
            ],
            steps);
    }

    /// <summary>A mesh with +y as its axis, threaded on a pipe at every few points.</summary>
    public static Mesh Threaded(Vector3[] way, int every, Mesh bead) => Meshes.Repeat((way.Length - 2) / every, n =>
    {
        var i = (n + 1) * every;
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Look(way[i + 1] - way[i - 1]));
        return bead.Turned(90, 0, 0).Transformed(turn).At(way[i]);
    });

    /// <summary>A wheel around the x axis, with studs on its cap so that it is seen to turn.</summary>
    public static Mesh Wheel(float radius, float width, Color tire, Color rim, Color hub, int lugs = 0)
    {
        var lug = Box(radius * 0.3f, width * 0.86f, 0.1f, tire.Lighter(0.12f), round: 0).At(0, 0, radius - 0.025f);
        var cap = Lathe([new(radius * 0.62f, -0.02f), new(radius * 0.52f, 0.02f), new(0, 0.02f)], rim, sides: 12)
            + Lathe([new(radius * 0.24f, 0.02f), new(radius * 0.17f, 0.06f), new(0, 0.07f)], hub, sides: 8)
            + Disc(radius * 0.075f, tire, sides: 5).At(0, 0.025f, radius * 0.38f).Around(4);
        return (Cylinder(radius, width, tire, bevel: width * 0.36f) + lug.Around(lugs) + cap.At(0, width / 2, 0))
            .Turned(0, 0, -90);
    }

    /// <summary>A flat funnel that flares from the pipes to a mouth of the given width at z = 0.42.</summary>
    public static Mesh Scoop(float width, float height, Color color)
    {
        var (mouth, neck) = (width / 2, MathF.Min(width / 2 - 0.14f, 0.62f + 0.07f * width));
        Vector2[] right = [new(neck, -0.1f), new(mouth, 0.2f), new(mouth, 0.42f)];
        Vector2[] outline = [.. right, .. Enumerable.Reverse(right).Select(point => point.WithX(-point.X))];
        return Extrude(Outlines.Rounded(outline, 0.12f, steps: 2), height, color, bevel: 0.07f).Turned(90, 0, 0);
    }

    /// <summary>The lip of a scoop with its dark opening.</summary>
    public static Mesh Mouth(float width, float height, Color lip, Color inside) =>
        (Box(width + 0.06f, height + 0.07f, 0.16f, lip, round: 0.08f)
            + Box(width - 0.14f, height - 0.14f, 0.04f, inside, round: 0).At(0, 0, 0.066f)).At(0, 0, 0.43f);

    /// <summary>Copies spread evenly across a width.</summary>
    public static Mesh Row(int count, float width, Mesh part) =>
        Meshes.Repeat(count, i => part.At(((i + 0.5f) / count - 0.5f) * width, 0, 0));
}
