namespace Game.Core;

/// <summary>Rotations that change over time. Angular velocities are radians a second about the world's axes.</summary>
public static class QuaternionUtil
{
    public static Quaternion AngVelToDeriv(Quaternion current, Vector3 angularVelocity) =>
        new Quaternion(angularVelocity, 0) * current * 0.5f;

    public static Vector3 DerivToAngVel(Quaternion current, Quaternion derivative) =>
        2 * (derivative * Quaternion.Inverse(current)).AsVector4().AsVector3();

    public static Quaternion IntegrateRotation(Quaternion rotation, Vector3 angularVelocity, float deltaTime) =>
        Quaternion.Normalize(rotation + AngVelToDeriv(rotation, angularVelocity) * deltaTime);

    /// <summary>Damps each component towards the target, the short way round.</summary>
    public static Quaternion SmoothDamp(
        Quaternion rotation, Quaternion target, ref Quaternion derivative, float smoothTime, float deltaTime)
    {
        if (Quaternion.Dot(rotation, target) < 0)
            target = -target;

        for (var i = 0; i < 4; i++)
        {
            var speed = derivative[i];
            rotation[i] = Scalar.SmoothDamp(
                rotation[i], target[i], ref speed, smoothTime, float.PositiveInfinity, deltaTime);
            derivative[i] = speed;
        }

        return Quaternion.Normalize(rotation);
    }
}
