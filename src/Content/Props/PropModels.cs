/*
 * Makes every prop's mesh once, into static fields that all props of a kind share through
 * Prop.Build. The ball is a plain mesh; the others are breakable models, whose pieces are separate
 * meshes. Where the pieces make up the entire model, BreakableModel.Of merges them into the whole.
 * The crate and the flower give their whole separately, because it holds something that is not a
 * piece.
 */
using static Content.Models.Palette;
using static Platform.Graphics.Shapes;

namespace Content.Props;

/// <summary>The meshes of the props, standing on y = 0.</summary>
internal static class PropModels
{
    /// <summary>
    /// The ball is centred on its origin, unlike the other props. Prop uses this radius for the
    /// collider too, and lifts the ball by nine tenths of it, 0.45.
    /// </summary>
    public const float BallRadius = 0.5f;

    public static readonly BreakableModel Crate = BuildCrate();
    public static readonly BreakableModel Cactus = BuildCactus();
    /// <summary>
    /// Prop picks by position: at x = 2, z = 1 the variant is 14 + 3 = 17, and 17 % 3 = 2 gives
    /// violet. Changing the order or number here recolours shells on existing islands.
    /// </summary>
    public static readonly IReadOnlyList<BreakableModel> Shells = [Shell(Pink), Shell(Teal), Shell(Violet)];
    public static readonly IReadOnlyList<BreakableModel> Flowers = [Flower(White), Flower(Pink), Flower(Sky)];
    public static readonly Mesh BeachBall = BuildBall();

    private static BreakableModel BuildCrate()
    {
        const float Side = 0.9f;
        const float Edge = Side / 2 - 0.05f;
        var light = Color.Lerp(Deck, Yellow, 0.35f);
        // Planks 0.25 wide at steps of 0.27 leave gaps of 0.02, which the dark core shows behind.
        var planks = Meshes.Repeat(3, i =>
            Box(Side - 0.1f, 0.06f, 0.25f, i == 1 ? Wood : Wood.Lighter(0.12f), round: 0).At(0, 0, (i - 1) * 0.27f));
        var batten = Box(Side + 0.04f, 0.12f, 0.14f, light, round: 0).At(0, 0.02f, Edge);
        var brace = Box(1.05f, 0.1f, 0.13f, light.Darker(0.04f), round: 0).Turned(0, 45, 0).At(0, 0.02f, 0);
        var panel = planks + batten + batten.Scaled(1, 1, -1) + brace;
        var post = Box(0.22f, Side + 0.14f, 0.22f, Orange, round: 0.035f).At(Edge + 0.02f, Side / 2, Edge + 0.02f);
        // The panel is modelled lying down, face up, then stood on its edge. Each wall carries one
        // corner post, so four quarter turns about the crate's middle give all four.
        var wall = panel.Turned(90, 0, 0).At(0, Side / 2, Edge) + post;
        var core = Box(0.78f, 0.78f, 0.78f, DarkWood, round: 0).At(0, Side / 2, 0);
        Mesh[] pieces =
            [panel.At(0, Side - 0.04f, 0), .. Enumerable.Range(0, 4).Select(i => wall.Turned(0, 90 * i, 0))];
        return new BreakableModel(Meshes.Merge(pieces) + core, pieces);
    }

    private static BreakableModel BuildCactus()
    {
        var bloom = Sphere(0.1f, Pink, 5).Scaled(1, 0.6f, 1).At(0, 0, 0.11f).Around(5) + Sphere(0.07f, Gold, 5);
        var spine = Cone(0.025f, 0, 0.14f, Cream, sides: 3).Turned(80, 0, 0).At(0, 0, 0.32f);
        var spines = spine.Around(5);
        // Five spines stand 72 degrees apart, so turning the middle ring by 36 sets its spines
        // between those above and below.
        return BreakableModel.Of(
            Capsule(0.29f, 0.95f, Leaf).At(0, 0.3f, 0).Painted(Leaf, Green) + spines.At(0, 0.3f, 0),
            Capsule(0.29f, 1.05f, Leaf).At(0, 0.82f, 0).Painted(point => Shade(point.Y))
            + spines.Turned(0, 36, 0).At(0, 0.68f, 0) + spines.At(0, 1.02f, 0),
            Arm(side: 1, height: 0.45f),
            Arm(side: -1, height: 0.62f),
            bloom.At(0, 1.36f, 0));

        // Expects a height in the finished model, so parts are moved into place before they are
        // painted: 0.45 gives green, 0.95 the midway tone and 1.45 lime.
        static Color Shade(float y) => Color.Lerp(Green, Lime, y - 0.45f);

        static Mesh Arm(float side, float height)
        {
            // The bend starts at x = 0.15, inside the trunk's radius of 0.29, which hides the
            // tube's open end; the dome closes the other.
            Vector3[] bend = [new(0.15f, 0, 0), new(0.46f, 0.04f, 0), new(0.56f, 0.42f, 0)];
            var arm = Tube(Outlines.Smooth(bend, 3), 0.16f, Green, 7) + Dome(0.16f, Green, 7).At(bend[^1]);
            return arm.Scaled(side, 1, 1).At(0, height, 0).Painted(point => Shade(point.Y));
        }
    }

    // A scallop: a fan of ribs that widen from the hinge, each a piece.
    private static BreakableModel Shell(Color color)
    {
        var hinge = Box(0.46f, 0.16f, 0.2f, color.Lighter(0.6f), round: 0.038f).At(0, 0.08f, -0.4f);
        return BreakableModel.Of([hinge, .. Enumerable.Range(-3, 7).Select(Rib)]);

        Mesh Rib(int index)
        {
            // The square makes both sides alike: the middle rib is 0.92 long and tilted 72
            // degrees, the outermost 0.722 and 84.6, so the fan is highest along its middle.
            var length = 0.92f - 0.022f * index * index;
            Vector2[] profile = [new(0, 0), new(0.07f, 0.1f), new(0.15f, 0.78f), new(0.12f, 0.93f), new(0, 1)];
            return Lathe(profile, color, sides: 8)
                .Painted(Cream, index % 2 == 0 ? color : color.Lighter(0.45f))
                .Scaled(1, length, 1)
                .Turned(72 + 1.4f * index * index, 17 * index, 0)
                .At(0, 0.08f, -0.42f);
        }
    }

    // The petals are the pieces; the stem and the heart stay.
    private static BreakableModel Flower(Color color)
    {
        var head = new Vector3(0, 0.8f, 0);
        var stem = Tube(Outlines.Smooth([new(0, -0.1f, 0), new(0.07f, 0.4f, 0), head], 2), 0.05f, Leaf, 5);
        var leaf = Sphere(0.24f, Leaf, 6).Scaled(0.55f, 0.2f, 1).At(0, 0, 0.25f).Turned(-25, 0, 0).Painted(Leaf, Lime);
        // Painted while the petal still points along z, so z measures the way out from the heart:
        // at 0.2 the colour is 0.6 of the way from white.
        var petal = Sphere(0.21f, color, 8).Scaled(0.78f, 0.3f, 1).At(0, 0, 0.3f)
            .Painted(point => Color.Lerp(White, color, point.Z * 3))
            .Turned(-14, 0, 0);
        var heart = Sphere(0.17f, Gold, 8).Scaled(1, 0.7f, 1).Painted(Orange, Gold).At(head + new Vector3(0, 0.05f, 0));
        // The whole leaves the petals out, so Prop shows these pieces from the start, whereas a
        // bursting prop's pieces begin hidden.
        return new BreakableModel(
            stem + leaf.Around(3).At(0, 0.08f, 0) + heart,
            Enumerable.Range(0, 6).Select(i => petal.Turned(0, 60 * i, 0).At(head)));
    }

    private static Mesh BuildBall()
    {
        Color[] stripes = [Red, White, Blue, White, Yellow, White];
        // The angle over a full turn lies between -0.5 and 0.5; adding 1 keeps it positive, so the
        // cast rounds down and no index is negative. At x = 0.5, z = 0 it is 1.25 * 6 = 7.5, and 7
        // % 6 = 1, white.
        return Sphere(BallRadius, White, sides: 18)
            .PaintedFaces(point => MathF.Abs(point.Y) > 0.94f * BallRadius
                ? White
                : stripes[(int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * stripes.Length) % stripes.Length])
            .Turned(-8, 0, 12);
    }
}
