using Jitter2;

namespace Platform.Physics;

/// <summary>A static collider too large or too changeable to be a convex shape: it finds its own contacts.</summary>
public abstract class SurfaceCollider : Collider
{
    /// <summary>How many contacts one body can have with it at a time.</summary>
    internal const int Slots = 8;

    /// <summary>The first of the ids that tell its contacts apart.</summary>
    internal ulong FirstId { get; } = World.RequestId(Slots).min;

    internal bool Owns(ulong contactId) => contactId - FirstId < Slots;

    internal abstract void Touch(RigidBody body);

    /// <summary>Called before each step, to wake the bodies that a change of its shape concerns.</summary>
    internal virtual void WakeDisturbed(IReadOnlyList<RigidBody> bodies)
    {
    }
}
