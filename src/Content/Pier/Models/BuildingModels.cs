/*
 * Builds the meshes of the sell building, the garage and the kiosk by merging primitive shapes,
 * with the front towards negative z. The three public meshes are made once, when the class is
 * initialised, and then shared; the private methods build the parts that repeat or need some
 * geometry. Static initialisers run from top to bottom, so Wall and Gable must stay above the
 * meshes that use them.
 */
using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>The pier's three buildings. Each stands on its origin and faces south.</summary>
internal static class BuildingModels
{
    /// <summary>
    /// The top of the roof slab: its centre lies 0.18 lower and it is 0.36 thick. PierBuildings
    /// stands the sand jar at this height, so the two move together.
    /// </summary>
    public const float SellRoofHeight = 2.2f;

    private static readonly Color Wall = Color.Hex(0xFFF1E0);

    /// <summary>
    /// The roof's cross-section, 3 wide and 0.8 high, listed counter-clockwise. RoofPanel turns it
    /// by 90 degrees, so its width runs from the front of the garage to the back.
    /// </summary>
    private static readonly Vector2[] Gable =
        [new(-1.5f, 0), new(1.5f, 0), new(1.35f, 0.45f), new(0, 0.8f), new(-1.35f, 0.45f)];

    public static Mesh Sell { get; } = Meshes.Merge(
        Box(3.5f, 0.24f, 2.8f, Palette.Red, 0.08f).At(0, 0.12f, 0),
        Box(3.3f, 2, 2.6f, Wall, 0.18f).At(0, 1, 0),
        Box(3.7f, 0.36f, 3, Palette.Red, 0.16f).At(0, SellRoofHeight - 0.18f, 0),
        Box(2.5f, 0.9f, 0.1f, Palette.Navy).At(0, 1.15f, -1.29f),
        Box(2.8f, 0.14f, 0.55f, Palette.Wood).At(0, 0.68f, -1.45f),
        Awning(7, 0.5f, Palette.Red).At(0, 1.86f, -1.45f),
        Coins(3).Scaled(0.55f).At(-0.85f, 0.75f, -1.52f),
        Coins(2).Scaled(0.55f).At(0.8f, 0.75f, -1.52f),
        ZoneIcons.Badge(ZoneIcon.Coin, Palette.Yellow).Scaled(0.56f).Turned(28, 0, 0).At(1.42f, 2.6f, -1.3f),
        Coins(5).At(-2.15f, 0, -1.35f),
        Coins(3).At(-1.95f, 0, -1.98f),
        Coins(2).At(-2.65f, 0, -1.8f));

    /// <summary>Low, so that a vehicle on the beach behind it still shows.</summary>
    public static Mesh Garage { get; } = Meshes.Merge(
        Box(3.8f, 2.1f, 2.5f, Wall, 0.18f).At(0, 1.05f, -0.1f),
        Meshes.Repeat(7, i => RoofPanel(i % 2 == 0 ? Palette.Blue : Palette.Sky).At(0.6f * (i - 3), 1.95f, -0.2f)),
        Box(2.9f, 1.7f, 0.24f, Palette.Blue, 0.1f).At(0, 0.83f, -1.33f),
        Meshes.Repeat(4, i => Box(2.4f, 0.32f, 0.14f, Palette.Steel, 0.06f).At(0, 0.2f + 0.35f * i, -1.44f)),
        Box(0.5f, 0.08f, 0.1f, Palette.Navy, 0).At(0, 0.3f, -1.54f),
        ZoneIcons.Badge(ZoneIcon.Arrow, Palette.Green).Scaled(0.68f).Turned(28, 0, 0).At(0, 2.3f, -1.9f),
        Cylinder(0.2f, 0.8f, Palette.Steel, 0.04f, 10).At(1.35f, 2.85f, -0.3f),
        Cone(0.36f, 0.08f, 0.24f, Palette.Orange, 0.03f, 10).At(1.35f, 3.35f, -0.3f),
        (Cylinder(0.4f, 0.12f, Palette.Blue, 0.04f) + Cylinder(0.28f, 0.16f, Palette.Sky))
            .Turned(0, 0, 90).At(-1.9f, 1.25f, 0));

    public static Mesh Kiosk { get; } = Meshes.Merge(
        Box(2.6f, 0.2f, 2.1f, Palette.Purple, 0.08f).At(0, 0.1f, 0),
        Box(2.3f, 2.1f, 1.3f, Wall, 0.16f).At(0, 1.1f, 0.3f),
        Box(2.7f, 0.28f, 1.7f, Palette.Purple, 0.12f).At(0, 2.2f, 0.35f),
        Chart().Turned(-48, 0, 0).At(0, 1, -0.72f),
        Rod(new(0.85f, 0.1f, -0.85f), new(0.85f, 0.8f, -0.8f), 0.07f, Palette.Wood).Mirrored(),
        Cone(0.42f, 0.14f, 0.3f, Palette.Gold, 0.03f).At(0, 2.48f, 0.35f),
        Globe().Turned(20, 0, -18).At(0, 3.3f, 0.35f));

    /// <summary>
    /// A panel is 0.62 wide but the garage sets them 0.6 apart, so neighbours overlap by 0.02 and
    /// leave no gap.
    /// </summary>
    private static Mesh RoofPanel(Color color) =>
        Extrude(Outlines.Rounded(Gable, 0.2f, steps: 2), 0.62f, color, bevel: 0.06f).Turned(0, 90, 0);

    /// <summary>
    /// Centres the stripes on x = 0: seven of width 0.5 sit from -1.5 to 1.5. Turning comes after
    /// the shift, so the stripes swing down together about a hinge near their back edge instead of
    /// each about its own middle.
    /// </summary>
    private static Mesh Awning(int stripes, float width, Color color) => Meshes.Repeat(stripes, i =>
        Box(width, 0.14f, 0.85f, i % 2 == 0 ? Palette.White : color, 0.07f)
            .At((i - (stripes - 1) / 2f) * width, 0, -0.25f).Turned(-32, 0, 0));

    /// <summary>
    /// The step of 0.135 leaves a sliver of 0.005 between coins 0.13 thick. Turning the small
    /// offset by 2.4 radians for each coin keeps the pile from looking machine-stacked.
    /// </summary>
    private static Mesh Coins(int count) => Meshes.Repeat(count, i =>
        Cylinder(0.32f, 0.13f, i % 2 == 0 ? Palette.Gold : Palette.Yellow, 0.03f, 12)
            .At(0.04f * MathF.Sin(i * 2.4f), 0.07f + 0.135f * i, 0.04f * MathF.Cos(i * 2.4f)));

    /// <summary>
    /// The layers rise by about 0.01 each, from the board's top at 0.05 to the sea at 0.06 and the
    /// dots at 0.07, since faces at one height would flicker.
    /// </summary>
    private static Mesh Chart() => Meshes.Merge(
        Box(2.2f, 0.1f, 1.5f, Palette.Wood),
        Quad(1.96f, 1.26f, Palette.Teal).At(0, 0.06f, 0),
        Isle(Palette.Gold).At(-0.6f, 0.06f, -0.25f),
        Isle(Palette.Violet).Scaled(0.8f).At(0, 0.06f, 0.32f),
        Isle(Palette.Red).At(0.62f, 0.06f, -0.18f),
        Meshes.Repeat(3, i => Disc(0.04f, Palette.White, 6).At(-0.16f + 0.17f * i, 0.07f, -0.3f - 0.04f * (i % 2))));

    private static Mesh Isle(Color color) =>
        Disc(0.31f, Palette.Beach, 12).At(0, 0.01f, 0) + Dome(0.23f, color, 12).Scaled(1, 0.4f, 1);

    private static Mesh Globe() => Meshes.Merge(
        Sphere(0.72f, Palette.Blue, 18),
        Land(0.4f).Turned(-70, 20, 0), Land(0.28f).Turned(-112, -8, 0), Land(0.33f).Turned(-48, -62, 0),
        Land(0.3f).Turned(-95, 85, 0), Land(0.36f).Turned(25, 0, 0),
        Torus(0.84f, 0.05f, Palette.Gold, 22).Turned(90, 0, 0));

    /// <summary>
    /// A cap of radius 0.76 over the globe's 0.72, with a skirt that ends inside the globe so no
    /// open edge shows. For size 0.4 the arc starts at 90 - 31.2 = 58.8 degrees, about (0.39,
    /// 0.65), and the skirt's foot (0.4, 0.55) is 0.68 from the centre.
    /// </summary>
    private static Mesh Land(float size) =>
        Lathe([new(size, 0.55f), .. Outlines.Arc(default, 0.76f, 90 - size * 78, 90, 3)], Palette.Lime, 10);
}
