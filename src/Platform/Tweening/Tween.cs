namespace Platform.Tweening;

/// <summary>What a tween does when it reaches its end and has loops left.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>A change over time. It plays from the frame it is made in, and reads its start after its delay.</summary>
public abstract class Tween
{
    private const int Endless = -1;

    private Action? _onStart;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private long _loop;
    private double _elapsed;
    private bool _hasStarted;
    private bool _isComplete;
    private bool _isKilled;
    private bool _isPaused;
    private Node? _owner;

    private protected Tween(object? target)
    {
        Target = target;
        _owner = target as Node ?? (target as Component)?.Node;
    }

    /// <summary>Neither finished nor killed, and its owner is not destroyed.</summary>
    public bool IsActive => !_isKilled && _owner is not { IsDestroyed: true };

    internal object? Target { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => _delay + Duration * _loops;

    private protected abstract float Duration { get; }

    public Tween Delay(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays <paramref name="times"/> times in all, or without end.</summary>
    public Tween Loop(LoopMode mode, int times = Endless) => Set(ref _loopMode, mode).Set(ref _loops, times);

    /// <summary>Runs on real time.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Ends with the node. A tween of a node or a component is owned by that node already.</summary>
    public Tween OwnedBy(Node node) => Set(ref _owner, node);

    public Tween OnStart(Action? action) => Set(ref _onStart, _onStart + action);

    public Tween Then(Action? action) => Set(ref _onComplete, _onComplete + action);

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Stops it where it stands, without completing it.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Puts the start value back and ends the tween, unless it has ended already.</summary>
    public void Cancel()
    {
        if (IsActive)
            Undo();
        Kill();
    }

    internal void Advance(float seconds)
    {
        if (!_isPaused && _owner is not { IsLeaving: true })
            Seek(_elapsed += seconds);
    }

    internal void Seek(double time)
    {
        time -= _delay;
        if (time < 0)
        {
            Undo();
            return;
        }

        var isOver = _loops != Endless && time + Clock.Tolerance >= Duration * _loops;
        if (isOver && _isComplete)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }

        ShowLoop(isOver ? _loops : Duration > 0 ? time / Duration : 0, isOver);
        _isComplete = isOver;
        if (!isOver || _isKilled)
            return;

        _isKilled = !IsNested;
        _onComplete?.Invoke();
    }

    internal void Undo()
    {
        if (_hasStarted)
            Restore();
        _hasStarted = _isComplete = false;
        _loop = 0;
    }

    private protected abstract void Show(float progress);

    private protected abstract void Restore();

    private void ShowLoop(double loopsPlayed, bool isOver)
    {
        var loop = (long)loopsPlayed - (isOver ? 1 : 0);
        if (loop != _loop && _loopMode == LoopMode.Restart)
        {
            Show(1);
            Restore();
        }

        _loop = loop;
        var progress = (float)(loopsPlayed - loop);
        Show(_loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - progress : progress);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
