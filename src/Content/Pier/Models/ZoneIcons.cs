/*
 * Draws zone pictures as flat outlines that are extruded into meshes. OutlinesOf chooses the
 * outlines for an icon, composed by Soft, Bar, Dot and Band; Build extrudes and merges them, and
 * Badge mounts the result on a round sign. An icon may consist of several overlapping outlines,
 * since each is extruded by itself.
 */
using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>What a zone is for, in one picture.</summary>
public enum ZoneIcon
{
    Coin,
    Arrow,
    Pin,
    Bone,
    Drop,
    Key,
    /// <summary>
    /// Drawn by the default arm of OutlinesOf, so a new icon without an arm of its own would also
    /// appear as a cart.
    /// </summary>
    Cart,
}

/// <summary>The pictures on zones and signs. They stand upright in x and y, and fit a circle of radius 1.</summary>
public static class ZoneIcons
{
    /// <summary>
    /// Gives a new mesh on each call, centred in depth on z = 0.
    /// </summary>
    public static Mesh Build(ZoneIcon icon, Color color, float depth) =>
        Meshes.Merge(OutlinesOf(icon).Select(outline => Extrude(outline, depth, color)));

    /// <summary>A round sign of radius 1 that faces south.</summary>
    public static Mesh Badge(ZoneIcon icon, Color color) =>
        (Cylinder(1, 0.2f, Palette.White, bevel: 0.07f, sides: 24) + Cylinder(0.82f, 0.28f, color, sides: 24))
        .Turned(90, 0, 0) + Build(icon, Palette.White, 0.56f).Scaled(0.66f);

    /// <summary>
    /// Outlines meet by overlapping. The coin's two bands have centres 0.33 above and below the
    /// origin and a radius of 0.33, so both pass through it and form an S; angles may run past 360,
    /// as 455 does. The pin's point is hollowed by an arc of radius 0.25, the inner edge of its
    /// ring (0.45 - 0.2). The key's ring is open by 20 degrees on the right, where the shaft covers
    /// the gap.
    /// </summary>
    private static Vector2[][] OutlinesOf(ZoneIcon icon) => icon switch
    {
        ZoneIcon.Coin =>
        [
            Band(new(0, 0.33f), 0.33f, 0.14f, 15, 275, stretch: 1.25f),
            Band(new(0, -0.33f), 0.33f, 0.14f, 195, 455, stretch: 1.25f),
            Bar(-0.11f, 0.7f, 0.11f, 1), Bar(-0.11f, -1, 0.11f, -0.7f),
        ],
        ZoneIcon.Arrow =>
        [
            Soft(new(0, 1), new(-0.9f, 0), new(-0.34f, 0), new(-0.34f, -0.85f),
                new(0.34f, -0.85f), new(0.34f, 0), new(0.9f, 0)),
        ],
        ZoneIcon.Pin =>
        [
            Band(new(0, 0.3f), 0.45f, 0.2f, -45, 225),
            [new(0, -1), new(0.5f, -0.12f), .. Outlines.Arc(new(0, 0.3f), 0.25f, -30, -150, 4), new(-0.5f, -0.12f)],
        ],
        ZoneIcon.Bone =>
        [
            [new(-0.6f, -0.38f), new(-0.38f, -0.6f), new(0.6f, 0.38f), new(0.38f, 0.6f)],
            Dot(0.68f, 0.36f, 0.26f), Dot(0.36f, 0.68f, 0.26f), Dot(-0.68f, -0.36f, 0.26f), Dot(-0.36f, -0.68f, 0.26f),
        ],
        ZoneIcon.Drop => [[new(0, 1), .. Outlines.Arc(new(0, -0.28f), 0.62f, 150, 390, 12)]],
        ZoneIcon.Key =>
        [
            Band(new(-0.5f, 0), 0.35f, 0.14f, 10, 350),
            Bar(-0.28f, -0.13f, 0.95f, 0.13f), Bar(0.36f, -0.42f, 0.56f, 0), Bar(0.73f, -0.5f, 0.95f, 0),
        ],
        _ =>
        [
            Soft(new(-0.9f, 0.35f), new(-0.66f, -0.4f), new(0.66f, -0.4f), new(0.9f, 0.35f)),
            Outlines.Arc(new(0, -0.02f), 0.82f, 35, 145, 6), Dot(-0.4f, -0.62f, 0.2f), Dot(0.4f, -0.62f, 0.2f),
        ],
    };

    private static Vector2[] Soft(params Vector2[] corners) => Outlines.Rounded(corners, 0.12f, steps: 2);

    private static Vector2[] Bar(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>
    /// Stops at 330 because the outline closes itself: 11 steps of 30 degrees give 12 corners, and
    /// 360 would repeat the first.
    /// </summary>
    private static Vector2[] Dot(float x, float y, float radius) => Outlines.Arc(new(x, y), radius, 0, 330, 11);

    /// <summary>
    /// Goes out along the outer arc and back along the inner one, which makes a single closed
    /// outline without a hole. The stretch scales x from 0, not from the centre, so it would also
    /// shift a band that is off the axis.
    /// </summary>
    private static Vector2[] Band(Vector2 center, float radius, float half, float from, float to, float stretch = 1) =>
    [
        .. Outlines.Arc(center, radius + half, from, to, 14).Concat(Outlines.Arc(center, radius - half, to, from, 14))
            .Select(point => point with { X = point.X * stretch }),
    ];
}
