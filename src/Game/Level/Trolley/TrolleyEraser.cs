namespace Game.Level;

/// <summary>The patch of ground that a piece of track takes up.</summary>
public sealed class TrolleyEraser(BoxCollider collider) : Component
{
    public Rect GetBounds()
    {
        var (min, max) = (collider.Bounds.Min, collider.Bounds.Max);
        return Rect.FromCorners(new Vector2(min.X, min.Z), new Vector2(max.X, max.Z));
    }

    /// <summary>The border counts as inside.</summary>
    public bool IsInside(Vector2 point) => GetBounds().Contains(point);
}
