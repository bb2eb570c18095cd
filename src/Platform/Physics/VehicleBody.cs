using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>
/// A body that stays upright and glides over the floor. It meets walls, terrain and static things as a cylinder,
/// which slides along them however it turns; its other colliders meet only triggers and loose bodies.
/// </summary>
public sealed class VehicleBody(float radius) : RigidBody(useGravity: false)
{
    private const float Height = 1.4f;
    private const float Clearance = 0.1f;
    private const float Mass = 1000;

    /// <summary>
    /// How far ahead it stops before a terrain wall that it meets head-on; 0 leaves that to the cylinder. The nose
    /// brakes and never pushes, so it cannot wedge the body.
    /// </summary>
    public float NoseReach { get; set; }

    internal CylinderCollider Hull { get; } = new(radius, Height, Vector3.UnitY * (Clearance + Height / 2));

    internal override float Radius => radius;

    protected override void OnCreate()
    {
        SleepThreshold = 0;
        Node.Add(Hull);
    }

    private protected override void Configure(Solid solid)
    {
        solid.SetMassInertia(new JSymmetricMatrix { M11 = Mass, M22 = Mass, M33 = Mass }, Mass);
        solid.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearZ;
        solid.Friction = 0;
        solid.Damping = (0, 0);
    }

    private protected override Vector3 Weigh(in Matrix4x4 worldToNode) => default;
}
