/*
 * Builds the two carts, the signpost, the buffer and the track they run on. The fixed meshes are
 * made once from shared parts, and static initialisers run in order, so Wheel must come before
 * Chassis and Chassis before the carts. Track is built on demand: it samples a spline at even
 * steps through FrameAt, then hangs both rails and the sleepers on the same frames so that they
 * stay aligned.
 */
using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>The trolley, which runs along +z with its origin on the sleepers, and its railway.</summary>
internal static class TrolleyModels
{
    /// <summary>
    /// Cart's body hangs on this height, but IdleCart has fixed heights of its own and does not
    /// follow it.
    /// </summary>
    public const float CartFloor = 0.85f;

    /// <summary>
    /// Shared by the rails, the buffer's posts and the wheels, which sit 0.14 further out.
    /// </summary>
    private const float HalfGauge = 0.52f;
    private const float SleeperSpacing = 0.75f;
    private const int SleepersPerTrestle = 4;

    private static readonly Mesh Wheel =
        Cylinder(0.28f, 0.18f, Palette.Navy, 0.04f, 12) + Cylinder(0.13f, 0.24f, Palette.White, sides: 8);

    /// <summary>
    /// A wheel's axle points along y until the turn of 90 degrees lays it across the cart. The two
    /// pairs stand at z = -0.6 and 0.6.
    /// </summary>
    private static readonly Mesh Chassis = Meshes.Merge(
        Box(1.1f, 0.2f, 2.1f, Palette.Navy).At(0, 0.42f, 0),
        Meshes.Repeat(2, i => Wheel.Turned(0, 0, 90).At(HalfGauge + 0.14f, 0.42f, 1.2f * i - 0.6f).Mirrored()));

    private static readonly Mesh Sleeper = Box(1.55f, 0.1f, 0.3f, Palette.Wood, 0).At(0, 0.05f, 0);

    private static readonly Mesh Trestle = Box(2, 0.2f, 0.26f, Palette.DarkWood, 0).At(0, -0.08f, 0)
        + Cylinder(0.15f, 1, Palette.Wood, sides: 7).At(0.92f, -0.3f, 0).Mirrored();

    public static Mesh Cart { get; } = Meshes.Merge(
        Chassis,
        Box(1.5f, 0.42f, 1.9f, Palette.Orange, 0.14f).At(0, CartFloor - 0.15f, 0),
        Sphere(0.16f, Palette.Cream, 8).At(0.42f, 0.72f, 0.95f).Mirrored());

    /// <summary>The cart before it is taken: a plain tub of sand, with no jar yet.</summary>
    public static Mesh IdleCart { get; } = Meshes.Merge(
        Chassis,
        Box(1.4f, 0.75f, 1.8f, Palette.Orange, 0.14f).At(0, 0.88f, 0),
        Box(1.58f, 0.18f, 1.98f, Palette.White, 0.08f).At(0, 1.25f, 0),
        Quad(1.28f, 1.68f, Palette.Yellow).At(0, 1.35f, 0),
        Dome(0.48f, Palette.Gold, 8).At(0.12f, 1.3f, 0.32f),
        Dome(0.4f, Palette.Gold, 8).At(-0.2f, 1.3f, -0.14f),
        Dome(0.33f, Palette.Gold, 8).At(0.24f, 1.3f, -0.46f),
        Sphere(0.16f, Palette.Cream, 8).At(0.42f, 0.8f, 0.92f).Mirrored());

    /// <summary>Stops a cart that runs along +z towards it.</summary>
    public static Mesh Buffer { get; } = Meshes.Merge(
        Box(0.18f, 0.8f, 0.18f, Palette.DarkWood, 0).At(HalfGauge, 0.4f, 0.1f).Mirrored(),
        Meshes.Repeat(5, i =>
            Box(0.3f, 0.3f, 0.16f, i % 2 == 0 ? Palette.Red : Palette.White, 0).At(0.3f * i - 0.6f, 0.68f, 0)));

    public static Mesh Signpost { get; } = Cylinder(0.09f, 2.9f, Palette.White, sides: 8).At(0, 0.85f, 0)
        + ZoneIcons.Badge(ZoneIcon.Cart, Palette.Orange).Scaled(0.65f).Turned(28, 0, 0).At(0, 2.6f, 0);

    /// <summary>Rails on trestles, between two distances along a line.</summary>
    public static Mesh Track(Spline line, float from, float to)
    {
        // Adjusts the spacing to fit a whole number of spans: a length of 10 gives 13 spans of
        // about 0.77. At least one avoids a division by zero on a very short track.
        var spans = Math.Max(1, Scalar.RoundToInt((to - from) / SleeperSpacing));
        // One frame more than there are spans, so the rails reach the far end.
        var frames = Enumerable.Range(0, spans + 1)
            .Select(i => FrameAt(line, from + (to - from) * i / spans))
            .ToArray();
        // The last frame gets no sleeper, so a track that goes on from there does not double it.
        // Every fourth sleeper, beginning with the first, also carries a trestle.
        return Meshes.Merge(
            Rail(-HalfGauge),
            Rail(HalfGauge),
            Meshes.Repeat(spans, i =>
                (i % SleepersPerTrestle == 0 ? Sleeper + Trestle : Sleeper).Transformed(frames[i])));

        Mesh Rail(float side) => Tube(
            [.. frames.Select(frame => Vector3.Transform(new Vector3(side, 0.15f, 0), frame))], 0.08f, Palette.Iron, 5);
    }

    /// <summary>Places a model on the line, facing along it.</summary>
    public static Matrix4x4 FrameAt(Spline line, float distance) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Look(line.DirectionAt(distance / line.Length)))
        * Matrix4x4.CreateTranslation(line.PositionAt(distance / line.Length));
}
