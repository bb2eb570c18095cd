namespace Platform.Splines;

/// <summary>Holds its node on a spline, which lies in the space of the node's parent, facing along it.</summary>
public abstract class SplineTracer(Spline spline, double percent) : Component
{
    private readonly Subject<IReadOnlyList<JunctionPass>> _onNode = new();

    /// <summary>The junctions that one move has passed, in the order in which it met them.</summary>
    public Observable<IReadOnlyList<JunctionPass>> OnNode => _onNode;

    public Spline Spline { get; private set; } = spline;

    /// <summary>The position as a fraction of the spline's length.</summary>
    public double Percent { get; private set; } = percent;

    /// <summary>Jumps to a position, without reporting the junctions in between.</summary>
    public void SetPercent(double value)
    {
        Percent = Math.Clamp(value, 0, 1);
        Node.LocalPosition = Spline.PositionAt(Percent);
        Node.LocalRotation = Rotations.Look(Spline.DirectionAt(Percent));
    }

    public void SwitchTo(Spline other, double at)
    {
        Spline = other;
        SetPercent(at);
    }

    protected override void OnCreate() => SetPercent(Percent);

    /// <summary>Moves forwards, at most to the spline's end.</summary>
    protected void Travel(float distance)
    {
        var from = Percent;
        SetPercent(from + distance / Spline.Length);
        if (PassedSince(from) is { } passed)
            _onNode.OnNext(passed);
    }

    private List<JunctionPass>? PassedSince(double from)
    {
        List<JunctionPass>? passed = null;
        for (var i = 0; i < Spline.Junctions.Count; i++)
        {
            var junction = Spline.Junctions[i];
            for (var j = 0; j < junction.Connections.Count; j++)
            {
                var (line, point) = junction.Connections[j];
                if (line == Spline && line.PercentOf(point) > from && line.PercentOf(point) <= Percent)
                    (passed ??= []).Add(new JunctionPass(junction, point));
            }
        }

        passed?.Sort((a, b) => a.PointIndex.CompareTo(b.PointIndex));
        return passed;
    }
}
