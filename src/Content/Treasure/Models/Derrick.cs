/*
 * Builds the derrick from tapering lattice sections stacked in alternating colours. Foot ends at
 * 1.75 and Crown resumes at 1.85, with a deck centred on 1.8 to hide the joint. Both build around
 * the vertical axis, which Around needs, and only then move to Tower, so they stay aligned.
 */
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>The oil derrick, in three parts: the two halves of its tower, and the nodding pump beside it.</summary>
internal static class Derrick
{
    private const float Height = 3.4f;
    private static readonly Vector3 Tower = new(0.8f, 0, 0.1f);

    public static Mesh Foot() => Meshes.Merge(
            Lattice(0, 0.9f, Palette.Red),
            Lattice(0.9f, 1.75f, Palette.White),
            Box(0.34f, 0.16f, 0.34f, Palette.Navy).At(HalfWidth(0), 0.08f, HalfWidth(0)).Around(4),
            Cylinder(0.1f, 1.75f, Palette.Navy, sides: 8).At(0, 0.875f, 0))
        .At(Tower);

    public static Mesh Crown() => Meshes.Merge(
            Box(1.25f, 0.12f, 1.25f, Palette.Yellow).At(0, 1.8f, 0),
            Lattice(1.85f, 2.65f, Palette.Red),
            Lattice(2.65f, Height, Palette.White),
            Box(0.75f, 0.14f, 0.75f, Palette.Yellow).At(0, Height, 0),
            Cylinder(0.1f, 1.6f, Palette.Navy, sides: 8).At(0, 2.6f, 0),
            Sphere(0.26f, Palette.Ink).At(0, Height + 0.32f, 0),
            Cone(0.22f, 0, 0.4f, Palette.Ink).At(0, Height + 0.66f, 0))
        .At(Tower);

    public static Mesh Pump()
    {
        Vector2[] head = [new(0.12f, 0.2f), .. Outlines.Arc(new(0.55f, 0), 0.75f, 148, 218, 5), new(0.12f, -0.15f)];
        // The tilt of -12 degrees lifts the head and lowers the other end by 0.65 * sin 12, or
        // about 0.14, to a height near 1.17. The steel rods at the back end there, so change the
        // angle and the rods together.
        var beam = Box(1.3f, 0.17f, 0.2f, Palette.Yellow)
            + Extrude(head, 0.28f, Palette.Orange, 0.04f).At(-0.62f, 0, 0);
        var legs = Rod(new(0.3f, 0.1f, 0.25f), new(0, 1.25f, 0.06f), 0.06f, Palette.Blue).Mirrored();
        return Meshes.Merge(
                Box(1.7f, 0.16f, 0.8f, Palette.Navy).At(-0.08f, 0.08f, 0),
                legs.BothSides(),
                beam.Turned(0, 0, -12).At(0, 1.3f, 0),
                Rod(new(-0.78f, 0.1f, 0), new(-0.78f, 1.3f, 0), 0.035f, Palette.Steel),
                Cylinder(0.13f, 0.35f, Palette.Red, 0.04f, 10).At(-0.78f, 0.3f, 0),
                Cylinder(0.3f, 0.34f, Palette.Red, 0.05f).Turned(90, 0, 0).At(0.52f, 0.48f, 0),
                Rod(new(0.6f, 0.55f, 0.2f), new(0.58f, 1.17f, 0.12f), 0.04f, Palette.Steel).BothSides())
            .At(-0.85f, 0, -0.35f);
    }

    /// <summary>
    /// Half the tower's width at a height: 0.68 on the ground, 0.45 at 1.7 and 0.22 at the top.
    /// Sections that share a height thus meet without a step.
    /// </summary>
    private static float HalfWidth(float y) => Scalar.Lerp(0.68f, 0.22f, y / Height);

    /// <summary>
    /// Makes one side, with a corner post, a top bar and two crossed braces, then repeats it four
    /// times. There is no bottom bar: the section or deck below closes that edge.
    /// </summary>
    private static Mesh Lattice(float bottom, float top, Color color)
    {
        var (low, high) = (HalfWidth(bottom), HalfWidth(top));
        return Meshes.Merge(
                Rod(new(low, bottom, low), new(high, top, high), 0.075f, color, 6),
                Rod(new(-high, top, high), new(high, top, high), 0.055f, color, 6),
                Rod(new(-low, bottom, low), new(high, top, high), 0.04f, color, 5).Mirrored())
            .Around(4);
    }
}
