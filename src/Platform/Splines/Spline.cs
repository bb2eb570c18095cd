namespace Platform.Splines;

/// <summary>A smooth curve through given points, walked at an even pace by a fraction of its length.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 12;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;
    private readonly List<SplineJunction> _junctions = [];

    public Spline(params IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        Points = points;
        _samples = new Vector3[(points.Count - 1) * StepsPerSpan + 1];
        _distances = new float[_samples.Length];
        _samples[0] = points[0];
        for (var i = 1; i < _samples.Length; i++)
        {
            var span = (i - 1) / StepsPerSpan;
            _samples[i] = PointInSpan(span, (float)(i - span * StepsPerSpan) / StepsPerSpan);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }

        if (!(Length > 0))
            throw new ArgumentException("A spline needs points that lie apart.", nameof(points));
    }

    public IReadOnlyList<Vector3> Points { get; }
    public float Length => _distances[^1];
    public IReadOnlyList<SplineJunction> Junctions => _junctions;

    /// <summary>The fraction of the length at which one of the given points lies.</summary>
    public double PercentOf(int pointIndex) => _distances[pointIndex * StepsPerSpan] / Length;

    public Vector3 PositionAt(double percent)
    {
        var distance = (float)Math.Clamp(percent, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];

        var next = ~found;
        var share = Scalar.InverseLerp(_distances[next - 1], _distances[next], distance);
        return Vector3.Lerp(_samples[next - 1], _samples[next], share);
    }

    public Vector3 DirectionAt(double percent)
    {
        // Looking a sample either way keeps the heading from stepping between samples.
        var reach = 1.0 / (_samples.Length - 1);
        return (PositionAt(percent + reach) - PositionAt(percent - reach)).Normalized();
    }

    internal void Attach(SplineJunction junction) => _junctions.Add(junction);

    // Tangents are as long as their own span, so a short span beside a long one makes no loop.
    private Vector3 PointInSpan(int span, float t)
    {
        var (from, to) = (Points[span], Points[span + 1]);
        var third = Vector3.Distance(from, to) / 3;
        var (leave, arrive) = (from + TangentAt(span) * third, to - TangentAt(span + 1) * third);
        var s = 1 - t;
        return s * s * s * from + 3 * s * s * t * leave + 3 * s * t * t * arrive + t * t * t * to;
    }

    private Vector3 TangentAt(int index) =>
        (Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]).Normalized();
}
