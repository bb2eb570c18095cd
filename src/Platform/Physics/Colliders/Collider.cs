namespace Platform.Physics;

/// <summary>A shape that the physics knows of. It is static unless its node or one above has a rigid body.</summary>
public abstract class Collider : Component
{
    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The line that it draws on the ground, as x and z; a closed one ends where it began.</summary>
    public abstract IReadOnlyList<Vector2> Outline();
}
