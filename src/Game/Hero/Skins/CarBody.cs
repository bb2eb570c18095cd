namespace Game.Hero;

/// <summary>The places on a body where the other parts of the vehicle go.</summary>
public sealed class CarBody(
    Node trunkParent, Node? driverParent, Node? pipeSystem, Node? nozzleSystem, BoxCollider bodyCollider) : Component
{
    public Node TrunkParent => trunkParent;
    public Node? DriverParent => driverParent;

    /// <summary>Its children are the stages; the first child of a stage marks where the nozzle sits.</summary>
    public Node? PipeSystem => pipeSystem;

    public Node? NozzleSystem => nozzleSystem;
    public BoxCollider BodyCollider { get; } = bodyCollider;

    /// <summary>The collider's size as it was designed, whatever it has been scaled to since.</summary>
    public Vector3 BodyColliderDefaultSize { get; } = bodyCollider.Size;
}
