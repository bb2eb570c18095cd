/*
 * Keeps one of three suction modes and pushes its look to the view. Being at home or having a full
 * trunk turns suction off, and leaving both states lets it idle. A dug texel makes it suck and
 * restarts a countdown, which Tick runs down to fall back to idling. Every change passes through
 * SetMode, where the lock is checked. Apart from the modes, the upgrade ratios size the brush and
 * the cloud, and the sand under the brush sets the colours.
 */
namespace Game.Hero;

/// <summary>Switches the nozzle between off, idling and sucking.</summary>
public interface IHeroNozzleController
{
    void SetActiveMode();

    void SetPassiveMode();

    void DisableSuction();

    /// <summary>While locked, a mode that is asked for is lost.</summary>
    void SetStateChangeDisabled(bool value);
}

/// <summary>Runs the nozzle's modes and colours, and sizes the brush from the upgrades.</summary>
public sealed class HeroNozzleController(
    IIslandProxy islandProxy,
    IHeroNozzleView view,
    IHeroSandCounter heroSandCounter,
    IBuildingsZone buildingsZone,
    SandConfig sandConfig,
    HeroConfig heroConfig,
    GameProfile gameProfile,
    IBrush brush,
    IGcLevel gcLevel,
    IGcUpgrade gcUpgrade,
    Clock clock) : IHeroNozzleController, IInitializable, ITickable, IDisposable
{
    /// <summary>Seconds for which it goes on sucking after the last dug texel.</summary>
    private const float ActiveModeDelay = 0.6f;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private ESunction _state;
    private float _suctionDelayTimer;
    private bool _isStateChangeDisabled;

    /// <summary>Off, idling or sucking.</summary>
    private enum ESunction
    {
        Disabled,
        Passive,
        Active,
    }

    public void Initialize()
    {
        // The state already starts as Disabled, but DustParticles sets itself to its full rate on
        // creation, so the view has to be told.
        DisableSuction();
        view.SetCloudParticlesScale(heroConfig.SuctionCloudParticlesStartScale);
        // Each change of either input asks for a mode anew, so entering home with a full trunk
        // just repeats Disabled.
        buildingsZone.IsHeroInside.CombineLatest(heroSandCounter.IsFull, (isHome, isFull) => isHome || isFull)
            .Subscribe(isOff => SetMode(isOff ? ESunction.Disabled : ESunction.Passive))
            .AddTo(_lifetimeDisposables);
        islandProxy.ErasedOne.Subscribe(_ => KeepSucking()).AddTo(_lifetimeDisposables);
        // Suction then stays off until sand is dug or the home or trunk state changes.
        gcLevel.OnLoadingComplete.Subscribe(_ => DisableSuction()).AddTo(_lifetimeDisposables);
        islandProxy.BrushLocationType.Subscribe(SetSuctionColor).AddTo(_lifetimeDisposables);
        gcUpgrade.WatchCycledRatio(gameProfile, EUpgrade.PipesSize).Subscribe(SetLength).AddTo(_lifetimeDisposables);
        gcUpgrade.WatchCycledRatio(gameProfile, EUpgrade.NozzleSize).Subscribe(SetWidth).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        if (_state != ESunction.Active)
            return;

        _suctionDelayTimer -= clock.DeltaTime;
        // If the lock swallows this request, the state stays Active and the timer stays spent, so
        // it is asked for again on each tick until the lock is lifted.
        if (_suctionDelayTimer <= 0)
            SetPassiveMode();
    }

    public void SetActiveMode() => SetMode(ESunction.Active);

    public void SetPassiveMode() => SetMode(ESunction.Passive);

    public void DisableSuction() => SetMode(ESunction.Disabled);

    public void SetStateChangeDisabled(bool value) => _isStateChangeDisabled = value;

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void KeepSucking()
    {
        // Digging reported with a full trunk must not undo the Disabled mode that the full trunk
        // set.
        if (heroSandCounter.IsFull.CurrentValue)
            return;

        // Asking just once per spell of digging keeps the cloud's animation from restarting with
        // each texel.
        if (_state != ESunction.Active)
            SetActiveMode();
        _suctionDelayTimer = ActiveModeDelay;
    }

    private void SetMode(ESunction state)
    {
        if (_isStateChangeDisabled)
            return;

        _state = state;
        // The cloud's scale is not set here, so the next mode animates it from wherever it is.
        if (state == ESunction.Disabled)
        {
            view.DisableDust();
            view.SetCloudParticlesCount(0);
            view.SetWindParticlesCount(0);
            return;
        }

        var (wind, cloudScale) = state == ESunction.Active
            ? (heroConfig.SuctionWindMaxParticlesCount, heroConfig.SuctionCloudParticlesMaxScale)
            : (heroConfig.SuctionWindMinParticlesCount, heroConfig.SuctionCloudParticlesStartScale);
        view.SetDustFrequencyMinMode(state == ESunction.Passive);
        view.SetCloudParticlesCount(view.HeroSuctionFx.CloudEmmissionROT);
        view.SetWindParticlesCount(wind);
        view.AnimateCloudParticlesScale(cloudScale, heroConfig.SuctionCloudAnimationDuration);
    }

    private void SetSuctionColor(ESand type)
    {
        var sand = sandConfig.Types[type];
        view.SetDustParticlesColor(sand.SuctionDustParticlesColorMin, sand.SuctionDustParticlesColorMax);
        view.SetCloudParticlesColor(sand.SuctionCloudParticlesColorMin, sand.SuctionCloudParticlesColorMax);
        view.SetWindParticlesColor(sand.SuctionWindParticlesColorMin, sand.SuctionWindParticlesColorMax);
    }

    private void SetWidth(float ratio)
    {
        view.HeroSuctionFx.SetWidthRatio(ratio);
        var width = Scalar.Lerp(heroConfig.MinBrushScale.X, heroConfig.MaxBrushScale.X, ratio);
        // Radius holds half-axes and SetScale wants whole ones, so doubling gives back the present
        // scale: 4 reads as 2 and returns as 4. Only X is replaced, which leaves the length set by
        // SetLength as it is.
        brush.SetScale((brush.Radius * 2).WithX(width));
    }

    private void SetLength(float ratio)
    {
        view.HeroSuctionFx.SetLengthRatio(ratio);
        var length = Scalar.Lerp(heroConfig.MinBrushScale.Z, heroConfig.MaxBrushScale.Z, ratio);
        brush.SetScale((brush.Radius * 2).WithZ(length));
        // The brush grows about its centre, so it is also moved ahead as it gets longer. At ratio
        // 0.5 it moves by half of MaxBrushOffset.
        brush.SetOffset(Scalar.Lerp(0, heroConfig.MaxBrushOffset, ratio));
    }
}
