namespace Game.GameFeatures;

/// <summary>The look of the chest's stand.</summary>
public interface IChestFeatureView
{
    Node ChestTransform { get; }
    ReadOnlyReactiveProperty<bool> IsHeroInside { get; }

    /// <summary>A loose copy of the stand's chest.</summary>
    Node SpawnChest(Vector3 position);

    void SetActiveObjectsActive(bool value);
    void SetLockedObjectsActive(bool value);
}

/// <summary>The chest's stand on the pier.</summary>
public sealed class ChestFeatureView(Node model, Zone zone, Node activeObjects, Node lockedObjects)
    : Component, IChestFeatureView
{
    public Node ChestTransform => model;
    public ReadOnlyReactiveProperty<bool> IsHeroInside => zone.IsHeroInside;

    public Node SpawnChest(Vector3 position) => HomeFlight.CopyOf(model, position);

    public void SetActiveObjectsActive(bool value) => activeObjects.SetActive(value);

    public void SetLockedObjectsActive(bool value) => lockedObjects.SetActive(value);
}
