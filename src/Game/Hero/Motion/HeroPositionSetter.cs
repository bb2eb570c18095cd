namespace Game.Hero;

/// <summary>Puts the vehicle back at its home pose when the player travels or teleports home.</summary>
public sealed class HeroPositionSetter(RigidBody rigidbody) : Component
{
    private const float CameraReturnDelay = 2;

    [Inject] private readonly ICameraController _cameraController = null!;
    [Inject] private readonly IGcLevel _gcLevel = null!;
    [Inject] private readonly IHeroFacade _hero = null!;

    private Vector3 _defaultPosition;
    private Quaternion _defaultRotation;

    // Before the first frame, in which an island that loads along with the pier restores its saved pose.
    protected override void OnCreate() => (_defaultPosition, _defaultRotation) = (Node.Position, Node.Rotation);

    protected override void OnFirstFrame()
    {
        _gcLevel.OnTravel.Subscribe(_ => Travel()).AddTo(this);
        _gcLevel.OnHomeTeleport.Subscribe(_ => TeleportHome()).AddTo(this);
    }

    private void Travel()
    {
        PutAtHome();
        _cameraController.SetPrevStateInvalid();
    }

    private void TeleportHome()
    {
        _cameraController.SetCameraTarget(ECamera.Island, null);
        _cameraController.ActivateCamera(ECamera.Platform);
        PutAtHome();
        After(CameraReturnDelay, () => _cameraController.SetCameraTarget(ECamera.Island, _hero.Transform));
    }

    private void PutAtHome()
    {
        // The garage may be pulling it into the showroom just now.
        Engine.Tweener.KillAll(Node);
        (rigidbody.Position, rigidbody.Rotation, rigidbody.Velocity) = (_defaultPosition, _defaultRotation, default);
    }
}
