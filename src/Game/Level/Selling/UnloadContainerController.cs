/*
 * Keeps the flask's layers in step with the grain counts of the building that it belongs to.
 * Initialize watches each colour's count and adds a layer when grains appear, and Tick lays the
 * layers out. An island load clears them and sets a new capacity.
 */
namespace Game.Level;

/// <summary>Fills the flask of the sell building or the trolley, each colour by its share of the island.</summary>
public sealed class UnloadContainerController(
    IIslandProxy islandProxy,
    ISandContainerView view,
    SandConfig sandConfig,
    IScenesManager scenesManager,
    IUnloadBuildingController? unloadBuilding = null,
    ITrolleyBuildingController? trolleyBuilding = null) : IInitializable, ITickable, IDisposable
{
    private readonly SandStack _layers = new(sandConfig, Vector3.UnitY);
    private readonly CompositeDisposable _lifetimeDisposables = [];
    /// <summary>
    /// Starts at 1 so that a tick before the first island load does not lay out against zero.
    /// </summary>
    private int _capacity = 1;

    /// <summary>
    /// The view picks the building, so that one must be bound in the scope; the other may be null.
    /// </summary>
    private IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer =>
        view.IsTrolley ? trolleyBuilding!.SandInContainer : unloadBuilding!.SandInContainer;

    public void Initialize()
    {
        scenesManager.OnIslandLoaded.Subscribe(_ => IslandLoadedHandler()).AddTo(_lifetimeDisposables);
        foreach (var (type, count) in SandInContainer)
        {
            // Passes only a rise from none to some: counts of 0, 1, 2, 0, 1 add the colour at both
            // 1s.
            count.Select(grains => grains > 0).DistinctUntilChanged().Where(hasGrains => hasGrains)
                .Subscribe(_ => OnFirstGrainCollected(type)).AddTo(_lifetimeDisposables);
        }
    }

    public void Tick() => _layers.LayOut(view, SandInContainer, _capacity);

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void OnFirstGrainCollected(ESand type) => _layers.Add(view, type);

    private void IslandLoadedHandler()
    {
        _layers.Clear();
        // Counts the whole island, so layers of 300 and 100 grains give 400.
        _capacity = islandProxy.LevelConfig.Sand.Sum(layer => layer.Count);
    }
}
