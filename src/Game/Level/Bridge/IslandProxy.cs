namespace Game.Level;

/// <summary>The loaded island as the platform sees it. Its streams outlive every island.</summary>
public interface IIslandProxy
{
    Observable<ESand> OnGrainGathered { get; }
    Observable<ESand> ErasedOne { get; }
    ReadOnlyReactiveProperty<ESand> BrushLocationType { get; }
    LevelConfig LevelConfig { get; }

    /// <summary>Like the other services of the island, there once the first island has loaded.</summary>
    ISandManager SandManager { get; }

    IDigger Digger { get; }

    /// <summary>Empty when the game is played without buried objects.</summary>
    IReadOnlyList<IDiggable> Diggables { get; }

    ITrolleyBuildingController TrolleyBuilding { get; }
}

/// <summary>Is injected anew by each island's scope, and passes on that island's digging events.</summary>
public sealed class IslandProxy(IScenesManager scenesManager) : IIslandProxy, IInitializable, IDisposable
{
    private readonly Subject<ESand> _onGrainGathered = new();
    private readonly Subject<ESand> _erasedOne = new();
    private readonly ReactiveProperty<ESand> _brushLocationType = new();
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly CompositeDisposable _islandDisposables = [];

    public Observable<ESand> OnGrainGathered => _onGrainGathered;
    public Observable<ESand> ErasedOne => _erasedOne;
    public ReadOnlyReactiveProperty<ESand> BrushLocationType => _brushLocationType;
    public LevelConfig LevelConfig => SandManager.LevelConfig;

    [Inject(Optional = true)] public ISandManager SandManager { get; private set; } = null!;
    [Inject(Optional = true)] public IDigger Digger { get; private set; } = null!;
    [Inject(Optional = true)] public IReadOnlyList<IDiggable> Diggables { get; private set; } = [];
    [Inject(Optional = true)] public ITrolleyBuildingController TrolleyBuilding { get; private set; } = null!;

    public void Initialize() =>
        scenesManager.OnIslandLoaded.Subscribe(_ => IslandLoadedHandler()).AddTo(_lifetimeDisposables);

    public void Dispose()
    {
        _islandDisposables.Dispose();
        _lifetimeDisposables.Dispose();
    }

    private void IslandLoadedHandler()
    {
        _islandDisposables.Clear();
        SandManager.OnGrainGathered.Subscribe(_onGrainGathered.OnNext).AddTo(_islandDisposables);
        Digger.ErasedOne.Subscribe(erased => _erasedOne.OnNext(erased.Sand)).AddTo(_islandDisposables);
        Digger.BrushLocationType.Subscribe(sand => _brushLocationType.Value = sand).AddTo(_islandDisposables);
    }
}
