/*
 * Answers by formula in the node's own space; the base class applies the placement, so uneven
 * scale stretches the ball.
 */
namespace Platform.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default, bool isTrigger = false)
    : ShapeCollider(isTrigger)
{
    public float Radius => radius;

    internal override Bounds LocalBounds => new(center, new Vector3(2 * radius));

    private protected override Vector3 Farthest(Vector3 direction) => center + direction.Normalized() * radius;
}
