namespace Game.GameFeatures;

/// <summary>The chest's stand as an island sees it.</summary>
public interface IChestFeatureFacade
{
    void PutOnStand(IDiggable element);
}

/// <summary>Passes a dug-out chest into the scope of its stand.</summary>
public sealed class ChestFeatureFacade : Component, IChestFeatureFacade
{
    [Inject(Optional = true)] private readonly IChestFeatureController? _controller = null;

    public void PutOnStand(IDiggable element) => _controller?.PutChest(element);
}
