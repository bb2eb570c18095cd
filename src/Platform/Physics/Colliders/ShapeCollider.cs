namespace Platform.Physics;

/// <summary>A convex collider, solid or a trigger, that moves, turns and scales with its node.</summary>
public abstract class ShapeCollider(bool isTrigger) : Collider
{
    private const int OutlineSides = 16;

    private RigidBody? _bodyAbove;
    private (Scene? Scene, int Rearrangements) _bodyAboveSeen;

    public bool IsTrigger => isTrigger;

    public override Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    internal abstract Bounds LocalBounds { get; }

    /// <summary>Its stand-in in the simulation, from the first step after it was enabled.</summary>
    internal ColliderShape? Shape { get; set; }

    /// <summary>The nearest body on its node or above, searched for again only once its scene's tree has changed.</summary>
    /// <remarks>The world asks for it every step, and the walk up through every node's components adds up.</remarks>
    internal RigidBody? BodyAbove
    {
        get
        {
            var seen = (Node.Scene, Node.Scene?.Rearrangements ?? 0);
            if (_bodyAboveSeen != seen)
                (_bodyAbove, _bodyAboveSeen) = (Node.FindAbove<RigidBody>(), seen);
            return _bodyAbove;
        }
    }

    public override IReadOnlyList<Vector2> Outline()
    {
        var corners = Enumerable.Range(0, OutlineSides)
            .Select(side => Rotations.Yaw(360 * (side + 0.5f) / OutlineSides).Rotate(Vector3.UnitZ))
            .Select(direction => Farthest(direction, Node.LocalToWorld))
            .Select(point => point.OnGround())
            .Distinct()
            .ToList();
        return [.. corners, corners[0]];
    }

    /// <summary>The point farthest along a direction once the collider is moved by the matrix.</summary>
    internal Vector3 Farthest(Vector3 direction, in Matrix4x4 placement) =>
        Vector3.Transform(Farthest(Vector3.TransformNormal(direction, Matrix4x4.Transpose(placement))), placement);

    /// <summary>The point farthest along a direction, both in the node's own space.</summary>
    private protected abstract Vector3 Farthest(Vector3 direction);

    protected override void OnDisable() => Shape?.Detach();
}
