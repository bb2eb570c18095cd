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

/// <inheritdoc/>
public sealed class Timer(Clock clock, bool unscaled = false) : ITimer
{
    private double _start;
    private double _duration;
    private double? _pausedAt;

    public bool IsReady => Elapsed >= _duration;
    public bool IsPaused => _pausedAt is not null;
    public float Progress => _duration <= 0 ? 1 : (float)Utils.Clamp01(Elapsed / _duration);
    public float Remained => (float)(_duration * (1 - Progress));

    private double Now => unscaled ? clock.UnscaledTime : clock.Time;
    private double Elapsed => (_pausedAt ?? Now) - _start;

    public void Add(float duration) => _duration += duration;

    public void Set(float? duration) => Set(duration ?? float.PositiveInfinity);

    public void Set(float duration) => (_start, _duration, _pausedAt) = (Now, duration, null);

    public void SetDuration(float duration) => _duration = duration;

    public void Reset() => (_start, _duration, _pausedAt) = (0, 0, null);

    public void Pause() => _pausedAt = Now;

    public void Unpause()
    {
        _start += Now - _pausedAt ?? 0;
        _pausedAt = null;
    }
}
