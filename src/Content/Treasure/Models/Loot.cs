/*
 * Builds the coin, the chest and the mine as meshes that are made once and shared, while Nugget
 * and Stack make a new mesh at each call. The chest exists twice: BuildChest makes the detailed
 * one and centres it by its bounds, and ChestOutline is a simpler shell whose numbers are already
 * relative to that centre. A change to the chest's size or shape therefore has to be carried over
 * to the outline by hand.
 */
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>Gold, and what it is found in.</summary>
internal static class Loot
{
    /// <summary>Upright and facing the camera, centred on the origin.</summary>
    public static Mesh Coin { get; } = Meshes.Merge(
        Cylinder(0.4f, 0.1f, Palette.Amber, sides: 14).Turned(90, 0, 0),
        Torus(0.39f, 0.085f, Color.Hex(0xFFD22E), sides: 14, tubeSides: 5).Turned(90, 0, 0),
        Extrude(Outlines.Star(5, 0.25f, 0.12f), 0.17f, Color.Hex(0xFFF070)));

    /// <summary>Locked, and centred on the origin.</summary>
    public static Mesh Chest { get; } = BuildChest();

    /// <summary>The chest in one piece, with no inner faces to show through a ghost.</summary>
    public static Mesh ChestOutline { get; } =
        Extrude([new(-0.6f, -0.68f), new(0.6f, -0.68f), .. Outlines.Arc(new(0, 0.07f), 0.6f, 0, 180, 8)], 1.7f,
            Palette.White, 0.05f).Turned(0, 90, 0)
        + Tube([new(0, -0.66f, -0.62f), .. Outlines.Arc(new(0, 0.07f), 0.62f, 0, 180, 8).Select(Upright)], 0.04f,
            Palette.White, 4).Scaled(2.6f, 1, 1).At(0.6f, 0, 0).Mirrored()
        + Box(0.4f, 0.46f, 0.1f, Palette.White, 0.04f).At(0, 0, -0.66f)
        + Box(1.74f, 0.08f, 0.06f, Palette.White, 0).At(0, 0.07f, -0.62f);

    /// <summary>A timbered tunnel into a hill that is studded with gold; it stands on y = 0.</summary>
    public static Mesh Mine { get; } = Meshes.Merge(
        Rocks.Boulder(1, Rocks.Slate).Scaled(1.35f, 1.5f, 1.1f).At(0, 0.35f, 0.35f),
        Rocks.Boulder(2, Palette.Stone).Scaled(0.8f).At(-1.15f, 0.3f, 0),
        Rocks.Boulder(3, Palette.Stone).Scaled(0.72f).At(1.2f, 0.25f, -0.05f),
        Rocks.Boulder(4, Rocks.Slate).Scaled(0.4f).At(-1.05f, 0.12f, -0.9f),
        Box(1.05f, 1.1f, 0.7f, Palette.Ink).At(0, 0.55f, -0.6f),
        Box(0.22f, 1.15f, 0.5f, Palette.Wood).At(0.6f, 0.57f, -0.82f).Mirrored(),
        Box(1.7f, 0.24f, 0.6f, Palette.Wood).Turned(0, 0, 3).At(0, 1.22f, -0.8f),
        Box(0.07f, 0.08f, 0.85f, Palette.Steel, 0).At(0.27f, 0.1f, -1.3f).Mirrored(),
        Meshes.Repeat(3, i => Box(0.85f, 0.07f, 0.15f, Palette.DarkWood, 0).At(0, 0.04f, -1.08f - 0.27f * i)),
        Nugget(5, 0.3f, new(0.25f, 1.72f, 0.15f)),
        Nugget(6, 0.22f, new(-0.55f, 1.55f, 0.1f)),
        Nugget(7, 0.26f, new(-1.25f, 0.92f, -0.3f)),
        Nugget(8, 0.24f, new(1.3f, 0.8f, -0.35f)),
        Nugget(9, 0.2f, new(0.85f, 1.35f, 0.55f)),
        Nugget(10, 0.2f, new(0.95f, 0.12f, -1)),
        Nugget(11, 0.19f, new(0.05f, 0.25f, -1)));

    /// <summary>
    /// The size is a factor on the boulder's own size, and the scaling comes before the move, so
    /// that the place is not scaled along with it.
    /// </summary>
    public static Mesh Nugget(int seed, float size, Vector3 at) =>
        Rocks.Boulder(seed, Palette.Gold).Scaled(size).At(at);

    /// <summary>A little heap of coins lying flat.</summary>
    public static Mesh Stack(int coins) => Meshes.Repeat(coins, i =>
        Cylinder(0.2f, 0.075f, i % 2 == 0 ? Palette.Gold : Palette.Amber, sides: 10)
            .At(0.025f * (i % 3), 0.04f + 0.08f * i, 0));

    /// <summary>
    /// Stands a flat profile up across the chest's depth, with its x turned into -z. The minus sign
    /// makes an arc from 0 to 180 degrees begin at the front, at z = -0.62, right above the tube's
    /// first point, and end at the back. Without it the tube would cut through the chest from front
    /// to back.
    /// </summary>
    private static Vector3 Upright(Vector2 point) => new(0, point.Y, -point.X);

    private static Mesh BuildChest()
    {
        var plank = Color.Hex(0xC8553D);
        // The front faces -z, where the lock and its keyhole are. The gold bands, with a radius of
        // 0.62 against the lid's 0.57, stand out by 0.05, and their lower halves are 1.24 deep to
        // match.
        var chest = Meshes.Merge(
            Box(1.7f, 0.72f, 1.15f, plank.Darker(0.12f), 0.07f).At(0, 0.38f, 0),
            Lid(0.57f, 1.7f, plank),
            Lid(0.62f, 0.2f, Palette.Gold).At(0.6f, 0, 0).Mirrored(),
            Box(0.2f, 0.74f, 1.24f, Palette.Gold).At(0.6f, 0.38f, 0).Mirrored(),
            Box(1.8f, 0.13f, 1.26f, Palette.Amber).At(0, 0.74f, 0),
            Box(1.8f, 0.13f, 1.26f, Palette.Amber).At(0, 0.07f, 0),
            Box(0.4f, 0.46f, 0.14f, Palette.Gold, 0.06f).At(0, 0.66f, -0.64f),
            Sphere(0.07f, Palette.Ink, 8).At(0, 0.71f, -0.69f),
            Box(0.06f, 0.16f, 0.04f, Palette.Ink, 0).At(0, 0.61f, -0.705f),
            Torus(0.15f, 0.04f, Palette.Gold, 10, 5).Turned(0, 0, 90).At(0.89f, 0.45f, 0).Mirrored(),
            Sphere(0.12f, Palette.Teal, 6).At(0, 1.17f, -0.37f));
        // The parts are placed from the ground up and centred only here. They reach from about 0
        // to 1.37, so the centre is near 0.69, and the lid's axis drops from 0.75 to about 0.06,
        // close to the 0.07 in ChestOutline. A part that widens the bounds shifts the whole chest
        // against its outline.
        return chest.At(-chest.Bounds.Center);

        // A half disc extruded to the given width, then turned so that the width runs along x. It
        // sits at 0.75, on top of the box.
        static Mesh Lid(float radius, float width, Color color) =>
            Extrude(Outlines.Arc(default, radius, 0, 180, 8), width, color, 0.03f).Turned(0, 90, 0).At(0, 0.75f, 0);
    }
}
