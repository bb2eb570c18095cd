/*
 * Works out its bounds and farthest point from radius and height, with no stored corners.
 */
namespace Platform.Physics;

/// <summary>A cylinder around its node's y axis.</summary>
public sealed class CylinderCollider(float radius, float height, Vector3 center = default, bool isTrigger = false)
    : ShapeCollider(isTrigger)
{
    internal override Bounds LocalBounds => new(center, new Vector3(2 * radius, height, 2 * radius));

    /// <summary>
    /// The flattened direction picks the point on the rim, the sign of Y the end.
    /// </summary>
    private protected override Vector3 Farthest(Vector3 direction) =>
        center + (direction with { Y = 0 }).Normalized() * radius
        + Vector3.UnitY * MathF.CopySign(height / 2, direction.Y);
}
