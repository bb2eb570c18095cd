namespace Platform.Cameras;

/// <summary>Where a camera stands and looks, and its upright field of view in degrees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Blend(CameraPose from, CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Scalar.Lerp(from.FieldOfView, to.FieldOfView, t));
}
