/*
 * Builds the deck surface and the railing from the corners and sizes in PierLayout, so the meshes
 * follow the layout. Planks lays rows of flat quads over a darker slab and puts the painted marks
 * on top; Railing runs Fence along the outline, which sets piles and joins neighbours with Bay.
 * Both are built once, and Woods must stay above Planks because static initialisers run in order.
 */
using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>The planks, piles and ropes of the pier, in world space.</summary>
internal static class DeckModels
{
    private const int Rows = 40;
    private const float PlankLength = 5.5f;
    private const float Seam = 0.03f;
    private const float PileSpacing = 2.9f;
    private const float RopeHeight = 0.72f;

    // A hair above the beach, which may reach under the deck's north edge.
    private const float Top = 0.012f;

    private static readonly Color[] Woods =
        [Palette.Deck, Color.Hex(0xF8D29C), Color.Hex(0xF0BF82), Color.Hex(0xF6CC93), Color.Hex(0xEFC38A)];

    /// <summary>
    /// The slab's top ends at half of Top, just under the planks, so the seams show its darker
    /// colour.
    /// </summary>
    public static Mesh Planks { get; } = Meshes.Merge(
        Extrude(PierLayout.Outline, 0.3f, Color.Hex(0xD59F64)).Turned(90, 0, 0).At(0, Top / 2 - 0.15f, 0),
        Meshes.Repeat(Rows, Row),
        Meshes.Repeat(3, i => Chevron().At(0, Top + 0.01f, PierLayout.Home.Z + 1.6f + 0.55f * i)),
        CompassRose().At(0, Top + 0.01f, -14.7f));

    /// <summary>The railing, which is open at the gate and where the trolley's track comes in.</summary>
    public static Mesh Railing { get; } = Meshes.Merge(
        Fence([.. PierLayout.Outline.SkipLast(2), new(PierLayout.Deck.Min.X, PierLayout.TrackEnd.Z - 1.5f)]),
        Fence([.. PierLayout.Outline.TakeLast(2)]));

    /// <summary>
    /// Rows count southwards from z = 0, and a seam is left on both sides, so the gap between two
    /// rows is 0.06.
    /// </summary>
    private static Mesh Row(int row)
    {
        var depth = PierLayout.Deck.Height / Rows;
        var (south, north) = (-(row + 1) * depth + Seam, -row * depth - Seam);
        // Staggers the joints: row 3 starts 6.9 % 5.5 = 1.4 west of the deck's edge. The plank
        // count is measured from there, so the row still reaches the east edge.
        var first = PierLayout.Deck.Min.X - row * 2.3f % PlankLength;
        return Meshes.Repeat(Scalar.CeilToInt((PierLayout.Deck.Max.X - first) / PlankLength), plank =>
            Surface.Grid(2, 2, (side, end) =>
            {
                var z = side == 0 ? south : north;
                var x = first + (plank + end) * PlankLength + (end == 0 ? Seam : -Seam);
                // Mixes row and plank so that neighbours differ without randomness: row 2, plank 1
                // gives 19 % 5 = 4. The north edge is lighter, which shades each plank.
                var wood = Woods[(row * 7 + plank * 3 + row * plank) % Woods.Length].Lighter(0.1f * side);
                // Clamping trims planks to the slanted corners. It relies on a deck that is
                // symmetric about x = 0 and on a half width that is not negative.
                return new Vertex(new(Math.Clamp(x, -HalfWidthAt(z), HalfWidthAt(z)), Top, z), Vector3.UnitY, wood);
            }));
    }

    /// <summary>
    /// South of the outline's third corner the deck narrows at 45 degrees: 0.5 further south takes
    /// 0.5 off each side. The order of the outline's corners therefore matters here.
    /// </summary>
    private static float HalfWidthAt(float z) =>
        PierLayout.Deck.Max.X - MathF.Max(0, PierLayout.Outline[2].Y - z);

    private static Mesh Chevron() => Flat(
        [new(0, 0.3f), new(-0.75f, -0.12f), new(-0.75f, -0.4f), new(0, 0.02f), new(0.75f, -0.4f), new(0.75f, -0.12f)],
        Palette.Cream);

    private static Mesh CompassRose() => Meshes.Merge(
        Ring(1.25f, 1.38f, Palette.Cream, 40),
        Flat(Outlines.Star(4, 1.1f, 0.3f), Palette.Teal).Turned(0, 45, 0),
        Flat(Outlines.Star(4, 1.8f, 0.36f), Palette.Cream).At(0, 0.01f, 0),
        Disc(0.18f, Palette.Red, 12).At(0, 0.02f, 0));

    private static Mesh Flat(Vector2[] outline, Color color) => Extrude(outline, 0.004f, color).Turned(90, 0, 0);

    private static Mesh Fence(Vector2[] corners)
    {
        List<Vector3> piles = [corners[0].x0y()];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // Stretches the bays to fit the side exactly: a side of 7 gives 2 bays of 3.5. At
            // least one keeps a short side from dividing by zero.
            var bays = Math.Max(1, Scalar.RoundToInt(Vector2.Distance(from, to) / PileSpacing));
            // Starts at 1 because the corner at 0 already has its pile, from the side before or
            // from the first line.
            piles.AddRange(Enumerable.Range(1, bays).Select(i => Vector2.Lerp(from, to, (float)i / bays).x0y()));
        }

        var pile = Cylinder(0.27f, 1.9f, Palette.Wood, 0.08f, 10).Painted(Palette.DarkWood, Color.Hex(0xDDA05F))
            + Cylinder(0.3f, 0.16f, Palette.Cream, sides: 10).At(0, RopeHeight, 0);
        return Meshes.Merge([.. piles.Select(at => pile.At(at)), .. piles.Zip(piles.Skip(1), Bay)]);
    }

    private static Mesh Bay(Vector3 from, Vector3 to)
    {
        var (middle, up) = ((from + to) / 2, Vector3.UnitY);
        // Only the yaw is taken, which turns the box's long z side towards the next pile.
        var beam = Box(0.42f, 0.42f, Vector3.Distance(from, to), Palette.Wood, 0)
            .Turned(0, Rotations.Look(to - from).ToEuler().Y, 0).At(middle - up * 0.1f);
        Vector3[] rope = [from + up * RopeHeight, middle + up * (RopeHeight - 0.24f), to + up * RopeHeight];
        return beam + Tube(Outlines.Smooth(rope, 3), 0.06f, Palette.Cream, 5);
    }
}
