namespace Game.Hero;

/// <summary>The grains in the trunk, in all and by colour, and those handed out until they are paid for.</summary>
public interface IHeroSandCounter
{
    ReadOnlyReactiveProperty<int> Resource { get; }
    ReadOnlyReactiveProperty<bool> IsFull { get; }

    /// <summary>Holds every colour, in ascending order.</summary>
    IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInTrunk { get; }

    /// <summary>
    /// Grains handed out of the trunk and not yet paid for, by colour; a colour may be missing. They are still the
    /// vehicle's.
    /// </summary>
    IReadOnlyDictionary<ESand, int> HandedOut { get; }

    /// <summary>A grain that was handed out has been paid for.</summary>
    Observable<ESand> OnSettled { get; }

    int TrunkCapacity { get; }

    /// <summary>Adds saved grains, whatever the capacity.</summary>
    void Init(IReadOnlyDictionary<ESand, int> sand);

    /// <summary>
    /// Hands out one grain of the newest colour, which stays the vehicle's until it is settled;
    /// <see cref="ESand.None"/> from an empty trunk.
    /// </summary>
    void Unload(out ESand type);

    /// <summary>The buyer has counted the value of a grain that was handed out.</summary>
    void Settle(ESand type);

    /// <summary>Adds grains of the island's first colour, whatever the capacity.</summary>
    void LoadSand(int value);
}

/// <inheritdoc cref="IHeroSandCounter"/>
public sealed class HeroSandCounter(IIslandProxy islandProxy, GameProfile gameProfile, IGcUpgrade gcUpgrade)
    : IHeroSandCounter, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly Stack<ESand> _order = [];
    private readonly ReactiveProperty<int> _resource = new();
    private readonly ReactiveProperty<bool> _isFull = new();
    private readonly Dictionary<ESand, int> _handedOut = [];
    private readonly Subject<ESand> _onSettled = new();

    public ReadOnlyReactiveProperty<int> Resource => _resource;
    public ReadOnlyReactiveProperty<bool> IsFull => _isFull;

    public IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInTrunk { get; } = SandCounts.Empty();

    public IReadOnlyDictionary<ESand, int> HandedOut => _handedOut;
    public Observable<ESand> OnSettled => _onSettled;
    public int TrunkCapacity => gcUpgrade.GetTrunkSize();

    public void Initialize()
    {
        _resource.Merge(gameProfile.Upgrades[EUpgrade.TrunkSize])
            .Subscribe(_ => _isFull.Value = _resource.Value >= TrunkCapacity)
            .AddTo(_lifetimeDisposables);
        islandProxy.OnGrainGathered.Where(_ => !_isFull.Value)
            .Subscribe(type => Add(type, 1))
            .AddTo(_lifetimeDisposables);
    }

    public void Init(IReadOnlyDictionary<ESand, int> sand)
    {
        foreach (var (type, count) in sand)
            Add(type, count);
    }

    public void Unload(out ESand type)
    {
        if (!_order.TryPeek(out type))
            return;

        _handedOut[type] = _handedOut.GetValueOrDefault(type) + 1;
        SandInTrunk[type].Value--;
        _resource.Value--;
        if (SandInTrunk[type].Value == 0)
            _order.Pop();
    }

    public void Settle(ESand type)
    {
        if (!_handedOut.TryGetValue(type, out var count) || count == 0)
            return;

        _handedOut[type] = count - 1;
        _onSettled.OnNext(type);
    }

    public void LoadSand(int value)
    {
        if (value <= 0)
            return;

        var type = islandProxy.LevelConfig.Sand[0].Color;

        // The colour before the total, so that whoever hears of the new total finds its grains in their colour.
        if (!_order.Contains(type))
            _order.Push(type);
        SandInTrunk[type].Value += value;
        _resource.Value += value;
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Add(ESand type, int count)
    {
        // A colour without grains must never be next in line, or unloading would count it below zero.
        if (count <= 0)
            return;

        _resource.Value += count;
        SandInTrunk[type].Value += count;
        if (!_order.Contains(type))
            _order.Push(type);
    }
}
