namespace Playtest.Drivers;

/// <summary>
/// The ground as a bot sees it: a grid of what is solid and where sand still lies. Unlike <see cref="PathFinder"/> it
/// searches outwards from the vehicle, because a bot wants the nearest of many goals, such as any sand at all.
/// </summary>
internal sealed class Chart
{
    private const float Cell = 0.4f;
    private const float Clearance = 0.75f;
    private const float WallHeight = 0.25f;
    private const int Columns = 160;
    private const int Rows = 220;

    private static readonly Vector2 Origin = new(-32, -31);
    private static readonly Vector2Int[] Neighbors =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly TerrainSurface _ground;
    private readonly bool[] _solid = new bool[Columns * Rows];
    private readonly float[] _cost = new float[Columns * Rows];
    private readonly int[] _cameFrom = new int[Columns * Rows];
    private readonly PriorityQueue<int, float> _frontier = new();

    public Chart(Play game)
    {
        _ground = game.Find<TerrainSurface>();
        foreach (var outline in game.Engine.Physics.Obstacles(Layers.Hero).Select(obstacle => obstacle.Outline()))
        {
            foreach (var (from, to) in outline.Zip(outline.Skip(1)))
                MarkSolid(from, to);
        }
    }

    public bool IsSolid(Vector2 point) => _solid[IndexOf(point)];

    public bool HasSand(Vector2 point) => HeightAt(point) > 0;

    /// <summary>Whether the vehicle fits there without digging.</summary>
    public bool IsOpen(Vector2 point)
    {
        var (data, local) = (_ground.Data, point - _ground.Node.Position.xz());
        var near = data.SamplesAround(local / data.Spacing, new Vector2(Clearance) / data.Spacing);
        for (var z = near.Min.Y; z < near.Max.Y; z++)
        {
            for (var x = near.Min.X; x < near.Max.X; x++)
            {
                var isWall = data[z, x] * data.Size.Y > WallHeight;
                if (isWall && Vector2.Distance(local, new Vector2(x, z) * data.Spacing) < Clearance)
                    return false;
            }
        }

        return !IsSolid(point);
    }

    /// <summary>The cheapest way to the nearest goal, from its end back to its start, if there is one.</summary>
    /// <param name="start">Where the vehicle is.</param>
    /// <param name="isGoal">Tells the places that will do.</param>
    /// <param name="sandCost">How many times dearer a step through sand is than one over open ground.</param>
    public List<Vector2>? Route(Vector2 start, Func<Vector2, bool> isGoal, float sandCost)
    {
        var first = IndexOf(start);
        Array.Fill(_cost, float.MaxValue);
        _cost[first] = 0;
        _frontier.Clear();
        _frontier.Enqueue(first, 0);
        while (_frontier.TryDequeue(out var index, out var cost))
        {
            if (cost > _cost[index])
                continue;

            var point = CenterOf(index);
            if (isGoal(point))
                return WayBack(index, first);

            var toll = IsOpen(point) ? 1 : sandCost;
            foreach (var side in Neighbors)
            {
                // Pressed against a wall the vehicle starts in its margin, and may go on there for a few steps.
                var next = IndexOf(point + (Vector2)side * Cell);
                var reached = cost + toll * ((Vector2)side).Length();
                var isBarred = _solid[next] && Vector2.Distance(CenterOf(next), start) > Clearance * 0.75f;
                if (isBarred || reached >= _cost[next])
                    continue;

                (_cost[next], _cameFrom[next]) = (reached, index);
                _frontier.Enqueue(next, reached);
            }
        }

        return null;
    }

    private List<Vector2> WayBack(int index, int first)
    {
        List<Vector2> way = [CenterOf(index)];
        while (index != first)
            way.Add(CenterOf(index = _cameFrom[index]));
        return way;
    }

    private float HeightAt(Vector2 point) =>
        _ground.Data.HeightAt(point.X - _ground.Node.Position.X, point.Y - _ground.Node.Position.Z);

    private void MarkSolid(Vector2 from, Vector2 to)
    {
        var edge = new Content.Islands.Figure([from, to], IsClosed: false, 2 * Clearance);
        var (min, max) = (Vector2.Min(from, to) - Vector2.One, Vector2.Max(from, to) + Vector2.One);
        for (var y = min.Y; y <= max.Y; y += Cell)
        {
            for (var x = min.X; x <= max.X; x += Cell)
            {
                var index = IndexOf(new Vector2(x, y));
                _solid[index] |= edge.Distance(CenterOf(index)) < 0;
            }
        }
    }

    private static int IndexOf(Vector2 point)
    {
        var cell = (point - Origin) / Cell;
        return Math.Clamp((int)cell.Y, 0, Rows - 1) * Columns + Math.Clamp((int)cell.X, 0, Columns - 1);
    }

    private static Vector2 CenterOf(int index) =>
        Origin + new Vector2(index % Columns + 0.5f, index / Columns + 0.5f) * Cell;
}
