namespace Platform.Cameras;

/// <summary>Keeps a target in view from a distance, trailing it softly.</summary>
/// <param name="distance">From the camera to the tracked point.</param>
/// <param name="damping">Roughly the seconds by which the view trails a moving target.</param>
public sealed class CameraFraming(float distance, float damping = 0.15f)
{
    // A target turns much faster than it drives, and the view must not whip round with it.
    private const float OffsetDamping = 0.55f;
    private const float DistanceDamping = 0.4f;

    private Damped _target;
    private Damped _offset;
    private float _distance = distance;
    private float _distanceSpeed;

    public float Distance { get; set; } = distance;

    /// <summary>From the target to the tracked point, along the target's own axes.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    /// <summary>About where the target shows in an upright window: 0 is the middle, 1 the right or top edge.</summary>
    public Vector2 PortraitScreenPosition { get; init; }

    /// <summary>The same for a window wider than it is tall.</summary>
    public Vector2 LandscapeScreenPosition { get; init; }

    /// <summary>
    /// Whether a window narrower than the narrowest shape shows at its foot just what a window of that shape would,
    /// with all that it shows more above, rather than more above and below alike; the screen positions are then
    /// measured in that part. What lies below the target keeps its place above the window's lower edge.
    /// </summary>
    public bool KeepsToFoot { get; init; }

    /// <summary>How many times closer the camera comes in a window wider than it is tall.</summary>
    public float LandscapeZoom { get; init; } = 1;

    internal void Snap(Node target)
    {
        _target = new Damped(target.Position);
        _offset = new Damped(target.Rotation.Rotate(TrackedObjectOffset));
        (_distance, _distanceSpeed) = (Distance, 0);
    }

    internal void Follow(Node target, float deltaTime)
    {
        _target.Approach(target.Position, damping, deltaTime);
        _offset.Approach(target.Rotation.Rotate(TrackedObjectOffset), OffsetDamping, deltaTime);
        _distance = Smooth(_distance, Distance, ref _distanceSpeed, DistanceDamping, deltaTime);
    }

    /// <summary>It turns aside rather than steps aside, so that nothing new comes in front of the target.</summary>
    /// <param name="fieldOfView">What a window of the narrowest shape, or a wider one, shows from foot to top.</param>
    /// <param name="share">The share of the window's height that this field of view takes, up to 1.</param>
    internal CameraPose PoseFrom(Quaternion rotation, float fieldOfView, float aspect, float share = 1)
    {
        var (onScreen, zoom) = aspect > 1 ? (LandscapeScreenPosition, LandscapeZoom) : (PortraitScreenPosition, 1);
        var tangent = MathF.Tan(fieldOfView * Scalar.DegToRad / 2);
        var window = tangent / share;
        var (frame, shift) = KeepsToFoot ? (tangent, share - 1) : (window, 0);
        var sight = rotation.Rotate(Vector3.UnitZ);
        var slope = onScreen * new Vector2(aspect * window, frame);
        var inView = new Vector3(slope, 1).Normalized();

        // Yaw and pitch alone, which keeps the horizon level.
        var yaw = MathF.Asin(Math.Clamp(inView.X / sight.OnGround().Length(), -1, 1));
        var ahead = Rotations.Yaw(-yaw * Scalar.RadToDeg).Rotate(sight);
        var turned = Rotations.Look(ahead) * Rotations.Euler(MathF.Atan(slope.Y) * Scalar.RadToDeg, 0, 0);
        var position = _target.Value + _offset.Value - sight * _distance / zoom;
        var view = 2 * MathF.Atan(window) * Scalar.RadToDeg;
        return new CameraPose(position, onScreen == default ? rotation : turned, view, shift);
    }

    private static float Smooth(float current, float goal, ref float speed, float seconds, float deltaTime) =>
        Scalar.SmoothDamp(current, goal, ref speed, seconds, float.PositiveInfinity, deltaTime);

    /// <summary>A point that trails its goal on a spring.</summary>
    private struct Damped(Vector3 value)
    {
        private Vector3 _speed;

        public Vector3 Value { get; private set; } = value;

        public void Approach(Vector3 goal, float seconds, float deltaTime) => Value = new Vector3(
            Smooth(Value.X, goal.X, ref _speed.X, seconds, deltaTime),
            Smooth(Value.Y, goal.Y, ref _speed.Y, seconds, deltaTime),
            Smooth(Value.Z, goal.Z, ref _speed.Z, seconds, deltaTime));
    }
}
