namespace Game.Hero;

/// <summary>Puts the visible vehicle together from a skin and the ratios of its four upgrades.</summary>
public interface ICarBuilder
{
    ISkin Skin { get; }
    bool IsFlying { get; }
    SkinConfig Config { get; }
    Observable<ESkin> OnSkinChange { get; }

    /// <summary>The flask in use has changed, with the trunk's stage or with the whole skin.</summary>
    Observable<Unit> OnTrunkChange { get; }

    ISandContainerView SandContainerView { get; }

    void SetSkin(ESkin skin, float wheelStageRatio);

    void SetWheels(float ratio);

    void SetTrunk(float ratio);

    void SetPipes(float ratio);

    void SetNozzle(float ratio);

    void SetTilt(float angle);

    /// <summary>Has no effect on these skins, which bring their own colours.</summary>
    void SetMainColor(Color color);
}

/// <inheritdoc cref="ICarBuilder"/>
public sealed class CarBuilder(Node driver, Node skinParent) : Component, ICarBuilder
{
    [Inject] private readonly SkinsConfig _skinsConfig = null!;
    [Inject] private readonly Skin.Factory _skinFactory = null!;

    private readonly Subject<ESkin> _onSkinChange = new();
    private readonly Subject<Unit> _onTrunkChange = new();
    private ESkin _skin;
    private Skin _skinInstance = null!;
    private float _wheelStageRatio;
    private float _trunkStageRatio;
    private float _nozzleStageRatio;
    private float _pipesStageRatio;

    public ISkin Skin => _skinInstance;
    public bool IsFlying => Config.IsFlying;
    public SkinConfig Config => _skinsConfig.SkinConfigs[_skin];
    public Observable<ESkin> OnSkinChange => _onSkinChange;
    public Observable<Unit> OnTrunkChange => _onTrunkChange;
    public ISandContainerView SandContainerView => Skin.TrunkSystem.SandContainerView;

    public void SetSkin(ESkin skin, float wheelStageRatio)
    {
        if (skin == _skin)
            return;

        // It goes at the end of the frame, with its trunk; the driver has changed seats by then.
        if (_skin != ESkin.None)
            _skinInstance.Node.Destroy();

        _skin = skin;
        _skinInstance = _skinFactory.Create(Config.Skin);
        Skin.SetParent(skinParent);
        SetWheels(wheelStageRatio);
        _onSkinChange.OnNext(skin);
        _onTrunkChange.OnNext(Unit.Default);
    }

    public void SetWheels(float ratio)
    {
        Skin.SetWheels(ratio, playFx: Change(ref _wheelStageRatio, ratio));
        Mount(Skin.TrunkSystem.Transform, Skin.GetTrunkParent());
        Mount(driver, Skin.GetDriverParent());
        Skin.TrunkSystem.SetStage(_trunkStageRatio, playFx: false);
        Skin.SetPipesAndNozzle(_pipesStageRatio, _nozzleStageRatio, playPipesFx: false, playNozzleFx: false);
    }

    public void SetTrunk(float ratio)
    {
        var isNew = Change(ref _trunkStageRatio, ratio);
        Skin.TrunkSystem.SetStage(ratio, playFx: isNew);
        if (isNew)
            _onTrunkChange.OnNext(Unit.Default);
    }

    public void SetPipes(float ratio) =>
        Skin.SetPipesAndNozzle(ratio, _nozzleStageRatio, Change(ref _pipesStageRatio, ratio), playNozzleFx: false);

    public void SetNozzle(float ratio) =>
        Skin.SetPipesAndNozzle(_pipesStageRatio, ratio, playPipesFx: false, Change(ref _nozzleStageRatio, ratio));

    public void SetTilt(float angle) => Skin.SetTilt(angle);

    public void SetMainColor(Color color) { }

    protected override void OnCreate() => skinParent.DestroyChildren();

    private static bool Change(ref float applied, float ratio)
    {
        var isNew = applied != ratio;
        applied = ratio;
        return isNew;
    }

    /// <summary>Makes the part the only thing on the mount. Without a mount it waits here, hidden.</summary>
    private void Mount(Node part, Node? mount)
    {
        part.SetParent(Node, keepWorldPose: false);
        part.SetActive(mount is not null);
        mount?.DestroyChildren();
        mount?.Add(part);
    }
}
