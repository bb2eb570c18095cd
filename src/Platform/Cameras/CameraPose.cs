namespace Platform.Cameras;

/// <summary>Where a camera stands and looks, its upright field of view in degrees, and its lens shift.</summary>
/// <param name="LensShift">See <see cref="Camera.LensShift"/>.</param>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView, float LensShift = 0)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Scalar.Lerp(from.FieldOfView, to.FieldOfView, t),
        Scalar.Lerp(from.LensShift, to.LensShift, t));
}
