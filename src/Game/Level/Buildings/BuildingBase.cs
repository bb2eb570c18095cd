/*
 * Ties a building's look and the shared active building to progress and to the hero's place. From
 * the first frame two paths run: a change of MaxLevelReached redraws the building and then updates
 * IsUnlocked, while the zone's entries and exits update Buildings.Active and then raise
 * OnHeroInteract. In both, the state that listeners may read is settled before the last signal
 * goes out.
 */
namespace Game.Level;

/// <summary>A building on the home platform.</summary>
public interface IBuildingBase
{
    EBuilding Type { get; }
    Observable<bool> OnHeroInteract { get; }
    ReadOnlyReactiveProperty<bool> IsHeroInside { get; }
    Observable<Unit> OnBuildingViewUpdate { get; }
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    void SetupBuildingBasement(bool isLocked);
    void SetupBuildingMaterial(bool isLocked);
}

/// <summary>Shows a building locked or open, and makes it the active one while the hero is in its zone.</summary>
public class BuildingBase(
    EBuilding type,
    Zone zone,
    MeshRenderer? meshRenderer = null,
    Material? unlockedMaterial = null,
    Node? basement = null,
    Node? activeModel = null,
    Node? inactiveModel = null) : Component, IBuildingBase
{
    [Inject] private readonly GameProfile _gameProfile = null!;
    [Inject] private readonly IGameController _gameController = null!;
    [Inject] private readonly MaterialsConfig _materialsConfig = null!;
    [Inject] private readonly Buildings _buildings = null!;

    /// <summary>
    /// Captured at construction, before a locked look can replace the renderer's SharedMaterial;
    /// read later, it could be the locked material itself.
    /// </summary>
    private readonly Material? _unlockedMaterial = unlockedMaterial ?? meshRenderer?.SharedMaterial;
    private readonly Subject<bool> _onHeroInteract = new();
    private readonly Subject<Unit> _onBuildingViewUpdate = new();
    private readonly ReactiveProperty<bool> _isUnlocked = new();

    public EBuilding Type => type;
    public Observable<bool> OnHeroInteract => _onHeroInteract;
    public ReadOnlyReactiveProperty<bool> IsHeroInside => zone.IsHeroInside;
    public Observable<Unit> OnBuildingViewUpdate => _onBuildingViewUpdate;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;

    public void SetupBuildingBasement(bool isLocked) => basement?.SetActive(!isLocked);

    public void SetupBuildingMaterial(bool isLocked) =>
        meshRenderer?.SharedMaterial = isLocked ? _materialsConfig.LockedBuilding : _unlockedMaterial!;

    protected override void OnFirstFrame()
    {
        _gameProfile.MaxLevelReached.Subscribe(_ => MaxLevelChagedHandler()).AddTo(this);
        // The zone raises OnEnter before it sets IsHeroInside, so a first entry fails the filter
        // of the subscription below and is announced by this one alone.
        zone.IsHeroInside.Subscribe(HeroInsideHandler).AddTo(this);

        // An entry that follows no exit changes nothing in the zone, and must still be announced.
        zone.OnEnter.Where(_ => zone.IsHeroInside.CurrentValue).Subscribe(_ => HeroInsideHandler(true)).AddTo(this);
    }

    protected virtual void MaxLevelChagedHandler()
    {
        var isLocked = _gameController.IsBuildingLocked(type);
        SetupBuildingView(isLocked);
        _isUnlocked.Value = !isLocked;
    }

    protected virtual void SetupBuildingView(bool isLocked)
    {
        SetupBuildingBasement(isLocked);
        SetupBuildingMaterial(isLocked);
        activeModel?.SetActive(!isLocked);
        inactiveModel?.SetActive(isLocked);
        // Sent for each change of the highest level, even if the lock stayed as it was; IsUnlocked
        // publishes only a real change.
        _onBuildingViewUpdate.OnNext(Unit.Default);
    }

    private void HeroInsideHandler(bool isInside)
    {
        // Leaving must not clear another building that the hero has entered meanwhile.
        if (isInside || _buildings.Active.Value == type)
            _buildings.Reset();
        // Active has just passed through None, so entering the same building twice still publishes
        // its type again.
        if (isInside)
            _buildings.Active.Value = type;
        _onHeroInteract.OnNext(isInside);
    }
}
