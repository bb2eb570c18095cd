/*
 * Builds low-poly meshes from a few primitives, once, when the class is first used; callers share
 * the finished meshes through the static lists. Parts are shaped around the origin, then turned
 * and moved into place, so the order of the chained calls decides the result.
 */
using static Platform.Graphics.Shapes;

namespace Content.Islands;

/// <summary>What grows and lies along a coast. Each stands on its origin.</summary>
public static class Scenery
{
    /// <summary>They lean towards +z.</summary>
    public static readonly IReadOnlyList<Mesh> Palms = [Palm(3.6f, 0.7f, 8), Palm(2.7f, 1, 7), Palm(4.3f, 0.5f, 9)];

    public static readonly IReadOnlyList<Mesh> Rocks = [RockPile(seed: 1), RockPile(seed: 5), RockPile(seed: 8)];

    public static readonly IReadOnlyList<Mesh> Starfish = [Star(Palette.Orange), Star(Palette.Pink), Star(Palette.Red)];

    private static Mesh Palm(float height, float lean, int fronds)
    {
        const int Rings = 6;
        var trunk = Meshes.Repeat(Rings, i =>
        {
            // Segments are 15% longer than their share of the height, so that they overlap where
            // the trunk bends. The radius shrinks from 0.27 to 0.18.
            var (radius, length) = (0.27f - 0.018f * i, height / Rings * 1.15f);
            var share = (i + 0.5f) / Rings;
            // The trunk follows the parabola z = lean * share², and each segment is tilted to its
            // slope there. For height 3.6 and lean 0.7 the top one, at share 11/12, tilts by about
            // 20 degrees.
            return Cone(radius * 0.75f, radius, length, Palette.Wood, sides: 7).Painted(Palette.DarkWood, Palette.Wood)
                .Turned(MathF.Atan(2 * lean * share / height) * Scalar.RadToDeg, 0, 0)
                .At(0, height * share, lean * share * share);
        });
        var crown = Frond(2.1f, rise: 0.75f, droop: 1.45f).Around(fronds)
            + Frond(1.4f, rise: 1.35f, droop: 0.9f).Around(5).Turned(0, 20, 0)
            + Sphere(0.19f, Palette.DarkWood, sides: 6).At(0, -0.15f, 0.24f).Around(3);
        // The crown sits where the parabola ends, at share 1; a new trunk curve must still end
        // there.
        return trunk + crown.Turned(8, 0, 0).At(0, height, lean);
    }

    // Folded along its rib like a roof, so that one half catches the sun.
    private static Mesh Frond(float length, float rise, float droop)
    {
        const int Rows = 6;
        return Surface.Grid(Rows, 3, (row, column) =>
        {
            var (t, side) = (row / (Rows - 1f), column - 1);
            // Starts at a quarter of the full width at the stem, is widest near the middle and
            // closes to a point at the tip.
            var width = 0.21f * length * MathF.Sin(MathF.PI * (0.08f + 0.92f * t));
            // Rises, then falls to rise - droop at the tip: 0.75 - 1.45 puts it 0.7 below the
            // stem. The climb is this curve's slope, used for the normals.
            var spine = rise * 2 * t - (rise + droop) * t * t;
            var climb = (rise * 2 - 2 * (rise + droop) * t) / length;
            var color = Color.Lerp(Palette.Leaf, Palette.Lime, 0.75f * t + (side == 0 ? 0.3f : 0));
            return new Vertex(
                new Vector3(side * width, spine - Math.Abs(side) * width * 0.5f, length * t),
                new Vector3(side * 0.7f, 1, -climb * 0.6f).Normalized(),
                color);
        });
    }

    private static Mesh RockPile(int seed)
    {
        var rng = new Rng(seed);
        // The seed fixes the shape. Inserting or reordering random calls changes the existing
        // piles.
        return Meshes.Repeat(3, i =>
        {
            var size = 1.15f - 0.3f * i;
            // The last turn comes after the move, so it swings the two smaller rocks around the
            // first, to 115-155 and 230-270 degrees.
            return Box(size, size * 0.75f, size * 0.9f, Palette.Stone, round: size * 0.28f)
                .Turned(rng.Range(-20f, 20f), rng.Range(0f, 90f), rng.Range(-20f, 20f))
                .Painted(Palette.Iron.Lighter(0.25f), Palette.Stone.Lighter(0.3f))
                .At(i == 0 ? 0 : 0.72f, size * 0.18f, 0)
                .Turned(0, 115 * i + rng.Range(0f, 40f), 0);
        });
    }

    private static Mesh Star(Color color) =>
        Cone(0.15f, 0.05f, 0.46f, color, bevel: 0.04f, sides: 6).Painted(color, color.Lighter(0.35f))
            .Turned(90, 0, 0).At(0, 0, 0.22f).Around(5).Scaled(1, 0.7f, 1).At(0, 0.04f, 0);
}
