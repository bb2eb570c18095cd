/*
 * Chooses the visible camera by raising and lowering priorities, and steers the island camera's
 * offset and distance. OnFirstFrame looks up the cameras it needs, points them at the hero and
 * subscribes to the zone, the screen, the upgrades and the level events; OnUpdate then recomputes
 * the island view's lead each frame. Other classes switch cameras through the interface, and a
 * target or distance they set stays on the camera after it is switched off.
 */
namespace Game.Level;

/// <summary>Switches, aims and shakes the game's cameras.</summary>
public interface ICameraController
{
    /// <summary>Makes every camera jump to its target in the next frame.</summary>
    void SetPrevStateInvalid();

    void ActivateCamera(ECamera type);
    void ActivateCamera(ECamera type, Node target, bool previousStateIsValid);
    void ActivateCamera(ECamera type, Node target, float distance);
    void DeactivateCamera(ECamera type);

    /// <summary>Calls back once the blend away from the camera is over.</summary>
    void DeactivateCamera(ECamera type, Action onComplete);

    void SetCameraTarget(ECamera type, Node? target);
    void SetCameraDistance(ECamera type, float distance);
    void SetCameraPreviousState(ECamera type, bool previousStateIsValid);
    void Shake(ECamera type, float amplitude, float frequency, float duration);
}

/// <summary>One row of the camera table.</summary>
public readonly record struct CameraData(ECamera Type, VirtualCamera VCamera);

/// <summary>Owns the virtual cameras. The island camera is never switched: it shows when no other is on.</summary>
/// <param name="lookDirOffset">How far the island view leads the hero, across and along a 9:16 screen.</param>
public sealed class CameraController(
    CameraData[] cameras,
    Zone? zone,
    Node upgradeHeroPosition,
    float tweenTargetAngle,
    float tweenDuration,
    Ease tweenEase,
    Vector2 lookDirOffset,
    float distanceMin,
    float distanceMax) : Component, ICameraController
{
    public const float DefaultIslandCameraDistance = 27;

    private const int Off = 0;
    private const int On = 10;
    /// <summary>
    /// Above On, so the upgrade camera outranks the platform camera while both are raised.
    /// </summary>
    private const int Showroom = 100;
    private const float ReferenceAspect = 9f / 16;

    [Inject] private readonly IHeroFacade _hero = null!;
    [Inject] private readonly GameProfile _gameProfile = null!;
    [Inject] private readonly UpgradesConfig _upgradesConfig = null!;
    [Inject] private readonly IUiNavigator _uiNavigator = null!;
    [Inject] private readonly GameEvents _gameEvents = null!;
    [Inject] private readonly IRemoteConfig _remoteConfig = null!;
    [Inject] private readonly CameraBlender _blender = null!;

    private VirtualCamera _platformCamera = null!;
    private VirtualCamera _upgradeShopCamera = null!;
    private CameraFraming _islandFramingTransposer = null!;

    /// <summary>
    /// CameraData is a struct, so a failed search yields a default row whose VCamera is null, and
    /// that null triggers the exception.
    /// </summary>
    public VirtualCamera this[ECamera type] => Array.Find(cameras, row => row.Type == type).VCamera
        ?? throw new InvalidOperationException($"The camera table has no {type} camera.");

    public void SetPrevStateInvalid()
    {
        foreach (var row in cameras)
            row.VCamera.PreviousStateIsValid = false;
    }

    public void ActivateCamera(ECamera type) => this[type].Priority = On;

    public void ActivateCamera(ECamera type, Node target, bool previousStateIsValid)
    {
        SetCameraTarget(type, target);
        ActivateCamera(type);
        // With false the camera jumps to the new target in the next frame instead of gliding over
        // from its old place.
        SetCameraPreviousState(type, previousStateIsValid);
    }

    public void ActivateCamera(ECamera type, Node target, float distance)
    {
        SetCameraDistance(type, distance);
        ActivateCamera(type, target, previousStateIsValid: true);
    }

    public void DeactivateCamera(ECamera type) => this[type].Priority = Off;

    public void DeactivateCamera(ECamera type, Action onComplete)
    {
        DeactivateCamera(type);
        // A plain wait of the default blend time, counted from this call; it runs in full even if
        // the camera was already off.
        After(_blender.DefaultBlendTime, onComplete);
    }

    public void SetCameraTarget(ECamera type, Node? target) => this[type].Follow = target;

    public void SetCameraDistance(ECamera type, float distance) => this[type].Framing.Distance = distance;

    public void SetCameraPreviousState(ECamera type, bool previousStateIsValid) =>
        this[type].PreviousStateIsValid = previousStateIsValid;

    public void Shake(ECamera type, float amplitude, float frequency, float duration)
    {
        var noise = this[type].Noise;
        SetGains(amplitude, frequency);
        // The gains stay constant for the whole duration and then drop to zero without fading. The
        // captured noise makes the reset reach the camera that was shaken.
        After(duration, () => SetGains(0, 0));

        void SetGains(float amplitudeGain, float frequencyGain) =>
            (noise.PivotOffset, noise.AmplitudeGain, noise.FrequencyGain) = (default, amplitudeGain, frequencyGain);
    }

    protected override void OnFirstFrame()
    {
        // These three must be set before the subscriptions below, whose handlers use them and can
        // run as soon as they subscribe.
        _platformCamera = this[ECamera.Platform];
        _upgradeShopCamera = this[ECamera.Upgrade];
        _islandFramingTransposer = this[ECamera.Island].Framing;
        foreach (var row in cameras)
            row.VCamera.Follow = _hero.Transform;
        // Comes after the hero is set as target, so that the cameras start on him instead of
        // gliding there.
        SetPrevStateInvalid();

        // A scripted sequence stays in view when the hero is put at home: a mine out of sight could not be tapped.
        _platformCamera.YieldsToEquals = true;
        // Without a zone, nothing here switches the platform camera.
        zone?.IsHeroInside.Subscribe(isInside => _platformCamera.Priority = isInside ? On : Off).AddTo(this);
        _uiNavigator.Screen.Subscribe(ScreenHandler).AddTo(this);
        _gameProfile.Upgrades[EUpgrade.PipesSize].Subscribe(PipesLevelHandler).AddTo(this);
        _gameEvents.SelectedFossilStand.Where(stand => stand == EFossil.None)
            .Subscribe(_ => DeactivateCamera(ECamera.FossilStandZone)).AddTo(this);
        _gameEvents.OnLevelLoaded.Subscribe(_ => LevelLoadedHandler()).AddTo(this);
    }

    protected override void OnUpdate()
    {
        var view = Rotations.Yaw(_blender.Node.EulerAngles.Y);
        // The hero's heading as seen on screen: only the yaw of the view is undone, so X is across
        // the screen and Z along it.
        var heading = Quaternion.Inverse(view).Rotate(_hero.Transform.Forward);
        // The sideways lead grows with the screen's width: at 9:16 the factor is 1, at 3:4 it is
        // 0.75 / 0.5625, about 1.33. Y is zero, which keeps the lead level.
        var reach = new Vector3(lookDirOffset.X * Engine.Screen.Aspect / ReferenceAspect, 0, lookDirOffset.Y);
        // Multiplied axis by axis: a hero heading straight along the view leads by lookDirOffset.Y
        // alone, one heading straight across by the scaled X alone.
        var lead = view.Rotate(heading * reach);
        // The offset is expressed in the hero's own axes, so the world lead is turned back by his
        // rotation; otherwise it would swing round with him a second time.
        _islandFramingTransposer.TrackedObjectOffset = Quaternion.Inverse(_hero.Transform.Rotation).Rotate(lead);
    }

    private void ScreenHandler(EScreen screen)
    {
        _upgradeShopCamera.Priority = screen == EScreen.Upgrade ? Showroom : Off;
        if (screen != EScreen.Upgrade)
            return;

        // Only opening the upgrade screen moves the hero; closing it lowers the camera and leaves
        // him where he is.
        _hero.Transform.RotateTo(Rotations.Yaw(tweenTargetAngle), tweenDuration, tweenEase);
        _hero.Transform.MoveTo(upgradeHeroPosition.Position, tweenDuration, tweenEase);
    }

    private void PipesLevelHandler(int level)
    {
        var topLevel = _upgradesConfig.Upgrades[EUpgrade.PipesSize].Levels.Count - 1;
        // Levels count from zero, so with five levels the top is 4, and level 2 gives 0.5, halfway
        // between the two distances. The cast prevents integer division.
        _islandFramingTransposer.Distance = Scalar.Lerp(distanceMin, distanceMax, (float)level / topLevel);
    }

    /// <summary>
    /// A remote distance of 0 means not set and gives the default. This and PipesLevelHandler write
    /// the same distance, and the later write wins.
    /// </summary>
    private void LevelLoadedHandler() => _islandFramingTransposer.Distance =
        _remoteConfig.IslandCameraDistance is not 0 and var distance ? distance : DefaultIslandCameraDistance;
}
