namespace Platform.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default, bool isTrigger = false)
    : ShapeCollider(isTrigger)
{
    public Vector3 Size { get; set; } = size;

    internal override Bounds LocalBounds => new(center, Size);

    /// <summary>The nearest point of the box, in the world; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, Node.WorldToLocal);
        var nearest = Vector3.Clamp(local, LocalBounds.Min, LocalBounds.Max);
        return nearest == local ? point : Node.ToWorld(nearest);
    }

    private protected override Vector3 Farthest(Vector3 direction) => center + Vector3.CopySign(Size / 2, direction);
}
