/*
 * Stores the targets that HeroMotionController sets and works towards them in each physics step.
 * Move pushes the body with a limited acceleration, and Rotate eases its yaw towards the wanted
 * facing. Both use the velocity and facing taken at the start of the step, and the step ends by
 * publishing the speed rate.
 */
namespace Game.Hero;

/// <summary>Pushes and turns the vehicle's body towards what it is told, each physics step.</summary>
public interface IHeroMotionView
{
    /// <summary>Its speed as a share of its top speed.</summary>
    ReadOnlyReactiveProperty<float> MoveSpeedRate { get; }

    /// <summary>1 while it turns right, -1 while it turns left, otherwise 0.</summary>
    float RotationSign { get; }

    void SetTargetVelocity(Vector3 targetVelocity);

    /// <summary>
    /// It divides the speed in MoveSpeedRate, so it has to be above 0.
    /// </summary>
    void SetMaxMoveSpeed(float moveSpeed);

    void SetTargetLookDir(Vector3 targetLookDir);

    void SetCanRotate(bool canRotate);

    void SetRotationSpeed_01(float rotationSpeed_01);
}

/// <inheritdoc cref="IHeroMotionView"/>
public sealed class HeroMotionView : Component, IHeroMotionView
{
    private const float Step = Clock.FixedDeltaTime;
    /// <summary>
    /// In degrees; smaller turns count as driving straight.
    /// </summary>
    private const float LeastTurnPerStep = 0.5f;
    private const float MaxDegreesPerSecond = 10000;

    [Inject] private readonly RigidBody _rigidbody = null!;
    [Inject] private readonly HeroConfig _heroConfig = null!;

    private readonly ReactiveProperty<float> _moveSpeedRate = new();
    private Vector3 _targetVelocity;
    private Vector3 _targetLookDir;
    private bool _canRotate;
    private float _rotationSpeed_01;
    private float _maxMoveSpeed = 1;
    private float _previousYRotation;
    /// <summary>
    /// SmoothDampAngle carries its turning speed from one step to the next here.
    /// </summary>
    private float _rotationVelocity;

    public ReadOnlyReactiveProperty<float> MoveSpeedRate => _moveSpeedRate;
    public float RotationSign { get; private set; }

    public void SetTargetVelocity(Vector3 targetVelocity) => _targetVelocity = targetVelocity;

    public void SetMaxMoveSpeed(float moveSpeed) => _maxMoveSpeed = moveSpeed;

    public void SetTargetLookDir(Vector3 targetLookDir) => _targetLookDir = targetLookDir;

    public void SetCanRotate(bool canRotate) => _canRotate = canRotate;

    public void SetRotationSpeed_01(float rotationSpeed_01) => _rotationSpeed_01 = rotationSpeed_01;

    /// <summary>
    /// Gives a valid facing until the stick first passes its turning threshold.
    /// </summary>
    protected override void OnCreate() => _targetLookDir = Node.Forward;

    protected override void OnPhysicsStep()
    {
        var facing = Rotations.Look(_targetLookDir);
        var velocity = _rigidbody.Velocity;
        Move(facing, velocity);
        Rotate(facing);

        // The body can neither pitch nor roll, so a spin from a bump is all there is to take away.
        _rigidbody.AngularVelocity = Vector3.Zero;
        _moveSpeedRate.Value = velocity.Length() / _maxMoveSpeed;
    }

    private void Move(Quaternion facing, Vector3 velocity)
    {
        // In the frame of the wanted facing, Z is along it and X is sideways, so the two can have
        // different limits.
        var toFacing = Quaternion.Inverse(facing);
        var (current, target) = (toFacing.Rotate(velocity), toFacing.Rotate(_targetVelocity));
        // Slowing from 5 to 2 uses Deceleration, and so does any push while the body rolls
        // backwards.
        var isBraking = target.Z < current.Z || current.Z < 0;
        var caps = new Vector3(
            _heroConfig.Friction, 0, isBraking ? _heroConfig.Deceleration : _heroConfig.Acceleration);
        // The division gives the acceleration that would close the gap in one step: with a step of
        // 0.02, a gap of 1 asks for 50, which is then cut to the cap. The zero cap on Y keeps this
        // push out of the vertical axis of that frame.
        _rigidbody.AddAcceleration(facing.Rotate(Vector3.Clamp((target - current) / Step, -caps, caps)));
    }

    private void Rotate(Quaternion facing)
    {
        var yaw = _rigidbody.Rotation.ToEuler().Y;
        // The shortest way round, so going from 359 to 1 counts as 2 and not as -358. It is taken
        // before the early return, so that the sign falls back to 0 once turning stops.
        var turned = Scalar.DeltaAngle(_previousYRotation, yaw);
        RotationSign = MathF.Abs(turned) < LeastTurnPerStep ? 0 : MathF.Sign(turned);
        _previousYRotation = yaw;
        if (!_canRotate)
            return;

        var smoothTime = Scalar.Lerp(
            _heroConfig.RotationSmoothTimeSlow, _heroConfig.RotationSmoothTimeFast, _rotationSpeed_01);
        _rigidbody.MoveRotation(Rotations.Yaw(Scalar.SmoothDampAngle(
            yaw, facing.ToEuler().Y, ref _rotationVelocity, smoothTime, MaxDegreesPerSecond, Step)));
    }
}
