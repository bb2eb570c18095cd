namespace Game.Level;

/// <summary>The patch of ground that a piece of track takes up.</summary>
public sealed class TrolleyEraser(BoxCollider collider) : Component
{
    public Rect GetBounds() => Rect.FromCorners(collider.Bounds.Min.xz(), collider.Bounds.Max.xz());

    /// <summary>The border counts as inside.</summary>
    public bool IsInside(Vector2 point) => GetBounds().Contains(point);
}
