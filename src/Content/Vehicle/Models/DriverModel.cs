/*
 * Builds the driver once, as a static mesh made when the type is first used. Body is modelled
 * around the seat at the origin, Head around its own centre and then lifted by 0.6 onto the
 * shoulders. Paired parts are placed on the +x side, and Mirrored makes the pair.
 */
using static Content.Models.Palette;
using static Platform.Graphics.Shapes;

namespace Content.Vehicle;

/// <summary>The driver, seated at the origin: a big head in a striped helmet, hands on the wheel.</summary>
public static class DriverModel
{
    public static readonly Mesh Mesh = Body() + Head().At(0, 0.6f, 0.02f);

    private static Mesh Body() => Meshes.Merge(
        Capsule(0.19f, 0.52f, Red).Scaled(1.1f, 1, 0.9f).At(0, 0.14f, 0),
        Torus(0.13f, 0.055f, Yellow, sides: 10, tubeSides: 5).At(0, 0.36f, 0.01f),
        Tube([new(0.17f, 0.27f, 0), new(0.25f, 0.19f, 0.15f), new(0.14f, 0.23f, 0.31f)], 0.06f, Red, 6).Mirrored(),
        Sphere(0.068f, White, sides: 6).At(0.13f, 0.24f, 0.33f).Mirrored(),
        Torus(0.13f, 0.028f, Navy, sides: 10, tubeSides: 4).Turned(-55, 0, 0).At(0, 0.22f, 0.36f),
        Rod(new(0, 0.22f, 0.36f), new(0, 0.02f, 0.5f), 0.03f, Navy, sides: 5));

    private static Mesh Head()
    {
        // Swapping the axes stands the arc upright, from front to back over the head: 0 degrees
        // gives (0, 0, 0.275) at the brow, 90 degrees gives (0, 0.275, 0) at the crown.
        var stripe = Outlines.Arc(default, 0.275f, 0, 180, 8).Select(p => new Vector3(0, p.Y, p.X)).ToArray();
        var helmet = Dome(0.29f, Red, sides: 16)
            + Tube(stripe, 0.03f, White, sides: 6).Scaled(2.4f, 1, 1)
            + Torus(0.28f, 0.03f, White, sides: 14, tubeSides: 4)
            + Dome(0.16f, Red, sides: 10).Scaled(1.25f, 0.25f, 1).Turned(14, 0, 0).At(0, 0, 0.24f);
        // Turning the helmet by -36 degrees lifts its front rim and lowers the back, which bares
        // the face.
        return Meshes.Merge(
            Sphere(0.255f, Palette.Skin.Lighter(0.35f)),
            helmet.Turned(-36, 0, 0).At(0, 0.03f, -0.01f),
            Sphere(0.036f, Ink, sides: 6).Scaled(0.9f, 1.3f, 0.6f).At(0.095f, 0.04f, 0.228f).Mirrored(),
            Sphere(0.04f, Pink, sides: 6).Scaled(1.2f, 0.8f, 0.7f).At(0.15f, -0.07f, 0.18f).Mirrored(),
            Sphere(0.035f, Palette.Skin, sides: 6).At(0, -0.035f, 0.255f),
            Tube([new(-0.06f, -0.1f, 0.228f), new(0, -0.125f, 0.226f), new(0.06f, -0.1f, 0.228f)], 0.013f, Ink, 4));
    }
}
