/*
 * Turns dug sand into a resistance that slows and shakes the vehicle. Each ErasedOne event
 * restarts a short timer for its sand type, and Tick takes the greatest hardness among the types
 * whose timers still run. That becomes SandForce, which HeroMotionController reads for its
 * slow-down, and it also decides IsStruggle, which starts the colour pulse here and the shake in
 * HeroPivotSetter.
 */
namespace Game.Hero;

/// <summary>How hard the sand that is being dug fights back.</summary>
public interface IHeroController
{
    /// <summary>The hardness of the hardest sand dug in the last moment; 0 when there is none.</summary>
    int SandForce { get; }

    ReadOnlyReactiveProperty<bool> IsStruggle { get; }
}

/// <inheritdoc cref="IHeroController"/>
public sealed class HeroController(
    IIslandProxy islandProxy,
    SandConfig sandConfig,
    SkinsConfig skinsConfig,
    HeroConfig heroConfig,
    IGcUpgrade gcUpgrade,
    GameProfile gameProfile,
    IGameController gameProfileController,
    Clock clock,
    Tweener tweener) : IHeroController, IInitializable, ITickable, IDisposable
{
    private const float DebuffDuration = 0.1f;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    /// <summary>
    /// One timer for each sand type met so far; entries are reused and stay after they run out.
    /// </summary>
    private readonly Dictionary<ESand, Timer> _debuffs = [];
    private readonly ReactiveProperty<bool> _isStruggle = new();

    public int SandForce { get; private set; }
    public ReadOnlyReactiveProperty<bool> IsStruggle => _isStruggle;

    public void Initialize()
    {
        islandProxy.ErasedOne.Subscribe(ApplyDebuff).AddTo(_lifetimeDisposables);
        if (gameProfile.UsedSkin.Value == ESkin.None)
            gameProfileController.PurchaseSkin(skinsConfig.Default);
        heroConfig.HeroMaterial.Color = Color.White;
        _isStruggle.Subscribe(SetStruggleAnimation).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        SandForce = 0;
        foreach (var (type, debuff) in _debuffs)
        {
            if (!debuff.IsReady)
                SandForce = Math.Max(SandForce, HardnessOf(type));
        }

        // The excess of hardness over power counts in hundredths: force 80 against power 50 gives
        // 0.3, which must exceed StruggleRatio. The first test keeps the flag off when no sand is
        // being dug, whatever the power.
        _isStruggle.Value = SandForce >= 1 && (SandForce - gcUpgrade.GetPower()) / 100f > sandConfig.StruggleRatio;
    }

    public void Dispose()
    {
        _lifetimeDisposables.Dispose();
        // The subscription is gone by now, so the looping tween has to be stopped by hand.
        SetStruggleAnimation(false);
    }

    private void ApplyDebuff(ESand type)
    {
        if (!_debuffs.TryGetValue(type, out var debuff))
            debuff = _debuffs[type] = new(clock);
        debuff.Set(DebuffDuration);
    }

    private int HardnessOf(ESand type)
    {
        foreach (var sand in islandProxy.LevelConfig.Sand)
        {
            if (sand.Color == type)
                return sand.Hardness;
        }

        return 0;
    }

    private void SetStruggleAnimation(bool isOn)
    {
        var material = heroConfig.HeroMaterial;
        if (isOn)
        {
            tweener.ColorTo(material, heroConfig.StruggleCollor, heroConfig.StruggleAnimationDuration, Ease.InOutSine)
                .Loop(LoopMode.Yoyo);
        }
        else
        {
            tweener.CancelAll(material);
        }
    }
}
