namespace Game.Core;

/// <summary>Spaces emissions evenly within and across frames. Times are seconds.</summary>
public struct Emitter
{
    private double _time;
    private double _deltaTime;
    private double _frameTimeRemained;
    private double _timeLastEmit;

    /// <summary>When the last emission was, counted from the start of the frame.</summary>
    public readonly double AccumulatedTime => _timeLastEmit - _time;

    /// <summary>Starts a frame.</summary>
    public void SetTime(double time, double deltaTime) =>
        (_time, _deltaTime, _frameTimeRemained) = (time, deltaTime, deltaTime);

    public readonly bool CanEmit(double delay) => !(delay > _frameTimeRemained - AccumulatedTime);

    public void Emit(double delay)
    {
        var offset = AccumulatedTime + delay is > 0 and var due ? due : 0;
        _frameTimeRemained = _deltaTime - offset;
        _timeLastEmit = _time + offset;
    }
}
