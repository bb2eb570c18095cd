using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>Lets the physics move a node. Code may still move the node itself, which teleports the body.</summary>
/// <param name="isKinematic">See <see cref="IsKinematic"/>.</param>
/// <param name="useGravity">Whether it falls.</param>
/// <param name="interpolate">Whether the node is shown between the last two steps instead of at the latest.</param>
public class RigidBody(bool isKinematic = false, bool useGravity = true, bool interpolate = true) : Component
{
    private readonly PoseTrack _pose = new();
    private Vector3 _centerOfMass;
    private Vector3 _size;

    /// <summary>A kinematic body only follows its node.</summary>
    public bool IsKinematic { get; set; } = isKinematic;

    public bool UseGravity { get; set; } = useGravity;

    /// <summary>Whether it looks ahead for thin things that it would otherwise pass in one step.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>The speed below which it falls asleep after a second; 0 keeps it awake.</summary>
    public float SleepThreshold { get; set; } = 0.2f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has it. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => _pose.Follow(Node).Position;
        set => _pose.Teleport(Node, value);
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => _pose.Follow(Node).Rotation;
        set => _pose.Teleport(Node, value);
    }

    internal Solid Solid { get; private set; } = null!;
    internal List<ColliderShape> Shapes { get; } = [];
    internal Vector3 Center => Solid.Position;
    internal bool IsMoving => !IsKinematic && (Solid.IsActive || Velocity != Vector3.Zero);

    /// <summary>How far it reaches from its centre.</summary>
    internal virtual float Radius => _size.Length() / 2;

    /// <summary>How much farther it may reach within the coming step.</summary>
    internal float Lookahead => Velocity.Length() * Clock.FixedDeltaTime + 0.03f;

    public void AddVelocity(Vector3 change) => Velocity += change;

    public void AddAngularVelocity(Vector3 change) => AngularVelocity += change;

    /// <summary>Accelerates it for the length of one physics step.</summary>
    public void AddAcceleration(Vector3 acceleration) => Velocity += acceleration * Clock.FixedDeltaTime;

    /// <summary>Turns it in the coming step, so that the turn is interpolated.</summary>
    public void MoveRotation(Quaternion rotation) => _pose.Turn(Node, rotation);

    protected override void OnEnable()
    {
        Solid = Engine.Physics.Add(this);
        Configure(Solid);
        _size = default;
    }

    protected override void OnDisable()
    {
        while (Shapes is [.., var shape])
            shape.Detach();
        Engine.Physics.Remove(this);
    }

    private protected virtual void Configure(Solid solid)
    {
        solid.Friction = 0.7f;
        solid.Restitution = 0.25f;
        solid.Damping = (linear: 0.004f, angular: 0.03f);
    }

    /// <summary>Gives it the inertia of a box around its solid colliders, and tells where its centre is.</summary>
    private protected virtual Vector3 Weigh(in Matrix4x4 worldToNode)
    {
        Bounds? around = null;
        foreach (var shape in Shapes)
        {
            if (shape.Collider.IsTrigger)
                continue;

            var bounds = shape.Collider.LocalBounds.Transformed(shape.Collider.Node.LocalToWorld * worldToNode);
            around = around?.Union(bounds) ?? bounds;
        }

        var size = Vector3.Max(around?.Size ?? Vector3.One, new Vector3(0.1f));
        if (Vector3.Distance(size, _size) > 0.01f)
        {
            _size = size;
            var spread = (new Vector3(size.LengthSquared()) - size * size) / 12;
            Solid.SetMassInertia(new JSymmetricMatrix { M11 = spread.X, M22 = spread.Y, M33 = spread.Z }, 1);
        }

        return around?.Center ?? default;
    }

    /// <summary>Hands the simulation whatever code has changed since the last step.</summary>
    internal void Push()
    {
        var pose = _pose.Follow(Node);
        var worldToNode = Matrix4x4.CreateTranslation(-Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
        var centerOfMass = Weigh(worldToNode);
        if (Vector3.Distance(centerOfMass, _centerOfMass) > 0.001f)
            _centerOfMass = centerOfMass;

        var center = pose.Position + pose.Rotation.Rotate(_centerOfMass);
        if (Vector3.Distance(center, Solid.Position) > 1e-4f)
            Solid.Position = center;
        if (pose.Rotation != (Quaternion)Solid.Orientation)
            Solid.Orientation = pose.Rotation;

        var worldToBody = worldToNode * Matrix4x4.CreateTranslation(-_centerOfMass);
        foreach (var shape in Shapes)
            shape.Follow(Solid, shape.Collider.Node.LocalToWorld * worldToBody);

        Solid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solid.AffectedByGravity = UseGravity;
        Solid.EnableCcd = IsContinuous;
        Solid.DeactivationThreshold = (angular: 3 * SleepThreshold, linear: SleepThreshold);

        // Setting a velocity, even the same one, would keep the body from falling asleep.
        var (linear, angular) = IsKinematic ? default : (Velocity, AngularVelocity);
        if (linear != (Vector3)Solid.Velocity || angular != (Vector3)Solid.AngularVelocity)
            (Solid.Velocity, Solid.AngularVelocity) = (linear, angular);
    }

    /// <summary>Takes over the result of a step.</summary>
    internal void Pull()
    {
        if (IsKinematic)
            return;

        Quaternion rotation = Solid.Orientation;
        _pose.Advance(new BodyPose(Center - rotation.Rotate(_centerOfMass), rotation));
        (Velocity, AngularVelocity) = Solid.IsActive ? (Solid.Velocity, Solid.AngularVelocity) : default;
    }

    internal void Show(float stepShare)
    {
        if (!IsKinematic)
            _pose.Show(Node, interpolate ? stepShare : 1);
    }

    internal void Wake()
    {
        Solid.ClearContactCache();
        Solid.SetActivationState(true);
    }
}
