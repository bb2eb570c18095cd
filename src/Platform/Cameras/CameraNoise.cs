namespace Platform.Cameras;

/// <summary>Shakes a camera. At gains of 1 it sways by about a degree, a few times a second.</summary>
public sealed class CameraNoise
{
    private float _phase;

    /// <summary>The point that the camera sways about, along its own axes.</summary>
    public Vector3 PivotOffset { get; set; }

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; }

    internal CameraPose Shake(CameraPose pose, float deltaTime)
    {
        if (AmplitudeGain == 0)
        {
            _phase = 0;
            return pose;
        }

        _phase += FrequencyGain * deltaTime * MathF.Tau;
        var sway = new Vector3(Wave(2.3f, 5.1f), Wave(1.9f, 4.3f), Wave(1.3f, 3.7f) / 2) * AmplitudeGain;
        var rotation = pose.Rotation * Rotations.Euler(sway);
        var position = pose.Position + pose.Rotation.Rotate(PivotOffset) - rotation.Rotate(PivotOffset);
        return pose with { Position = position, Rotation = rotation };
    }

    // Two waves that are out of step read as noise, and draw nothing from the game's seeded chance.
    private float Wave(float slow, float fast) => 0.65f * MathF.Sin(_phase * slow) + 0.35f * MathF.Sin(_phase * fast);
}
