namespace Game.Level;

/// <summary>
/// Takes grains from the trunk at a steady pace, flies them into a container and has them paid for as they land.
/// The sell building and the trolley station each have one, and decide when it runs.
/// </summary>
public sealed class SandUnloader(
    UnloadBuildingConfig config,
    SandPayout payout,
    IGrainFlightView view,
    IHeroFacade hero,
    IIslandProxy islandProxy,
    IScenesManager scenesManager,
    IGameProfileManager gameProfileManager,
    GameEvents gameEvents,
    Application application) : IInitializable, IDisposable
{
    private readonly Dictionary<ESand, ReactiveProperty<int>> _sandInContainer = SandCounts.Empty();

    private readonly Queue<ESand> _inFlight = [];
    private readonly Subject<Unit> _onHeroStartUpload = new();
    private readonly Subject<Unit> _onUploadEnd = new();
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private float _unloadDelay;
    private float _timeToConsume;

    public Observable<Unit> OnHeroStartUpload => _onHeroStartUpload;
    public Observable<Unit> OnUploadEnd => _onUploadEnd;
    public IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer => _sandInContainer;
    public SandPayout Payout => payout;
    public bool IsUnloading { get; private set; }

    /// <summary>Whether a whole interval has been gathered, and there is a grain to spend it on.</summary>
    public bool IsGrainDue => IsUnloading && _timeToConsume > _unloadDelay && hero.Resource.CurrentValue > 0;

    public void Initialize()
    {
        payout.SelectNextCoinsAmount();
        scenesManager.OnIslandLoaded.Subscribe(_ => IslandLoadedHandler()).AddTo(_lifetimeDisposables);

        // The close writes the sale as far as it went, and the player saw these grains leave the trunk.
        application.OnClosing.Subscribe(_ => LandAllGrains()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void StartStopUnload(bool toStart)
    {
        if (toStart == IsUnloading)
            return;

        IsUnloading = toStart;
        if (toStart)
            Start();
        else
            Stop();
    }

    public void GatherTime(float deltaTime) => _timeToConsume += deltaTime;

    public void SendGrain()
    {
        _timeToConsume -= _unloadDelay;
        hero.Unload(out var type);
        _inFlight.Enqueue(type);
        view.TweenSand(type, _ => OnGrainUnloadAnimationComplete());
    }

    /// <summary>
    /// Settles the grains in the air at once, for a view that will not live to see them land. They are paid for, but
    /// end no unload: nothing was seen to land, and what listens for a finished sale would hear it in mid-travel.
    /// </summary>
    public void LandAllGrains()
    {
        if (_inFlight.Count == 0)
            return;

        while (_inFlight.TryDequeue(out var type))
            Land(type);
        Settle();
    }

    public void ResetSandInContainer()
    {
        foreach (var count in _sandInContainer.Values)
            count.Value = 0;
    }

    private void IslandLoadedHandler()
    {
        ResetSandInContainer();
        payout.LearnPrices(islandProxy.LevelConfig);
    }

    private void Start()
    {
        payout.DefersSaving = true;
        _onHeroStartUpload.OnNext(Unit.Default);
        var (rates, heights) = (config.SandConsumptionRate, config.SandConsumptionRateHeight);
        var fill = Scalar.InverseLerp(heights.X, heights.Y, hero.Resource.CurrentValue);
        _unloadDelay = 1 / Scalar.Lerp(rates.X, rates.Y, fill);
        view.StartUnloadAnimation(hero.UnloadPoint);
    }

    private void Stop()
    {
        view.StopUnloadAnimation();
        _timeToConsume = 0;
        SaveIfSettled();
    }

    // The trunk is recorded when the last grain lands. Coins saved before that would be earned again after a restart.
    private void SaveIfSettled()
    {
        if (IsUnloading || _inFlight.Count > 0)
            return;

        payout.DefersSaving = false;
        gameProfileManager.Save();
    }

    // Grains land in the order in which they were sent; none is left if they were all settled early.
    private void OnGrainUnloadAnimationComplete()
    {
        if (!_inFlight.TryDequeue(out var type))
            return;

        Land(type);
        if (_inFlight.Count == 0)
            EndUnloadHandler();
    }

    private void Land(ESand type)
    {
        _sandInContainer[type].Value++;
        payout.Earn(type);
        view.PlayConsumeFx(type);
    }

    private void EndUnloadHandler()
    {
        gameEvents.OnHeroUploadEnd.OnNext(Unit.Default);
        _onUploadEnd.OnNext(Unit.Default);
        Settle();
    }

    private void Settle()
    {
        payout.PayAll();
        SaveIfSettled();
    }
}
