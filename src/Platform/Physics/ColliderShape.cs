using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>A convex collider as the simulation sees it: placed within its body, or in the world if static.</summary>
internal sealed class ColliderShape(ShapeCollider collider, RigidBody? body) : RigidBodyShape
{
    private const float Tolerance = 1e-3f;

    private Matrix4x4 _placement;
    private Bounds _localBounds;

    public ShapeCollider Collider => collider;
    public RigidBody? Body => body;

    /// <summary>All of a body's colliders take its layer.</summary>
    public int Layer => Owner.Layer;

    public Node Owner => body?.Node ?? collider.Node;

    /// <summary>Joins the solid if need be, and takes any placement that differs by more than rounding.</summary>
    public void Follow(Solid solid, in Matrix4x4 placement)
    {
        var change = placement - _placement;
        var moved = Vector4.Abs(change.X) + Vector4.Abs(change.Y) + Vector4.Abs(change.Z) + Vector4.Abs(change.W);
        if (Vector4.Sum(moved) < Tolerance && _localBounds == collider.LocalBounds)
            return;

        (_placement, _localBounds) = (placement, collider.LocalBounds);
        if (RigidBody is null)
            solid.AddShape(this, MassInertiaUpdateMode.Preserve);
        else
            solid.World.DynamicTree.Update(this);
    }

    public void Detach()
    {
        collider.Shape = null;
        body?.Shapes.Remove(this);
        RigidBody?.RemoveShape(this, MassInertiaUpdateMode.Preserve);
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = collider.Farthest(direction, _placement);

    public override void GetCenter(out JVector point) => point = Vector3.Transform(_localBounds.Center, _placement);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position };
        var bounds = _localBounds.Transformed(_placement * pose);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
