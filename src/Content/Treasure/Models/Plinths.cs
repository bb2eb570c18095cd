/*
 * Builds the plain meshes that every stand shares: plinth, backdrop, flags and padlock. Each
 * method works in the stand's own space, with the floor at y 0, the back towards +z and the front
 * towards -z, and sizes its mesh from the stand's footprint. The code keeps no state, so Stands
 * can combine the results freely.
 */
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>What the exhibits of the pier stand on, and what tells whether one has been begun.</summary>
internal static class Plinths
{
    /// <summary>
    /// Top surface of a plinth. Stands adds it to the place of whatever it sets down, while the
    /// bunting and padlock keep heights of their own and do not follow a change here.
    /// </summary>
    public const float Height = 0.42f;

    /// <summary>A padlock that leans on a plinth's front edge.</summary>
    public static Mesh Padlock { get; } = Meshes.Merge(
            Torus(0.2f, 0.06f, Palette.Steel, 12).Turned(90, 0, 0).At(0, 0.55f, 0),
            Box(0.66f, 0.52f, 0.22f, Palette.Yellow, 0.08f).At(0, 0.27f, 0),
            Sphere(0.08f, Palette.Ink, 8).At(0, 0.32f, -0.08f),
            Box(0.07f, 0.16f, 0.04f, Palette.Ink, 0).At(0, 0.21f, -0.11f))
        .Turned(22, 0, 0);

    /// <summary>
    /// The cream foot spans y 0 to 0.32 and the coloured slab 0.18 to 0.42, so they overlap without
    /// a gap and the slab ends exactly at Height.
    /// </summary>
    public static Mesh Plinth(Vector2 size, Color color) =>
        Box(size.X, Height - 0.1f, size.Y, Palette.Cream, 0.12f).At(0, Height / 2 - 0.05f, 0)
        + Box(size.X - 0.24f, 0.24f, size.Y - 0.24f, color, 0.1f).At(0, Height - 0.12f, 0);

    /// <summary>A painted evening behind a skeleton, dark enough for bones to stand out against.</summary>
    public static Mesh Diorama(Vector2 size, float height, Color color)
    {
        var half = size.X / 2 - 0.12f;
        Vector2[] hills =
        [
            new(half - 0.14f, 0), new(half - 0.14f, 0.3f * height), new(0.6f * half, 0.5f * height),
            new(0.15f * half, 0.22f * height), new(-0.45f * half, 0.45f * height), new(0.14f - half, 0.2f * height),
            new(0.14f - half, 0),
        ];
        // Each layer is deeper than the one before, which keeps their faces from coinciding. The
        // whole is sunk 0.05 into the plinth to hide its lower edge.
        return Meshes.Merge(
                Extrude(Arch(half, height), 0.18f, Palette.Cream, 0.05f),
                Extrude(Arch(half - 0.14f, height - 0.14f), 0.24f, color)
                    .Painted(color.Lighter(0.2f), color.Darker(0.1f)),
                Extrude(Outlines.Rounded(hills, 0.3f), 0.32f, color.Darker(0.22f)))
            .At(0, Height - 0.05f, size.Y / 2 - 0.26f);
    }

    /// <summary>Flags at the back corners and a star in front.</summary>
    public static Mesh Bunting(Vector2 size, float height) => Meshes.Merge(
        Meshes.Merge(
                Rod(default, new(0, height, 0), 0.045f, Palette.White, 6),
                Sphere(0.1f, Palette.Gold, 8).At(0, height, 0),
                Extrude([new(0, -0.1f), new(-0.7f, -0.32f), new(0, -0.55f)], 0.05f, Palette.Red).At(0, height, 0))
            .At(size.X / 2 - 0.1f, 0.2f, size.Y / 2 - 0.1f).Mirrored(),
        Extrude(Outlines.Star(5, 0.34f, 0.17f), 0.12f, Palette.Gold, 0.03f)
            .Turned(22, 0, 0).At(0, 0.32f, -size.Y / 2 - 0.05f));

    /// <summary>
    /// Runs from the right foot over the top to the left foot. The corner radius of 0.9 needs half
    /// and height to be at least that, or the arcs cross; Diorama's inner arch is 0.14 smaller, so
    /// there both must reach 1.04.
    /// </summary>
    private static Vector2[] Arch(float half, float height) =>
    [
        new(half, 0),
        .. Outlines.Arc(new(half - 0.9f, height - 0.9f), 0.9f, 0, 90, 5),
        .. Outlines.Arc(new(0.9f - half, height - 0.9f), 0.9f, 90, 180, 5),
        new(-half, 0),
    ];
}
