/*
 * Mirrors the sand counter in the flask that the car builder currently offers. Initialize
 * subscribes to flask changes, trunk size, the presence of each colour and fullness; Tick then
 * resizes the layers every frame. Layers are added or removed only by the subscriptions, while
 * their thickness is left to Tick.
 */
namespace Game.Hero;

/// <summary>Shows the trunk's sand in the vehicle's flask, and makes the flask blink when it is full.</summary>
public sealed class HeroTrunkController(
    IHeroSandCounter heroSandCounter,
    SandConfig sandConfig,
    GameProfile gameProfile,
    IGcUpgrade gcUpgrade,
    ICarBuilder carBuilder,
    HeroConfig heroConfig,
    Tweener tweener) : IInitializable, ITickable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly SandStack _layers = new(sandConfig, Vector3.UnitZ);
    private Tween? _blink;
    /// <summary>
    /// Remembered so that a new flask gets the effects without waiting for fullness to change.
    /// </summary>
    private bool _trunkFull;
    private int _trunkSize;

    private ISandContainerView View => carBuilder.SandContainerView;

    public void Initialize()
    {
        carBuilder.OnTrunkChange.Subscribe(_ => MoveToNewFlask()).AddTo(_lifetimeDisposables);
        gameProfile.Upgrades[EUpgrade.TrunkSize]
            .Subscribe(_ => _trunkSize = gcUpgrade.GetTrunkSize())
            .AddTo(_lifetimeDisposables);
        foreach (var (type, count) in heroSandCounter.SandInTrunk)
        {
            // Counts of 0, 5, 9, 0 pass on only false, true, false, so digging more of a colour
            // doesn't touch the list of layers.
            count.Select(grains => grains > 0).DistinctUntilChanged()
                .Subscribe(isPresent => ShowLayer(type, isPresent))
                .AddTo(_lifetimeDisposables);
        }

        heroSandCounter.IsFull.Subscribe(SetFullEffects).AddTo(_lifetimeDisposables);
    }

    /// <summary>
    /// With a capacity of 120, 30 grains give a layer a quarter of the flask.
    /// </summary>
    public void Tick() => _layers.LayOut(View, heroSandCounter.SandInTrunk, _trunkSize);

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void ShowLayer(ESand type, bool isPresent)
    {
        if (isPresent)
            _layers.Add(View, type);
        else
            _layers.Remove(type);
    }

    private void MoveToNewFlask()
    {
        _layers.MoveTo(View);
        // The running blink belongs to the old glass, and the collider scale is stored per skin,
        // so both are applied anew.
        SetFullEffects(_trunkFull);
    }

    private void SetFullEffects(bool isFull)
    {
        _trunkFull = isFull;
        carBuilder.Skin.SetBodyColliderScale(isFull ? heroConfig.FullTrunkColliderScale : Vector3.One);
        _blink?.Cancel();
        if (!isFull)
            return;

        var glass = View.FlaskGlass;
        _blink = tweener.ColorTo(glass.OwnMaterial, Color.Red, heroConfig.FullTrunkEffectDuration, Ease.InOutSine)
            .Loop(LoopMode.Yoyo)
            .OwnedBy(glass.Node);
    }
}
