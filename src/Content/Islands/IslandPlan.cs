namespace Content.Islands;

/// <summary>An island's file worked out in world x and z: where its sand, its picture and its shore lie.</summary>
public sealed class IslandPlan
{
    public const float MaxHeight = 2;

    private const float SandStart = 2.2f;
    private const float EdgeSlope = 0.5f;
    private const float Margin = 1.2f;
    private const float SamplesPerUnit = 5;
    private const int MaxResolution = 257;
    private const float BeachWidth = 1.6f;
    private const float BayRadius = 2.3f;
    private const float ClearingRadius = 3.2f;
    private const float WallStripWidth = 2.4f;

    private readonly float _scale;
    private readonly Vector2 _shift;
    private readonly Figure[] _clearings;

    public IslandPlan(IslandFile file)
    {
        File = file;
        var sketched = file.Outline.Figures().Single();
        _scale = MathF.Sqrt(file.Area / MathF.Abs(sketched.SignedArea));
        _shift = new Vector2(0, SandStart - sketched.Points.Min(point => point.Y) * _scale);

        var outline = sketched.Mapped(ToWorld);
        Outline = outline.SignedArea > 0 ? outline : outline with { Points = [.. outline.Points.Reverse()] };
        Extent = Rect.FromCorners(
            Outline.Points.Aggregate(Vector2.Min) - new Vector2(Margin),
            Outline.Points.Aggregate(Vector2.Max) + new Vector2(Margin));
        Picture =
        [
            .. from stroke in file.Picture
               from figure in stroke.Figures()
               select (file.Sand.FindIndex(layer => layer.Color == stroke.Sand), figure.Mapped(ToWorld, _scale)),
        ];
        Buried = [.. file.Buried.Select(ToWorld)];
        _clearings = [.. Buried.SelectMany(ClearingsOf)];

        Station = ToWorld(new Vector2(0, file.Station));
        while (Outline.Distance(Station) < BayRadius)
            Station -= new Vector2(0.1f, 0);
    }

    public IslandFile File { get; }

    /// <summary>The edge of the slab, counter-clockwise.</summary>
    public Figure Outline { get; }

    /// <summary>What the height map covers.</summary>
    public Rect Extent { get; }

    public IReadOnlyList<(int Layer, Figure Figure)> Picture { get; }
    public IReadOnlyList<BuriedObject> Buried { get; }

    /// <summary>The middle of the bay where the trolley is loaded.</summary>
    public Vector2 Station { get; }

    /// <summary>How far the vehicle may go: counter-clockwise, from the gate's east post to its west post.</summary>
    public Vector2[] ShoreWall => field ??=
    [
        new(PierLayout.GateHalfWidth, 0), .. Contour.Trace(ShoreDistance)[1..^1], new(-PierLayout.GateHalfWidth, 0),
    ];

    /// <summary>Negative on sand.</summary>
    public float SandDistance(Vector2 point)
    {
        var distance = Outline.Distance(point);
        foreach (var clearing in _clearings)
            distance = -Contour.Blend(-distance, clearing.Distance(point), reach: 1);
        return distance;
    }

    /// <summary>Negative inside the shore wall: the slab, its beach, the way to the gate and the bay.</summary>
    public float ShoreDistance(Vector2 point)
    {
        var causeway = MathF.Max(MathF.Abs(point.X) - PierLayout.GateHalfWidth, point.Y - SandStart - 3);
        var bay = Vector2.Distance(point, Station) - BayRadius;
        return Contour.Blend(Contour.Blend(Outline.Distance(point) - BeachWidth, causeway, reach: 1), bay, reach: 2);
    }

    public TerrainData BuildTerrain(SandConfig sand)
    {
        var samples = MathF.Max(Extent.Width, Extent.Height) * SamplesPerUnit;
        var resolution = Math.Min(Scalar.RoundToInt(samples / 16) * 16 + 1, MaxResolution);
        var painter = new SandPainter(Extent, resolution);
        return new TerrainData(
            new Vector3(Extent.Width, MaxHeight, Extent.Height),
            painter.Heights(this, File.Thickness / MaxHeight, EdgeSlope),
            painter.LayerWeights(this),
            [.. File.Sand.Select(layer => sand.Types[layer.Color].Color)]);
    }

    private Vector2 ToWorld(Vector2 sketched) => sketched * _scale + _shift;

    private BuriedObject ToWorld(BuriedObject buried) => buried with
    {
        At = ToWorld(buried.At),
        Charge = buried.Charge is { } charge ? ToWorld(charge) : null,
        Wall = buried.Wall?.Select(ToWorld).ToArray(),
    };

    // Nothing solid stands on sand, or the sand under it could not be dug.
    private static IEnumerable<Figure> ClearingsOf(BuriedObject buried)
    {
        if (buried.Charge is { } charge)
            yield return Figure.Dot(charge, ClearingRadius);
        if (buried.Wall is { } wall)
            yield return new Figure([.. wall], IsClosed: false, WallStripWidth);
    }
}
