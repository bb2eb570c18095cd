/*
 * Models the skeleton as four meshes that share one coordinate space, so that they form the whole
 * animal when put together without offsets. The spine links them: Chest ends at x = -0.2 where
 * Legs takes over at -0.24, and Legs ends at -0.95 just before Tail starts at -0.99. The radii
 * agree at those joints too, so a change to one end needs the same change in its neighbour.
 */
using static Content.Treasure.Bones;
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>The roaring hunter, in four parts.</summary>
internal static class Allosaurus
{
    /// <summary>
    /// Built around its own origin and mirrored there, because BothSides reflects across z = 0 and
    /// would go wrong after the final turn. The jaw drops by 34 degrees while the whole head lifts
    /// by 14, so it hangs 20 below level.
    /// </summary>
    public static Mesh Skull() => Meshes.Merge(
            Blob(V(0, 0), 0.44f, 0.42f, 0.33f),
            Box(1, 0.42f, 0.48f, Ivory, round: 0.18f).At(0.52f, -0.04f, 0),
            Teeth(V(0.28f, -0.2f, 0.18f), V(0.9f, -0.2f, 0.16f), 5, -0.26f),
            Sockets(V(0.06f, 0.12f, 0.26f), 0.14f, 0.14f),
            Sockets(V(0.47f, 0, 0.215f), 0.14f, 0.085f),
            Sockets(V(0.85f, 0.04f, 0.2f), 0.06f, 0.055f),
            Horn(0.12f, V(0.15f, 0.28f, 0.17f), V(0.22f, 0.6f, 0.2f)).BothSides(),
            Jaw().Turned(0, 0, -34).At(-0.15f, -0.33f, 0))
        .Turned(0, 12, 14).At(1.7f, 2.7f, 0);

    public static Mesh Chest() => Meshes.Merge(
        Spine(0.14f, 0.16f, V(1.4f, 2.6f), V(1.05f, 2.25f), V(0.5f, 2.08f), V(-0.2f, 1.98f)),
        Ribs(V(0.95f, 2.16f), V(-0.2f, 1.96f), 5, 0.98f, 0.42f),
        Plates(V(1, 1.9f, 0.26f), 0.22f, 70),
        Arm().BothSides());

    public static Mesh Legs() => Meshes.Merge(
        Spine(0.16f, 0.15f, V(-0.24f, 1.98f), V(-0.6f, 1.93f), V(-0.95f, 1.84f)),
        Plates(V(-0.52f, 1.76f, 0.24f), 0.42f, 8),
        Leg(0.125f, V(-0.45f, 1.62f, -0.4f), V(0.05f, 1.02f, -0.48f), V(-0.3f, 0.5f, -0.48f), V(-0.08f, 0.1f, -0.48f)),
        Leg(0.125f, V(-0.45f, 1.62f, 0.4f), V(-0.5f, 0.92f, 0.48f), V(-1.05f, 0.56f, 0.48f), V(-1, 0.1f, 0.48f)));

    public static Mesh Tail() =>
        Spine(0.15f, 0.05f, V(-0.99f, 1.83f), V(-1.7f, 1.58f), V(-2.35f, 1.58f), V(-2.9f, 2.02f));

    private static Mesh Jaw() =>
        Box(1.08f, 0.17f, 0.4f, Ivory, round: 0.08f).At(0.52f, 0, 0)
        + Teeth(V(0.48f, 0.05f, 0.14f), V(0.97f, 0.05f, 0.13f), 4, 0.22f);

    private static Mesh Arm() =>
        Limb(0.055f, V(1.05f, 1.8f, 0.34f), V(1.12f, 1.42f, 0.4f), V(1.48f, 1.44f, 0.38f))
        + Claws(V(1.46f, 1.44f, 0.38f), 0.06f, V(0.2f, -0.16f));
}
