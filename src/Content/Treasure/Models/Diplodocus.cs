/*
 * Models the skeleton as eight meshes in one shared space, which join up without offsets. From
 * Skull to TailTip, each stretch of spine starts about 0.04 from where its neighbour ends and with
 * nearly the same radius, such as Hips ending at x = -1.4 and TailRoot starting at -1.44. Move
 * such a joint in both parts, or the assembled back will show a gap or a kink.
 */
using static Content.Treasure.Bones;

namespace Content.Treasure;

/// <summary>The long-necked giant, in eight parts.</summary>
internal static class Diplodocus
{
    /// <summary>
    /// The final At moves only the merged head, not the spine before the plus sign, whose points
    /// are already in the animal's space.
    /// </summary>
    public static Mesh Skull() => Spine(0.115f, 0.1f, V(2.25f, 2.6f), V(2.42f, 3), V(2.72f, 3.25f)) + Meshes.Merge(
            Blob(V(0, 0), 0.3f, 0.25f, 0.22f),
            Blob(V(0.3f, -0.06f), 0.32f, 0.15f, 0.18f, roll: -6),
            Blob(V(0.22f, -0.29f), 0.35f, 0.06f, 0.15f, roll: -16),
            Teeth(V(0.25f, -0.16f, 0.13f), V(0.53f, -0.14f, 0.08f), 4, -0.11f),
            Sockets(V(0.03f, 0.06f, 0.17f), 0.1f, 0.1f),
            Sockets(V(0.42f, 0, 0.11f), 0.055f, 0.045f))
        .At(2.95f, 3.3f, 0);

    public static Mesh Neck() => Spine(0.16f, 0.118f, V(1, 1.75f), V(1.55f, 1.85f), V(1.98f, 2.15f), V(2.23f, 2.56f));

    public static Mesh Chest() =>
        Spine(0.16f, 0.165f, V(0.96f, 1.76f), V(0.3f, 1.95f), V(-0.5f, 1.98f))
        + Ribs(V(0.85f, 1.84f), V(-0.55f, 2), 6, 1.15f, 0.48f);

    /// <summary>
    /// The legs are posed apart in mid-stride, so they are written out one by one; only the
    /// shoulder blades are mirrored.
    /// </summary>
    public static Mesh FrontLegs() => Meshes.Merge(
        Plates(V(0.9f, 1.48f, 0.33f), 0.32f, 65),
        Leg(0.105f, V(0.95f, 1.32f, -0.44f), V(0.85f, 0.72f, -0.48f), V(0.88f, 0.14f, -0.48f)),
        Leg(0.105f, V(0.95f, 1.32f, 0.44f), V(1.25f, 0.76f, 0.48f), V(1.38f, 0.14f, 0.48f)));

    public static Mesh Hips() =>
        Spine(0.165f, 0.15f, V(-0.54f, 1.98f), V(-0.95f, 1.92f), V(-1.4f, 1.74f))
        + Plates(V(-0.92f, 1.7f, 0.25f), 0.44f, 12)
        + LongBone(V(-1.05f, 1.55f, 0.15f), V(-1.42f, 1.15f, 0.1f), 0.07f).BothSides();

    public static Mesh HindLegs() =>
        Leg(0.125f, V(-0.85f, 1.55f, -0.42f), V(-0.62f, 0.85f, -0.48f), V(-0.75f, 0.16f, -0.48f))
        + Leg(0.125f, V(-0.85f, 1.55f, 0.42f), V(-1.05f, 0.85f, 0.48f), V(-1.42f, 0.16f, 0.48f));

    public static Mesh TailRoot() => Spine(0.15f, 0.11f, V(-1.44f, 1.72f), V(-2, 1.36f), V(-2.62f, 1.14f));

    public static Mesh TailTip() =>
        Spine(0.11f, 0.05f, V(-2.66f, 1.14f), V(-3.1f, 1.22f), V(-3.45f, 1.55f), V(-3.55f, 2.05f));
}
