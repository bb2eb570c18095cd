/*
 * Turns the listener callback into a stream, so that other code can subscribe to the node's
 * collisions without implementing the interface.
 */
namespace Game.Terrain;

/// <summary>Republishes the collisions of its node.</summary>
public sealed class CollisionObserver : Component, ICollisionListener
{
    private readonly Subject<Collision> _collisionEntered = new();

    public Observable<Collision> CollisionEntered => _collisionEntered;

    void ICollisionListener.OnCollisionEnter(Collision collision) => _collisionEntered.OnNext(collision);
}
