/*
 * Builds the small props of the pier from primitive shapes. Those with fixed colours are static
 * meshes made once, while Parasol, Lounger and Bunting are methods that build a new mesh from
 * their arguments. Hull and Sector serve several of them. Static initialisers run from top to
 * bottom, so Slat must stay above Crate, and LifeRing above Boat, which hangs a smaller copy on
 * its stern.
 */
using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>The odds and ends of a seaside pier. Each stands, or floats, on its origin.</summary>
internal static class DressingModels
{
    private static readonly Color Slat = Color.Hex(0xE3A257);
    private static readonly Color[] FlagColors = [Palette.Red, Palette.Gold, Palette.Blue, Palette.White, Palette.Lime];

    public static Mesh Lamp { get; } = Meshes.Merge(
        Cone(0.2f, 0.09f, 0.5f, Palette.Navy, sides: 8).At(0, 0.25f, 0),
        Cylinder(0.07f, 2.6f, Palette.Navy, sides: 6).At(0, 1.3f, 0),
        Sphere(0.32f, Color.Hex(0xFFF3B0), 10).At(0, 2.85f, 0),
        Cone(0.16f, 0.03f, 0.18f, Palette.Navy, sides: 10).At(0, 3.22f, 0));

    public static Mesh LifeRing { get; } =
        Torus(0.36f, 0.13f, Palette.Red, 16).PaintedFaces(point => Sector(point, 8, Palette.Red));

    /// <summary>
    /// The body reaches from -0.14 to 0.26, so part of it lies below the origin, at which it
    /// floats.
    /// </summary>
    public static Mesh Buoy { get; } = Meshes.Merge(
        Ring(0.5f, 0.66f, Palette.White, 14).At(0, 0.06f, 0),
        Cylinder(0.5f, 0.4f, Palette.Red, 0.14f, 12).At(0, 0.06f, 0),
        Cone(0.32f, 0.22f, 0.36f, Palette.White, sides: 10).At(0, 0.44f, 0),
        Cone(0.22f, 0.12f, 0.36f, Palette.Red, sides: 10).At(0, 0.8f, 0),
        Sphere(0.16f, Palette.Gold, 8).At(0, 1.08f, 0));

    /// <summary>
    /// One post, rail and brace are repeated around four sides while the crate is still centred on
    /// the origin. Only then is it raised by 0.5, which sets the posts of height 1 on the ground.
    /// </summary>
    public static Mesh Crate { get; } = Meshes.Merge(
        Box(0.9f, 0.9f, 0.9f, Palette.Deck, 0),
        (Box(0.16f, 1, 0.16f, Slat, 0).At(0.42f, 0, 0.42f)
            + Box(0.7f, 0.15f, 0.15f, Slat, 0).At(0, 0.42f, 0.42f)
            + Box(1.05f, 0.13f, 0.06f, Slat, 0).Turned(0, 0, 45).At(0, 0, 0.45f)).Around(4)).At(0, 0.5f, 0);

    /// <summary>
    /// The hoops are 0.025 wider in radius than the barrel, so they stand out from its side.
    /// </summary>
    public static Mesh Barrel { get; } = Meshes.Merge(
        Cylinder(0.42f, 1, Palette.Teal, 0.08f, 12).At(0, 0.5f, 0),
        Meshes.Repeat(2, i => Cylinder(0.445f, 0.09f, Palette.White, sides: 12).At(0, 0.3f + 0.4f * i, 0)));

    /// <summary>
    /// The step of 0.3 is less than the tyre's thickness of 0.34, so they sink into each other a
    /// little, and the middle one is shifted.
    /// </summary>
    public static Mesh Tires { get; } = Meshes.Repeat(3, i =>
        Torus(0.36f, 0.17f, Palette.Navy, 12).At(0.05f * (i % 2), 0.17f + 0.3f * i, 0));

    /// <summary>
    /// The white band follows the cone's slope about 0.012 outside it: at its lower edge, 0.315,
    /// the cone's radius is about 0.143 and the band's 0.155.
    /// </summary>
    public static Mesh TrafficCone { get; } = Meshes.Merge(
        Box(0.52f, 0.08f, 0.52f, Palette.Orange, 0.03f).At(0, 0.04f, 0),
        Cone(0.21f, 0.04f, 0.62f, Palette.Orange, sides: 10).At(0, 0.38f, 0),
        Cone(0.155f, 0.115f, 0.15f, Palette.White, sides: 10).At(0, 0.39f, 0));

    public static Mesh Toolbox { get; } = Meshes.Merge(
        Box(0.85f, 0.45f, 0.48f, Palette.Red, 0.07f).At(0, 0.23f, 0),
        Torus(0.17f, 0.04f, Palette.White, 10, 5).Turned(90, 0, 0).At(0, 0.45f, 0));

    /// <summary>
    /// The windows are two sky-blue boxes that cross inside the cabin. Each is 0.04 longer than the
    /// cabin in one direction only, so it shows as a pane on two opposite walls.
    /// </summary>
    public static Mesh Boat { get; } = Meshes.Merge(
        Hull(1, 0.75f, Palette.Red).At(0, 0.12f, 0),
        Hull(1.06f, 0.18f, Palette.White).At(0, 0.5f, 0),
        Hull(0.86f, 0.1f, Palette.Deck).At(0, 0.56f, 0),
        Box(1.3f, 0.95f, 1.4f, Palette.White, 0.14f).At(0, 1.05f, -0.1f),
        Box(1.34f, 0.36f, 0.9f, Palette.Sky, 0).At(0, 1.15f, -0.1f),
        Box(0.85f, 0.36f, 1.44f, Palette.Sky, 0).At(0, 1.15f, -0.1f),
        Box(1.55f, 0.18f, 1.7f, Palette.Blue, 0.08f).At(0, 1.58f, -0.1f),
        Cylinder(0.22f, 0.6f, Palette.Yellow, 0.04f, 10).At(0, 1.9f, -0.3f),
        Cylinder(0.16f, 0.62f, Palette.Navy, sides: 10).At(0, 1.91f, -0.3f),
        LifeRing.Scaled(0.8f).At(0, 0.7f, -1.35f));

    /// <summary>
    /// The canopy has 20 sides and 10 sectors, so a stripe covers two whole faces and its edges
    /// fall between them.
    /// </summary>
    public static Mesh Parasol(Color color) => Meshes.Merge(
        Cone(0.35f, 0.1f, 0.16f, Palette.White, sides: 10).At(0, 0.08f, 0),
        Cylinder(0.05f, 2.3f, Palette.White, sides: 6).At(0, 1.15f, 0),
        Lathe([new(1.3f, 1.82f), new(1.22f, 2.02f), new(0.7f, 2.36f), new(0, 2.52f)], color, 20)
            .PaintedFaces(point => Sector(point, 10, color)),
        Sphere(0.1f, Palette.Gold, 8).At(0, 2.56f, 0));

    public static Mesh Lounger(Color color) => Meshes.Merge(
        Box(0.7f, 0.2f, 1.5f, Palette.White, 0).At(0, 0.14f, 0),
        Box(0.66f, 0.14f, 1.15f, color, 0.06f).At(0, 0.3f, -0.2f),
        Box(0.66f, 0.14f, 0.75f, color, 0.06f).Turned(-42, 0, 0).At(0, 0.54f, 0.6f));

    /// <summary>A sagging string of flags between two points that lie north and south of each other.</summary>
    public static Mesh Bunting(Vector3 from, Vector3 to)
    {
        var line = Outlines.Smooth([from, (from + to) / 2 - Vector3.UnitY * 0.7f, to], 5);
        // The flag is turned to face along x, which is why the string has to run north and south.
        var flag = Extrude([new(-0.26f, 0), new(0, -0.56f), new(0.26f, 0)], 0.02f, Palette.White).Turned(40, 90, 0);
        // Flags hang from the inner points only, leaving both ends bare, and the five colours
        // repeat from the sixth flag on.
        return Tube(line, 0.025f, Palette.White, 4) + Meshes.Repeat(line.Length - 2, i =>
            flag.Painted(FlagColors[i % FlagColors.Length]).At(line[i + 1]));
    }

    /// <summary>
    /// The outline's y becomes z when it is turned, so the bow, at 2.7, points to +z. Scaling comes
    /// before the turn and leaves the third axis alone, so height stays as given while the plan
    /// grows or shrinks.
    /// </summary>
    private static Mesh Hull(float scale, float height, Color color) => Extrude(
        Outlines.Rounded([new(-0.95f, -2), new(0.95f, -2), new(1.15f, 0.8f), new(0, 2.7f), new(-1.15f, 0.8f)], 0.6f),
        height, color, bevel: 0.08f).Scaled(scale, scale, 1).Turned(90, 0, 0);

    /// <summary>
    /// Splits the circle around y into equal sectors and alternates them. With 8, a point on +x
    /// gives 0.25 * 8 = 2, which is even and takes the colour. Negative odd sectors leave -1, not
    /// 0, and turn white as they should. The count must be even, or the pattern breaks at -z.
    /// </summary>
    private static Color Sector(Vector3 point, int sectors, Color color) =>
        Scalar.FloorToInt(MathF.Atan2(point.X, point.Z) / MathF.Tau * sectors) % 2 == 0 ? color : Palette.White;
}
