namespace Platform.Cameras;

/// <summary>A view that the main camera can take. It looks the way its node is turned.</summary>
public sealed class VirtualCamera(CameraFraming framing, int priority = 0, float fieldOfView = 40) : Component
{
    /// <summary>In a window narrower than this the view grows taller instead of losing its sides.</summary>
    private const float NarrowestAspect = 9f / 16;

    public CameraFraming Framing => framing;
    public CameraNoise Noise { get; } = new();

    /// <summary>The highest is shown; among equals, the one that was set last.</summary>
    public int Priority
    {
        get;
        set => (field, HasNewPriority) = (value, true);
    } = priority;

    /// <summary>Whether it gives way to others of its priority, even to those that were set before it.</summary>
    public bool YieldsToEquals { get; set; }

    /// <summary>Without a target, or once the target is destroyed, the camera stays where it is.</summary>
    public Node? Follow { get; set; }

    /// <summary>Clear it to make the camera jump to its target in the next frame.</summary>
    public bool PreviousStateIsValid { get; set; }

    internal bool HasTarget => Follow is { IsDestroyed: false };
    internal bool HasNewPriority { get; set; }

    /// <summary>Among equal priorities the highest turn wins.</summary>
    internal long Turn { get; set; }

    internal (int, bool, long) Rank => (Priority, !YieldsToEquals, Turn);

    internal CameraPose Pose { get; private set; }

    internal void Advance(float deltaTime, float aspect)
    {
        if (Follow is { IsDestroyed: false } target)
        {
            if (PreviousStateIsValid)
                framing.Follow(target, deltaTime);
            else
                framing.Snap(target);
            PreviousStateIsValid = true;
        }

        // The share of the window's height that a window of the narrowest shape would show.
        var share = MathF.Min(1, aspect / NarrowestAspect);
        Pose = Noise.Shake(framing.PoseFrom(Node.Rotation, fieldOfView, aspect, share), deltaTime);
    }
}
