namespace Game.Terrain;

/// <summary>Turns dug texels into grains, and grains into the island's progress.</summary>
public interface ISandManager
{
    /// <summary>Grains dug in play. Those replayed from a saved game are in the saved trunk already.</summary>
    Observable<ESand> OnGrainGathered { get; }

    /// <summary>All the grains dug out of this island, replayed ones included.</summary>
    ReadOnlyReactiveProperty<int> ErasedTotal { get; }

    LevelConfig LevelConfig { get; }
}

/// <inheritdoc cref="ISandManager"/>
public sealed class SandManager(IDigger digger, IGcLevel gcLevel, GameProfile gameProfile, LevelsConfig levelsConfig)
    : ISandManager, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly Subject<ESand> _onGrainGathered = new();
    private readonly ReactiveProperty<int> _erasedTotal = new();

    // Texels to a grain, and texels counted towards the next one.
    private readonly Dictionary<ESand, float> _grainDencity = [];
    private readonly Dictionary<ESand, float> _erasedAccumulated = [];
    private float _totalSandCount;

    public Observable<ESand> OnGrainGathered => _onGrainGathered;
    public ReadOnlyReactiveProperty<int> ErasedTotal => _erasedTotal;
    public LevelConfig LevelConfig { get; } = levelsConfig.Levels[gameProfile.LevelNumber.Value - 1];

    public void Initialize()
    {
        _totalSandCount = LevelConfig.Sand.Sum(sand => sand.Count);
        foreach (var sand in LevelConfig.Sand)
        {
            _grainDencity.Add(sand.Color, (float)digger.Square[sand.Color] / sand.Count);
            _erasedAccumulated.Add(sand.Color, 0);
        }

        digger.ErasedOne.Subscribe(dug => ErasedOneHandler(dug.Sand, fromSave: false)).AddTo(_lifetimeDisposables);
        digger.ErasedOneSave.Subscribe(dug => ErasedOneHandler(dug.Sand, fromSave: true)).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ErasedOneHandler(ESand type, bool fromSave)
    {
        var isGrain = ++_erasedAccumulated[type] > _grainDencity[type];
        if (!isGrain)
            return;

        _erasedTotal.Value++;
        _erasedAccumulated[type] -= _grainDencity[type];
        if (!fromSave)
            _onGrainGathered.OnNext(type);
        gcLevel.SetProgress(_erasedTotal.Value / _totalSandCount, fromSave);
    }
}
