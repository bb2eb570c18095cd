/*
 * Models a skeleton whose head points to +x, cut into three meshes that share one space. StandPart
 * takes the middle of each from its bounds, so the parts fit together only while their coordinates
 * agree: moving one means moving its neighbours.
 */
using static Content.Treasure.Bones;
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>The first skeleton, in three parts.</summary>
internal static class Triceratops
{
    /// <summary>
    /// Modelled round the origin, then turned and moved to the front end of the spine as the last
    /// step, so the numbers inside are relative to the head.
    /// </summary>
    public static Mesh Skull() => Meshes.Merge(
            Frill().Turned(0, 0, -58).At(-0.3f, 0.3f, 0),
            Blob(V(0, 0), 0.42f, 0.34f, 0.3f),
            Blob(V(0.38f, -0.12f), 0.34f, 0.21f, 0.2f, roll: -18),
            Horn(0.15f, V(0.55f, -0.13f), V(0.74f, -0.22f), V(0.8f, -0.43f)),
            Blob(V(0.24f, -0.39f), 0.4f, 0.085f, 0.17f, roll: -16),
            Teeth(V(0.2f, -0.25f, 0.15f), V(0.5f, -0.29f, 0.11f), 4, -0.09f),
            Sockets(V(0.1f, 0.05f, 0.245f), 0.115f, 0.115f),
            Sockets(V(0.5f, -0.12f, 0.155f), 0.065f, 0.05f),
            Horn(0.1f, V(0.1f, 0.22f, 0.15f), V(0.42f, 0.5f, 0.22f), V(0.78f, 0.86f, 0.24f)).BothSides(),
            Horn(0.09f, V(0.5f, 0), V(0.6f, 0.17f), V(0.62f, 0.36f)))
        .Turned(0, 18, 0).At(1.1f, 1.25f, -0.1f);

    public static Mesh Chest() => Meshes.Merge(
        Spine(0.13f, 0.14f, V(0.85f, 1.3f), V(0.3f, 1.52f), V(-0.5f, 1.62f)),
        Ribs(V(0.45f, 1.46f), V(-0.55f, 1.6f), 5, 0.92f, 0.42f),
        Plates(V(0.5f, 1.16f, 0.3f), 0.27f, 60),
        Leg(0.085f, V(0.55f, 1.02f, -0.4f), V(0.42f, 0.56f, -0.45f), V(0.58f, 0.12f, -0.45f)),
        Leg(0.085f, V(0.55f, 1.02f, 0.4f), V(0.68f, 0.56f, 0.45f), V(0.78f, 0.12f, 0.45f)));

    /// <summary>
    /// The spine takes up at x -0.56, just behind the end of Chest's at -0.5, and starts with the
    /// same 0.14, so that the two read as one.
    /// </summary>
    public static Mesh Hindquarters() => Meshes.Merge(
        Spine(0.14f, 0.045f, V(-0.56f, 1.62f), V(-1.05f, 1.45f), V(-1.55f, 1.02f), V(-2.05f, 0.92f)),
        Plates(V(-0.85f, 1.38f, 0.22f), 0.35f, 15),
        Leg(0.1f, V(-0.85f, 1.26f, -0.36f), V(-0.68f, 0.68f, -0.42f), V(-0.95f, 0.14f, -0.42f)),
        Leg(0.1f, V(-0.85f, 1.26f, 0.36f), V(-0.9f, 0.68f, 0.42f), V(-1.25f, 0.14f, 0.42f)));

    /// <summary>
    /// Lies flat until Skull tilts it. The nine spikes stand 27 degrees apart from -108 to 108,
    /// which leaves the side towards the face bare.
    /// </summary>
    private static Mesh Frill() => Meshes.Merge(
        Sphere(0.6f, Ivory, sides: 16).Scaled(1, 0.16f, 1),
        Blob(V(-0.26f, 0.06f, 0.24f), 0.15f, 0.035f, 0.11f, color: Aged).BothSides(),
        Meshes.Repeat(9, i => Horn(0.1f, V(-0.54f, 0), V(-0.8f, 0.02f)).Turned(0, (i - 4) * 27, 0)));
}
