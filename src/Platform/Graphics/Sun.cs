namespace Platform.Graphics;

/// <summary>The one light of the world. It shines along its node's forward axis.</summary>
public sealed class Sun : Component
{
    /// <summary>From over the viewer's left shoulder, which is also how a world without a sun is lit.</summary>
    public static readonly Vector3 UsualAngles = new(50, 58, 0);
}
