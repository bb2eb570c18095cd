/*
 * Passes profile changes to the car builder and works out the lean each frame. Initialize connects
 * the used skin, four upgrade ratios and the end of level loading to their handlers, and Dispose
 * ends those subscriptions. Tick is independent of them: it eases one stored angle towards a
 * target taken from speed and turning direction.
 */
namespace Game.Hero;

/// <summary>Keeps the visible vehicle in step with the profile, and leans it into its turns.</summary>
public sealed class HeroSkinController(
    GameProfile gameProfile,
    ICarBuilder carBuilder,
    IGcUpgrade gcUpgrade,
    IHeroSkinChangeFx heroSkinChangeFx,
    IGcLevel gcLevel,
    LevelsConfig levelsConfig,
    IHeroMotionView heroMotionView,
    Clock clock) : IInitializable, ITickable, IDisposable
{
    private const float TiltSmoothTime = 0.08f;
    private const float MaxDegreesPerSecond = 1000;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private float _currentTilt;

    public void Initialize()
    {
        // Comes before the upgrades, since subscribing runs ChangeSkin at once and the ratios
        // should meet a skin already set.
        gameProfile.UsedSkin.Subscribe(ChangeSkin).AddTo(_lifetimeDisposables);
        Follow(gcUpgrade.WatchRatio(gameProfile, EUpgrade.WheelCount), carBuilder.SetWheels);
        Follow(gcUpgrade.WatchRatio(gameProfile, EUpgrade.TrunkSize), carBuilder.SetTrunk);
        Follow(gcUpgrade.WatchCycledRatio(gameProfile, EUpgrade.PipesSize), carBuilder.SetPipes);
        Follow(gcUpgrade.WatchCycledRatio(gameProfile, EUpgrade.NozzleSize), carBuilder.SetNozzle);
        gcLevel.OnLoadingComplete.Subscribe(_ => ColorTrails()).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        var range = carBuilder.Config.MinMaxTilt;
        // With a range of 2 to 10, a speed rate of 0.5 gives 6, which a rotation sign of -1 turns
        // into -6.
        var target = Scalar.Lerp(range.X, range.Y, heroMotionView.MoveSpeedRate.CurrentValue);

        // Starting each frame from rest makes the lean much lazier than its smooth time alone would.
        var velocity = 0f;
        _currentTilt = Scalar.SmoothDampAngle(
            _currentTilt, target * heroMotionView.RotationSign, ref velocity,
            TiltSmoothTime, MaxDegreesPerSecond, clock.DeltaTime);
        carBuilder.SetTilt(_currentTilt);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Follow(Observable<float> ratio, Action<float> show) =>
        ratio.Subscribe(show).AddTo(_lifetimeDisposables);

    private void ChangeSkin(ESkin skin)
    {
        carBuilder.SetSkin(skin, gcUpgrade.GetUpgradeRatio(EUpgrade.WheelCount));
        // Each Skin stores its own trail colour, so it is set again after a switch.
        ColorTrails();
        heroSkinChangeFx.Play();
    }

    private void ColorTrails() =>
        carBuilder.Skin.SetTrailColor(levelsConfig.Levels.GetCycled(gameProfile.LevelNumber.Value - 1).TrailColor);
}
