namespace Rendering.World;

/// <summary>What one frame is seen from and lit by.</summary>
internal readonly struct View(Camera camera, Sun? sun)
{
    public Camera Camera { get; } = camera;
    public Matrix4x4 ViewProjection { get; } = camera.View * camera.Projection;
    public Vector3 ToSun { get; } = -(sun?.Node.Rotation ?? Rotations.Euler(Sun.UsualAngles)).Rotate(Vector3.UnitZ);

    public bool Shows(Component component) => (Camera.LayerMask >> component.Node.Layer & 1) != 0;

    /// <summary>What is in sight, in an object's own space.</summary>
    public Frustum SightIn(in Matrix4x4 localToWorld) =>
        Camera.CullsNothing ? Frustum.Everything : Frustum.Of(localToWorld * ViewProjection);

    /// <summary>What can throw a shadow into sight, in an object's own space.</summary>
    public Frustum ShadowSightIn(in Matrix4x4 localToWorld, float top)
    {
        var longestShadow = -ToSun * (top - ShadowFit.LowestReceiver) / MathF.Max(ToSun.Y, 0.01f);
        Matrix4x4.Invert(localToWorld, out var worldToLocal);
        return SightIn(localToWorld).Reaching(Vector3.TransformNormal(longestShadow, worldToLocal));
    }
}
