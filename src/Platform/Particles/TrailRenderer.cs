namespace Platform.Particles;

/// <summary>A point that a trail has passed: when, and how far along its whole way.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time, float Distance);

/// <summary>Leaves a flat ribbon of tyre marks behind its node, which fades with age.</summary>
public sealed class TrailRenderer(float width, float lifetime) : Component
{
    private const int Capacity = 256;
    private const float Spacing = 0.25f;

    /// <summary>A longer move within one frame is a teleport, which leaves no mark.</summary>
    private const float LongestStep = 3;

    private readonly TrailPoint[] _points = new TrailPoint[Capacity];
    private int _count;

    public float Width => width;

    /// <summary>The colour from the newest end to the oldest.</summary>
    public Gradient ColorGradient { get; set; } = new(Color.White, Color.White with { A = 0 });

    /// <summary>World points, oldest first; the last one moves with the node.</summary>
    public ReadOnlySpan<TrailPoint> Points => _points.AsSpan(0, _count);

    public Color ColorAt(in TrailPoint point) => ColorGradient.Evaluate((Clock.Time - point.Time) / lifetime);

    public void Clear() => _count = 0;

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        DropOldPoints();
        var position = Node.Position;
        var step = _count > 0 ? Vector3.Distance(position, _points[_count - 1].Position) : float.PositiveInfinity;
        if (step > LongestStep)
        {
            (_points[0], _count) = (new TrailPoint(position, Clock.Time, 0), 1);
        }
        else if (step > 0.01f)
        {
            var last = _points[_count - 1];
            if (_count == 1 || last.Distance - _points[_count - 2].Distance >= Spacing)
                _count++;
            _points[_count - 1] = new TrailPoint(position, Clock.Time, last.Distance + step);
        }
    }

    private void DropOldPoints()
    {
        var dropped = _count == Capacity ? 1 : 0;
        while (dropped + 1 < _count && Clock.Time - _points[dropped + 1].Time > lifetime)
            dropped++;

        _count -= dropped;
        Array.Copy(_points, dropped, _points, 0, _count);
    }
}
