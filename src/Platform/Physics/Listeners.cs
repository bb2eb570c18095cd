namespace Platform.Physics;

/// <summary>A component that hears when a body enters or leaves a trigger, its node being either of the two.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>A component that hears when its node starts to touch something solid.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>The start of a contact.</summary>
/// <param name="Other">What was hit; none for the floor.</param>
public readonly record struct Collision(Collider? Other);

/// <summary>Delivers the physics' news.</summary>
internal static class Listeners
{
    /// <summary>Disabled components hear too, so that none misses the end of a visit.</summary>
    public static void Tell<TListener, TNews>(this Node node, TNews news, Action<TListener, TNews> tell)
    {
        for (var i = 0; i < node.Components.Count && !node.IsDestroyed; i++)
        {
            if (node.Components[i] is TListener listener)
                node.Engine.Log.Guard((listener, news, tell), static call => call.tell(call.listener, call.news));
        }
    }
}
