namespace Game.Level;

/// <summary>An island's trolley station.</summary>
public interface ITrolleyBuildingController
{
    Observable<Unit> OnHeroStartUpload { get; }
    Observable<Unit> OnUploadEnd { get; }
    Observable<Unit> OnTrolleyLoaded { get; }
    Observable<Unit> OnTrolleyReset { get; }

    /// <summary>The trolley has been taken; true when that was free.</summary>
    Observable<bool> OnBought { get; }

    /// <summary>The grains of the current load that have landed.</summary>
    IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer { get; }

    void SetActive(bool state);
    void SetRewardMultiplier(float value);
    void ResetRewardMultiplier();
    void BoughtHandler(bool isFree);
    bool IsPointInsideZone(Vector2 point);
    bool IsPointInsideZone(Vector2 point, float extendedDistanse);

    bool IsInitialized { get; }
    Observable<Unit> OnRewardConsume { get; }

    /// <summary>
    /// True when the hero enters the station's zone, or is in it as one starts to listen; false when it leaves.
    /// </summary>
    Observable<bool> OnHeroInteract { get; }
}

/// <summary>Buys the trunk's sand on the spot, and sends it home on the trolley when the hero drives off.</summary>
public sealed class TrolleyBuildingController(Zone zone, Node platformTrack, BoxCollider zoneCollider)
    : Component, ITrolleyBuildingController
{
    private const float LoadCompleteDelay = 0.9f;
    private const float OnTheBorder = 1e-6f;

    [Inject] private readonly SandUnloader _unloader = null!;
    [Inject] private readonly IHeroFacade _hero = null!;
    [Inject] private readonly ITrolleyFacade _trolley = null!;
    [Inject] private readonly IUnloadBuildingFacade _unloadBuilding = null!;
    [Inject] private readonly IGcLevel _gcLevel = null!;
    [Inject] private readonly GameProfile _gameProfile = null!;

    private readonly ReactiveProperty<int> _currentAmount = new();
    private readonly Subject<Unit> _onTrolleyLoaded = new();
    private readonly Subject<Unit> _onTrolleyReset = new();
    private readonly Subject<bool> _onBought = new();
    private readonly Subject<bool> _onHeroInteract = new();
    private IDisposable? _loadCompleteTimer;
    private bool _isActive;
    private bool _isUnloadState;

    public Observable<Unit> OnHeroStartUpload => _unloader.OnHeroStartUpload;
    public Observable<Unit> OnUploadEnd => _unloader.OnUploadEnd;
    public Observable<Unit> OnTrolleyLoaded => _onTrolleyLoaded;
    public Observable<Unit> OnTrolleyReset => _onTrolleyReset;
    public Observable<bool> OnBought => _onBought;
    public Observable<Unit> OnRewardConsume => _unloader.Payout.OnRewardConsume;

    // A game that was stopped at the station starts with the hero in the zone, before the offer listens.
    public Observable<bool> OnHeroInteract => Observable.Defer(
        () => zone.IsHeroInside.CurrentValue ? _onHeroInteract.Prepend(true) : _onHeroInteract);

    public IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer => _unloader.SandInContainer;
    public bool IsInitialized { get; private set; }

    /// <summary>The grains of the current load, counted as they are sent.</summary>
    public ReadOnlyReactiveProperty<int> CurrentAmount => _currentAmount;

    private bool CanLoad => _isActive && !_isUnloadState;
    private bool HasRoom => _currentAmount.Value < _trolley.GetTrolleyCapacity();

    public void SetActive(bool state) => _isActive = state;

    public void SetRewardMultiplier(float value) => _unloader.Payout.RewardMultiplier = value;

    public void ResetRewardMultiplier() => SetRewardMultiplier(1);

    public void BoughtHandler(bool isFree)
    {
        platformTrack.SetActive(true);
        _trolley.SetUnlocked();
        _onBought.OnNext(isFree);
    }

    public bool IsPointInsideZone(Vector2 point) => IsPointInsideZone(point, 0);

    public bool IsPointInsideZone(Vector2 point, float extendedDistanse)
    {
        var probe = new Vector3(point.X, zoneCollider.Node.Position.Y, point.Y);
        var squared = Vector3.DistanceSquared(probe, zoneCollider.ClosestPoint(probe));
        return squared < MathF.Max(extendedDistanse * extendedDistanse, OnTheBorder);
    }

    protected override void OnFirstFrame()
    {
        IsInitialized = true;
        // A larger trolley bought while the cart is full takes the next grain without the hero driving off first.
        var capacityLevel = _gameProfile.Upgrades[EUpgrade.TrolleyCapacity];
        zone.IsHeroInside
            .CombineLatest(_hero.Resource, _currentAmount, capacityLevel,
                (isInside, grains, _, _) => isInside && grains > 0 && HasRoom)
            .Subscribe(_unloader.StartStopUnload).AddTo(this);
        zone.IsHeroInside.Subscribe(HeroInsideHandler).AddTo(this);
        _trolley.OnFinish.Subscribe(_ => TrolleyFinishHandler()).AddTo(this);
        _gcLevel.OnTravel.Subscribe(_ => CloseDown()).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (!CanLoad || !zone.IsHeroInside.CurrentValue || _hero.Resource.CurrentValue <= 0)
            return;

        if (_unloader.IsUnloading)
            _unloader.GatherTime(Clock.DeltaTime);
        while (_unloader.IsGrainDue)
            LoadGrain();
        _unloader.Payout.RunDownDelay(Clock.DeltaTime);
    }

    protected override void OnDestroy() => IsInitialized = false;

    private void LoadGrain()
    {
        _unloader.SendGrain();
        _currentAmount.Value++;
        if (_hero.Resource.CurrentValue > 0)
            return;

        _loadCompleteTimer?.Dispose();
        _loadCompleteTimer = After(LoadCompleteDelay, () => _onTrolleyLoaded.OnNext(Unit.Default));
        _unloader.Payout.PayAll();
    }

    private void HeroInsideHandler(bool isInside)
    {
        if (!isInside && CanLoad && _currentAmount.Value > 0)
            UnloadTrolley();
        _onHeroInteract.OnNext(isInside);
    }

    private void UnloadTrolley()
    {
        _isUnloadState = true;
        _trolley.StartMove();
    }

    private void TrolleyFinishHandler()
    {
        _unloadBuilding.Unload(SandInContainer);
        _unloader.ResetSandInContainer();
        _currentAmount.Value = 0;
        _onTrolleyReset.OnNext(Unit.Default);
        _trolley.TrolleyReset(() => _isUnloadState = false);
    }

    // The station goes with its island, and grains in the air would go with it unpaid.
    private void CloseDown()
    {
        _isActive = false;
        _unloader.StartStopUnload(false);
        _unloader.LandAllGrains();
    }
}
