/*
 * Counts down by comparing a clock with a stored start, end and length, so nothing has to tick it.
 * Schedule writes these three together, which keeps the end equal to start plus length. While
 * paused, the frozen moment stands in for the clock in IsReady and Progress. A timer not yet set
 * has length 0 and reads as complete.
 */
namespace Game.Core;

/// <summary>A countdown in seconds that fires nothing: its owner asks.</summary>
public interface ITimer
{
    bool IsReady { get; }
    bool IsPaused { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    float Remained { get; }

    void Add(float duration);

    /// <summary>Without a duration it never becomes ready.</summary>
    void Set(float? duration);

    void Set(float duration);

    /// <summary>Changes the length and keeps the start.</summary>
    void SetDuration(float duration);

    void Reset();

    void Pause();

    void Unpause();
}

/// <inheritdoc cref="ITimer"/>
public sealed class Timer(Clock clock, bool unscaled = false) : ITimer
{
    private double _t_Bgn;
    private double _t_End;
    private double? _t_Paused;
    private double _duration;

    public bool IsReady => PausableTime >= _t_End;
    public bool IsPaused => _t_Paused is not null;
    public float Progress => _duration <= 0 ? 1 : (float)Utils.Clamp01((PausableTime - _t_Bgn) / _duration);
    public float Remained => (float)(_duration * (1 - Progress));

    private double Now => unscaled ? clock.UnscaledTime : clock.Time;
    private double PausableTime => _t_Paused ?? Now;

    public void Add(float duration) => Schedule(_t_Bgn, _duration + duration);

    public void Set(float? duration) => Set(duration ?? float.PositiveInfinity);

    public void Set(float duration)
    {
        _t_Paused = null;
        Schedule(Now, duration);
    }

    public void SetDuration(float duration) => Schedule(_t_Bgn, duration);

    public void Reset()
    {
        _t_Paused = null;
        Schedule(0, 0);
    }

    public void Pause() => _t_Paused = Now;

    public void Unpause()
    {
        // Shifts the start by the length of the pause, so it must run before the frozen moment is
        // cleared. Start 10, length 5, paused at 12 and resumed at 20: the start becomes 18 and 3
        // seconds still remain.
        Schedule(_t_Bgn + (Now - PausableTime), _duration);
        _t_Paused = null;
    }

    private void Schedule(double start, double duration) =>
        (_t_Bgn, _t_End, _duration) = (start, start + duration, duration);
}
