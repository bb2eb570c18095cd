/*
 * Holds each new contact as a body and a key until Report, which looks up the collider on the
 * other side and tells the listeners on the body's node. The list is emptied only after the whole
 * round.
 */
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>Collects the contacts that begin during a step, and reports them once the step is over.</summary>
internal sealed class Collisions(Engine engine)
{
    private readonly List<(RigidBody Body, ArbiterKey Contact)> _begun = [];

    public void Note(RigidBody body, ArbiterKey contact)
    {
        if (engine.Live<ICollisionListener>().Count > 0)
            _begun.Add((body, contact));
    }

    public void Report()
    {
        foreach (var (body, contact) in _begun)
        {
            var other = OtherIn(contact, body);
            Tell(body.Node, other);

            // Another body notes the contact itself; a static collider cannot.
            if (other is SurfaceCollider or ShapeCollider { Shape.Body: null })
                Tell(other.Node, body.Shapes.Find(shape => !shape.Collider.IsTrigger)?.Collider);
        }

        _begun.Clear();
    }

    private static void Tell(Node node, Collider? other) => node.Tell<ICollisionListener, Collision>(
        new Collision(other), static (listener, collision) => listener.OnCollisionEnter(collision));

    /// <summary>
    /// A surface knows its contacts by the first key alone, while a shape may be under either. The
    /// body's own shape matches a key too, so shapes of that body are ruled out.
    /// </summary>
    private static bool IsPartner(Collider collider, ArbiterKey contact, RigidBody body) => collider switch
    {
        SurfaceCollider surface => surface.Owns(contact.Key1),
        ShapeCollider { Shape: { } shape } =>
            shape.Body != body && (shape.ShapeId == contact.Key1 || shape.ShapeId == contact.Key2),
        _ => false,
    };

    private Collider? OtherIn(ArbiterKey contact, RigidBody body)
    {
        foreach (var collider in engine.Live<Collider>())
        {
            if (IsPartner(collider, contact, body))
                return collider;
        }

        return null;
    }
}
