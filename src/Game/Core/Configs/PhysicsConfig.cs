namespace Game.Core;

/// <summary>The physical world.</summary>
public sealed class PhysicsConfig
{
    public float Gravity { get; set; } = -9.81f;
}
