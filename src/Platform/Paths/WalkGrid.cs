namespace Platform.Paths;

/// <summary>The ground in square cells, each with the toll that a vehicle pays for a unit of way across it.</summary>
internal sealed class WalkGrid(Engine engine)
{
    public const float CellSize = 0.5f;

    // Terrain may be dug through, so it is dear but never closed.
    private const float TerrainToll = 40;
    private const float SqueezeToll = 12;
    private const float DetourToll = 4;
    private const float BrushingToll = 1.5f;
    private const float Unknown = 0;

    /// <summary>The room beside the vehicle that a path keeps where it can.</summary>
    private const float Elbowroom = 0.45f;

    private const float Border = 3;

    private readonly LiveList<Collider> _colliders = engine.Live<Collider>();
    private readonly LiveList<Detour> _detours = engine.Live<Detour>();
    private readonly LiveList<TerrainCollider> _terrains = engine.Live<TerrainCollider>();
    private Rect _area;
    private float _radius;
    private float[] _wallDistances = [];
    private float[] _tolls = [];
    private int _layout;
    private int _terrainVersion;

    public int Columns { get; private set; }
    public int Count => _tolls.Length;

    // Not kept in a field, which would hold on to a whole scene after it has been unloaded.
    private TerrainCollider? Ground => _terrains.First;

    /// <summary>Catches up with the scene and covers both points. Tells whether any toll may have changed.</summary>
    public bool Refresh(VehicleBody vehicle, Vector2 from, Vector2 to)
    {
        var (layout, version) = (LayoutStamp(vehicle), Ground?.Data.Version ?? 0);
        var inner = new Rect(_area.Min + Vector2.One, _area.Size - 2 * Vector2.One);
        if (layout != _layout || !inner.Contains(from) || !inner.Contains(to))
            Survey(vehicle, from, to);
        else if (version != _terrainVersion)
            ForgetDugTolls(Ground!);
        else
            return false;

        (_layout, _terrainVersion) = (layout, version);
        return true;
    }

    public int CellAt(Vector2 point)
    {
        var cell = (point - _area.Min) / CellSize;
        return (int)cell.Y * Columns + (int)cell.X;
    }

    public Vector2 CenterOf(int cell) =>
        _area.Min + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>1 on open ground, and infinite at a wall and around the edge of the grid.</summary>
    public float Toll(int cell) => _tolls[cell] != Unknown ? _tolls[cell] : _tolls[cell] = Assess(cell);

    private float Assess(int cell)
    {
        // More than half a cell's diagonal, so that no step can hop over a wall.
        var closedWithin = MathF.Max(_radius, CellSize) * 0.75f;
        var isEdge = cell < Columns || cell >= Count - Columns || (cell + 1) % Columns <= 1;
        if (isEdge || _wallDistances[cell] < closedWithin)
            return float.PositiveInfinity;

        var center = CenterOf(cell);
        var room = Ground?.DistanceToWall(center, reach: _wallDistances[cell]) ?? _wallDistances[cell];
        var toll = room < _radius / 2 ? TerrainToll
            : room < _radius ? SqueezeToll
            : room < _radius + Elbowroom ? BrushingToll
            : 1;
        foreach (var detour in _detours)
        {
            if (Vector2.Distance(center, detour.Node.Position.OnGround()) < detour.Radius)
                return toll + DetourToll;
        }

        return toll;
    }

    private void Survey(VehicleBody vehicle, Vector2 from, Vector2 to)
    {
        var outlines = _colliders.ToList().Where(it => IsFixture(it, vehicle)).Select(it => it.Outline()).ToList();
        List<Vector2> points = [from, to, .. outlines.SelectMany(outline => outline)];
        var min = Vector2.Round(points.Aggregate(Vector2.Min) - new Vector2(Border));
        var max = Vector2.Round(points.Aggregate(Vector2.Max) + new Vector2(Border));
        (_area, _radius) = (Rect.FromCorners(min, max), vehicle.Radius);
        Columns = (int)(_area.Width / CellSize);
        _tolls = new float[Columns * (int)(_area.Height / CellSize)];
        _wallDistances = new float[Count];
        Array.Fill(_wallDistances, _radius + Elbowroom);
        foreach (var (start, end) in outlines.SelectMany(outline => outline.Zip(outline.Skip(1))))
            MarkWall(start, end);
    }

    private void MarkWall(Vector2 start, Vector2 end)
    {
        var cells = CellsNear(Vector2.Min(start, end), Vector2.Max(start, end));
        for (var row = cells.Min.Y; row < cells.Max.Y; row++)
        {
            for (var cell = row * Columns + cells.Min.X; cell < row * Columns + cells.Max.X; cell++)
            {
                var distance = Polygons.OffsetFromEdge(CenterOf(cell), start, end).Length();
                _wallDistances[cell] = MathF.Min(_wallDistances[cell], distance);
            }
        }
    }

    private void ForgetDugTolls(TerrainCollider terrain)
    {
        var (dug, spacing) = (terrain.Data.ChangedSince(_terrainVersion), terrain.Data.Spacing);
        var origin = terrain.Node.Position.OnGround();
        var cells = CellsNear(origin + (Vector2)dug.Min * spacing, origin + (Vector2)dug.Max * spacing);
        for (var row = cells.Min.Y; row < cells.Max.Y; row++)
            Array.Fill(_tolls, Unknown, row * Columns + cells.Min.X, cells.Width);
    }

    /// <summary>The cells whose toll may depend on what lies between two corners.</summary>
    private RectInt CellsNear(Vector2 min, Vector2 max)
    {
        var reach = new Vector2(_radius + Elbowroom + CellSize);
        return RectInt.FromCorners(Corner(min - reach), Corner(max + reach));

        Vector2Int Corner(Vector2 point)
        {
            var cell = Vector2.Clamp(point - _area.Min, Vector2.Zero, _area.Size) / CellSize;
            return new((int)cell.X, (int)cell.Y);
        }
    }

    // What has a body may be pushed or knocked away, and is not worth a way around.
    private bool IsFixture(Collider collider, VehicleBody vehicle) =>
        collider is WallCollider or ShapeCollider { IsTrigger: false }
        && engine.Physics.Layers.Meet(vehicle.Node.Layer, collider.Node.Layer)
        && collider.Node.FindAbove<RigidBody>() is null;

    private int LayoutStamp(VehicleBody vehicle)
    {
        var stamp = HashCode.Combine(vehicle, Ground?.Data, _detours.Count);
        foreach (var collider in _colliders)
        {
            if (IsFixture(collider, vehicle))
                stamp = HashCode.Combine(stamp, collider, collider.Node.Position);
        }

        return stamp;
    }
}
