using Jitter2.Collision;

namespace Platform.Physics;

/// <summary>Decides which of two shapes that come close may push each other.</summary>
internal sealed class LayerFilter(LayerMatrix layers) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b
        && layers.Meet(a.Layer, b.Layer) && Feels(a, b) && Feels(b, a);

    private static bool Feels(ColliderShape shape, ColliderShape other)
    {
        if (shape.Collider.IsTrigger)
            return false;
        if (shape.Body is not VehicleBody vehicle)
            return true;

        // A vehicle meets fixed things with its hull, and loose ones with its other colliders.
        var isHull = shape.Collider == vehicle.Hull;
        return other.Body is { IsKinematic: false } ? !isHull : isHull;
    }
}
