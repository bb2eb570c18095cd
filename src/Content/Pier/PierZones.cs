using static Platform.Graphics.Shapes;

namespace Content.Pier;

/// <summary>Zones that show on the ground where they are and what they are for.</summary>
public static class PierZones
{
    // The vehicle's nose sets a zone off, and it should be well on the mark by then.
    private const float TriggerInset = 0.6f;
    private const float TriggerHeight = 3;

    /// <summary>A round zone and its mark, on a node of their own: add its <c>Node</c> to a tree.</summary>
    public static Zone Marked(Vector3 at, float radius, Color color, ZoneIcon icon) => Marked(
        at, radius, color, icon,
        new CylinderCollider(radius - TriggerInset, TriggerHeight, Vector3.UnitY, isTrigger: true));

    /// <summary>The same around a trigger of any shape.</summary>
    public static Zone Marked(Vector3 at, float radius, Color color, ZoneIcon icon, Collider trigger)
    {
        var zone = new Zone();
        var mark = new Node("Mark") { PierParts.Paint(Mark(radius, color, icon)), new ZoneHighlight(zone) };
        return new Node("Zone", at) { trigger, mark }.Add(zone);
    }

    private static Mesh Mark(float radius, Color color, ZoneIcon icon) => Meshes.Merge(
        Ring(radius - 0.16f, radius, Palette.White, sides: 48).At(0, 0.03f, 0),
        Disc(radius - 0.16f, color, sides: 48)
            .Painted(point => point.Length() < 0.1f ? color.Lighter(0.3f) : color).At(0, 0.03f, 0),
        Quad(radius * 0.2f, 0.09f, color.Lighter(0.7f)).At(0, 0.04f, radius - 0.38f).Around(14),
        ZoneIcons.Build(icon, Palette.White, 0.01f).Scaled(radius * 0.52f).Turned(90, 0, 0).At(0, 0.04f, 0));
}
