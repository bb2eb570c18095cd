namespace Platform.Splines;

/// <summary>One of the points that a spline was drawn through.</summary>
public readonly record struct SplineConnection(Spline Spline, int PointIndex);

/// <summary>A junction that a tracer has just passed, and the point of its own spline that lies there.</summary>
public readonly record struct JunctionPass(SplineJunction Junction, int PointIndex);

/// <summary>A place where splines meet.</summary>
public sealed class SplineJunction
{
    private SplineJunction(SplineConnection[] connections) => Connections = connections;

    public IReadOnlyList<SplineConnection> Connections { get; }

    /// <summary>Ties the points together. Tracers on their splines report the junction from now on.</summary>
    public static SplineJunction Join(params SplineConnection[] connections)
    {
        var junction = new SplineJunction(connections);
        foreach (var spline in connections.Select(connection => connection.Spline).Distinct())
            spline.Attach(junction);
        return junction;
    }
}
