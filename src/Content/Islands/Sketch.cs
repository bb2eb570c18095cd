namespace Content.Islands;

/// <summary>
/// One stroke of an island's drawing, on a sheet that runs from -10 to 10 with north up. Exactly one of the five
/// shapes is given, as a flat list of numbers.
/// </summary>
public sealed class Sketch
{
    private const int OvalSteps = 48;
    private const int CornerSteps = 6;

    /// <summary>The colour that it paints; none for an outline.</summary>
    public ESand Sand { get; init; }

    /// <summary>x, y and radius of each dot.</summary>
    public float[]? Dots { get; init; }

    /// <summary>x, y, the two radii, and degrees turned counter-clockwise.</summary>
    public float[]? Oval { get; init; }

    /// <summary>x, y, the outer and the inner radius, and the number of tips.</summary>
    public float[]? Star { get; init; }

    /// <summary>x and y of each corner.</summary>
    public float[]? Polygon { get; init; }

    /// <summary>x and y of each point of an open line.</summary>
    public float[]? Line { get; init; }

    /// <summary>A line's width. With a width a closed shape is only its border.</summary>
    public float Width { get; init; }

    /// <summary>How far before a corner its curve starts. A large value gives a smooth blob.</summary>
    public float Round { get; init; } = 0.4f;

    /// <summary>The points are the right half; their mirror image completes the shape.</summary>
    public bool Half { get; init; }

    /// <summary>Drawn again on the other side of the sheet.</summary>
    public bool Mirror { get; init; }

    /// <summary>Drawn this many times around the middle of the sheet.</summary>
    public int Around { get; init; } = 1;

    /// <summary>Whether exactly one shape is given, with the right amount of numbers.</summary>
    public bool IsWellFormed => Around > 0 && (Dots, Oval, Star, Polygon, Line) switch
    {
        ({ Length: > 0 } dots, null, null, null, null) => dots.Length % 3 == 0,
        (null, { Length: 5 }, null, null, null) or (null, null, [_, _, _, _, >= 2], null, null) => true,
        (null, null, null, { Length: >= 6 } corners, null) => corners.Length % 2 == 0,
        (null, null, null, null, { Length: >= 4 } points) => points.Length % 2 == 0 && Width > 0,
        _ => false,
    };

    public IEnumerable<Figure> Figures() =>
        from figure in Originals()
        from side in Mirror ? [figure, figure.Mapped(Flipped)] : new[] { figure }
        from turn in Enumerable.Range(0, Around)
        select side.Mapped(point => Turned(point, 360f * turn / Around));

    private IEnumerable<Figure> Originals()
    {
        if (Dots is not null)
            return Dots.Chunk(3).Select(dot => Figure.Dot(new Vector2(dot[0], dot[1]), dot[2]));

        var isClosed = Line is null;
        var points = Oval is [var x, var y, var across, var along, var turn]
            ? [.. Outlines.Arc(default, 1, 0, 360, OvalSteps)[1..]
                .Select(point => new Vector2(x, y) + Turned(point * new Vector2(across, along), turn))]
            : Outlines.Rounded(Corners(), Round, CornerSteps, isClosed);
        return [new Figure(points, isClosed, Width)];
    }

    private Vector2[] Corners()
    {
        if (Star is [var x, var y, var outer, var inner, var tips])
            return [.. Outlines.Star((int)tips, outer, inner).Select(point => point + new Vector2(x, y))];

        var points = (Polygon ?? Line)!.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray();
        return Half ? [.. points, .. points.Reverse().Select(Flipped)] : points;
    }

    private static Vector2 Flipped(Vector2 point) => point with { X = -point.X };

    private static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Scalar.DegToRad));
}
