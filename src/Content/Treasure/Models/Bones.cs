using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>The pieces that skeletons are made of. An animal faces +x and stands on y = 0.</summary>
internal static class Bones
{
    public static readonly Color Ivory = Palette.Bone;
    public static readonly Color Aged = Color.Hex(0xE9CB9C);
    public static readonly Color Hollow = Color.Hex(0x5B3A4A);

    public static Vector3 V(float x, float y, float z = 0) => new(x, y, z);

    /// <summary>The mesh and its twin on the animal's other side.</summary>
    public static Mesh BothSides(this Mesh mesh) => mesh + mesh.Scaled(1, 1, -1);

    public static Mesh Blob(Vector3 at, float x, float y, float z, float roll = 0, Color? color = null) =>
        Sphere(1, color ?? Ivory, sides: x > 0.2f ? 14 : 8).Scaled(x, y, z).Turned(0, 0, roll).At(at);

    /// <summary>A horn, claw or tooth that curves through the points to a tip.</summary>
    public static Mesh Horn(float radius, params Vector3[] points) => Tube(
        points.Length > 2 ? Outlines.Smooth(points, 3) : points, t => radius * (1.06f - t), _ => Palette.White, 6);

    /// <summary>The bone that a dog would run off with: a waisted shaft and two knobs at each end.</summary>
    public static Mesh LongBone(Vector3 from, Vector3 to, float radius)
    {
        var across = Vector3.Cross(to - from, Vector3.UnitZ).Normalized() * radius * 0.72f;
        var knob = Sphere(radius * 1.02f, Ivory, sides: 7);
        return Meshes.Merge(
            Tube([from, (from + to) / 2, to], t => radius * (0.7f + 0.6f * MathF.Abs(t - 0.5f)), _ => Ivory, 7),
            knob.At(from + across), knob.At(from - across), knob.At(to + across), knob.At(to - across));
    }

    /// <summary>Long bones from joint to joint, ending in a foot with three claws.</summary>
    public static Mesh Leg(float radius, params Vector3[] joints)
    {
        var foot = joints[^1] with { Y = radius };
        return Meshes.Merge(
            Limb(radius, joints),
            Blob(foot + V(radius * 0.6f, 0), radius * 2.3f, radius, radius * 1.9f),
            Claws(foot + V(radius * 1.8f, 0), radius, V(radius * 2.4f, -radius * 0.7f)));
    }

    public static Mesh Limb(float radius, params Vector3[] joints) => Meshes.Repeat(joints.Length - 1, i =>
    {
        var gap = (joints[i + 1] - joints[i]).Normalized() * radius * 0.9f;
        return LongBone(joints[i] + gap, joints[i + 1] - gap, radius * (1 - 0.14f * i));
    });

    public static Mesh Claws(Vector3 at, float radius, Vector3 reach) => Meshes.Repeat(3, i =>
        Horn(radius * 0.65f, at + V(0, 0, (i - 1) * radius), at + reach + V(0, 0, (i - 1) * radius * 1.9f)));

    /// <summary>Vertebrae threaded along a curve, each with a spike on its back.</summary>
    public static Mesh Spine(float fromRadius, float toRadius, params Vector3[] points)
    {
        var path = Outlines.Smooth(points, 24);
        List<Mesh> parts =
            [Tube(Outlines.Smooth(points, 3), t => 0.55f * Scalar.Lerp(fromRadius, toRadius, t), _ => Aged, 5)];
        var last = path[0] - (path[1] - path[0]).Normalized() * fromRadius;
        for (var i = 0; i < path.Length - 1; i++)
        {
            var radius = Scalar.Lerp(fromRadius, toRadius, (float)i / path.Length);
            if (Vector3.Distance(last, path[i]) < 1.55f * radius + 0.03f)
                continue;

            // Whichever way the curve runs, the spikes go on its upper side.
            var along = (path[i + 1] - path[i]) * MathF.Sign(points[^1].X - points[0].X);
            var vertebra = Sphere(radius, Ivory, sides: 7).Scaled(0.72f, 1, 1)
                + Cone(radius * 0.5f, radius * 0.16f, radius * 1.2f, Ivory, sides: 5).At(0, radius * 1.3f, 0);
            parts.Add(vertebra.Turned(0, 0, MathF.Atan2(along.Y, along.X) * Scalar.RadToDeg).At(last = path[i]));
        }

        return Meshes.Merge(parts);
    }

    /// <summary>A barrel of ribs hanging from a back that runs between the two points.</summary>
    public static Mesh Ribs(Vector3 from, Vector3 to, int count, float depth, float width) => Meshes.Repeat(count, i =>
    {
        var share = (i + 0.5f) / count;
        var size = 0.6f + 0.4f * MathF.Sin(share * MathF.PI);
        var (down, wide) = (depth * size, width * size);
        Vector3[] curve =
            [V(0, 0), V(0.02f, -0.2f * down, 0.8f * wide), V(0, -0.6f * down, wide), V(-0.1f, -down, 0.5f * wide)];
        return Tube(Outlines.Smooth(curve, 2), t => 0.066f - 0.028f * t, _ => Ivory, 6)
            .BothSides().At(Vector3.Lerp(from, to, share));
    });

    /// <summary>A hip or a shoulder blade on each side, with the hole that makes it read as bone.</summary>
    public static Mesh Plates(Vector3 at, float size, float roll) =>
        (Blob(default, size, size * 0.62f, size * 0.3f)
            + Blob(V(-size * 0.4f, 0, size * 0.2f), size * 0.22f, size * 0.18f, size * 0.1f, color: Hollow))
        .Turned(0, 0, roll).At(at).BothSides();

    public static Mesh Teeth(Vector3 from, Vector3 to, int count, float length) => Meshes.Repeat(count, i =>
    {
        var root = Vector3.Lerp(from, to, i / (count - 1f));
        return Horn(MathF.Abs(length) * 0.36f, root, root + V(0, length));
    }).BothSides();

    /// <summary>An eye socket or a nostril on each side.</summary>
    public static Mesh Sockets(Vector3 at, float x, float y) => Blob(at, x, y, y * 0.6f, color: Hollow).BothSides();
}
