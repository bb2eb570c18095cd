namespace Platform.Loop;

/// <summary>Game time and real time, in seconds. Both move only when the engine steps.</summary>
public sealed class Clock
{
    public const float FixedDeltaTime = 1f / 60;

    /// <summary>Sixty frames of 1/60 s must count as a second, whatever the rounding.</summary>
    internal const double Tolerance = 1e-5;

    // After a stall the game picks up where it was instead of leaping ahead.
    private const float MaxDeltaTime = 1f / 3;
    private const int MaxPhysicsSteps = 5;

    private double _time;
    private double _unscaledTime;
    private float _physicsDebt;

    public long Frame { get; private set; }
    public float Time => (float)_time;
    public float UnscaledTime => (float)_unscaledTime;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Holds game time still without touching <see cref="TimeScale"/>.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float PhysicsBlend => Scalar.Clamp01(_physicsDebt / FixedDeltaTime);

    internal double Now(bool unscaled) => unscaled ? _unscaledTime : _time;

    /// <summary>Starts a frame and returns the number of physics steps that are due in it.</summary>
    internal int Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        DeltaTime = IsPaused ? 0 : MathF.Min(seconds, MaxDeltaTime) * TimeScale;
        _unscaledTime += UnscaledDeltaTime;
        _time += DeltaTime;

        _physicsDebt += DeltaTime;
        var steps = (int)(_physicsDebt / FixedDeltaTime);
        _physicsDebt -= steps * FixedDeltaTime;
        return Math.Min(steps, MaxPhysicsSteps);
    }
}
