/*
 * Builds the detonator, its plunger and a bundle of dynamite out of simple solids. The three
 * public meshes are made once and shared, whereas Stick and Bolt are computed at each use. They
 * have to stay that way while they stand below their users: static initializers run from top to
 * bottom, so a stored value there would still be unset.
 */
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>The blasting gear. Each stands on y = 0.</summary>
internal static class Explosives
{
    /// <summary>The height of the detonator's lid, which its plunger comes out of.</summary>
    public const float BoxHeight = 0.85f;

    public static Mesh Detonator { get; } = Meshes.Merge(
        Cylinder(1.05f, 0.08f, Palette.Steel, 0.03f, 24).At(0, 0.04f, 0),
        Ring(0.8f, 1, Palette.Yellow).PaintedFaces(Hazard).At(0, 0.085f, 0),
        Box(1.05f, 0.7f, 0.85f, Palette.Red, 0.1f).At(0, 0.42f, 0),
        Box(1.15f, 0.14f, 0.95f, Palette.Red.Lighter(0.15f)).At(0, BoxHeight - 0.07f, 0),
        Cylinder(0.16f, 0.12f, Palette.Yellow, 0.03f, 10).At(0, BoxHeight + 0.03f, 0),
        Sphere(0.09f, Palette.Gold, 8).At(0.38f, BoxHeight + 0.03f, 0.25f).Mirrored(),
        Extrude(Bolt, 0.05f, Palette.Gold).At(0, 0.42f, -0.43f));

    /// <summary>The plunger, with its grip at the origin.</summary>
    public static Mesh Plunger { get; } =
        Cylinder(0.06f, 0.9f, Palette.Steel, sides: 8).At(0, -0.45f, 0)
        + Capsule(0.12f, 1, Palette.Yellow).Turned(0, 0, 90);

    /// <summary>
    /// Six sticks ring a seventh that stands 0.1 higher. They reach out to 0.3 + 0.16 = 0.46, just
    /// inside the bands of 0.48.
    /// </summary>
    public static Mesh Bundle { get; } = Meshes.Merge(
        Stick.At(0.3f, 0, 0).Around(6),
        Stick.At(0, 0.1f, 0),
        Cylinder(0.48f, 0.16f, Palette.Navy, 0.03f, 12).At(0, 0.28f, 0),
        Cylinder(0.48f, 0.16f, Palette.Navy, 0.03f, 12).At(0, 0.85f, 0));

    private static Mesh Stick =>
        Cylinder(0.16f, 1.15f, Palette.Red, 0.04f, 8).At(0, 0.575f, 0)
        + Cylinder(0.06f, 0.14f, Palette.Cream, sides: 5).At(0, 1.2f, 0);

    private static Vector2[] Bolt =>
    [
        new(0.1f, 0.26f), new(-0.17f, -0.04f), new(-0.02f, -0.04f),
        new(-0.1f, -0.26f), new(0.17f, 0.06f), new(0.02f, 0.06f),
    ];

    /// <summary>
    /// Stripes of 30 degrees by the angle around the y axis: 10 gives yellow, 40 gives navy, and 70
    /// wraps to 10 and is yellow again.
    /// </summary>
    private static Color Hazard(Vector3 point) =>
        Scalar.Repeat(MathF.Atan2(point.X, point.Z) * Scalar.RadToDeg, 60) < 30 ? Palette.Yellow : Palette.Navy;
}
