namespace Platform.Paths;

/// <summary>
/// Finds ways over the ground: around walls and fixed shapes, and through terrain only where no trench serves.
/// The search spreads from the goal and is kept, so the far end of a path holds still while the vehicle follows it.
/// </summary>
public sealed class PathFinder(Engine engine)
{
    private const int Nowhere = -1;

    /// <summary>How much dearer than the cells that it replaces a straight line may be.</summary>
    private const float Slack = 0.3f;

    private static readonly Vector2Int[] Steps =
        [new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly WalkGrid _grid = new(engine);
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<int> _cells = [];
    private float[] _costs = [];
    private int[] _towardGoal = [];
    private int _goal = Nowhere;

    /// <summary>Fills the path with the way from the vehicle to the goal, or empties it if there is none.</summary>
    public void Find(VehicleBody vehicle, Vector3 goal, NavPath path)
    {
        var start = vehicle.Node.Position;
        var (from, to) = (start.OnGround(), goal.OnGround());
        if (_grid.Refresh(vehicle, from, to))
            _goal = Nowhere;

        path.Corners.Clear();
        var (first, last) = (OpenCellNear(from), OpenCellNear(to));
        if (first == Nowhere || last == Nowhere)
            return;

        if (last != _goal)
            BeginSearch(last);
        if (!SearchAsFarAs(first))
            return;

        path.Corners.Add(goal);
        AddBends(first, path.Corners);
        path.Corners.Add(start);
        path.Corners.Reverse();
    }

    // A vehicle that leans on a wall may stand in a closed cell.
    private int OpenCellNear(Vector2 point)
    {
        var own = _grid.CellAt(point);
        if (float.IsFinite(_grid.Toll(own)))
            return own;

        var (best, least) = (Nowhere, float.MaxValue);
        foreach (var step in Steps)
        {
            var cell = Beside(own, step);
            var distance = Vector2.Distance(point, _grid.CenterOf(cell));
            if (distance < least && float.IsFinite(_grid.Toll(cell)))
                (best, least) = (cell, distance);
        }

        return best;
    }

    private void BeginSearch(int goal)
    {
        if (_costs.Length != _grid.Count)
            (_costs, _towardGoal) = (new float[_grid.Count], new int[_grid.Count]);
        Array.Fill(_costs, float.PositiveInfinity);
        (_goal, _costs[goal], _towardGoal[goal]) = (goal, 0, Nowhere);
        _frontier.Clear();
        _frontier.Enqueue(goal, 0);
    }

    private bool SearchAsFarAs(int start)
    {
        while (_frontier.TryPeek(out var cell, out var cost) && cost < _costs[start])
        {
            _frontier.Dequeue();
            if (cost > _costs[cell])
                continue;

            foreach (var step in Steps)
            {
                var next = Beside(cell, step);
                var toll = (_grid.Toll(cell) + _grid.Toll(next)) / 2;
                var reached = cost + toll * ((Vector2)step).Length() * WalkGrid.CellSize;
                if (reached >= _costs[next])
                    continue;

                (_costs[next], _towardGoal[next]) = (reached, cell);
                _frontier.Enqueue(next, reached);
            }
        }

        return float.IsFinite(_costs[start]);
    }

    /// <summary>Pulls the chain of cells taut from the goal's end, and adds the points at which it bends.</summary>
    private void AddBends(int start, List<Vector3> corners)
    {
        _cells.Clear();
        for (var cell = start; cell != Nowhere; cell = _towardGoal[cell])
            _cells.Add(cell);

        var anchor = _goal;
        for (var index = _cells.Count - 3; index >= 0; index--)
        {
            if (CostOfLine(anchor, _cells[index]) <= _costs[_cells[index]] - _costs[anchor] + Slack)
                continue;

            anchor = _cells[index + 1];
            var bend = _grid.CenterOf(anchor);
            corners.Add(new Vector3(bend.X, 0, bend.Y));
        }
    }

    private float CostOfLine(int fromCell, int toCell)
    {
        var (from, to) = (_grid.CenterOf(fromCell), _grid.CenterOf(toCell));
        var length = Vector2.Distance(from, to);
        var samples = Scalar.CeilToInt(2 * length / WalkGrid.CellSize);
        var tolls = 0f;
        for (var sample = 0; sample < samples; sample++)
            tolls += _grid.Toll(_grid.CellAt(Vector2.Lerp(from, to, (sample + 0.5f) / samples)));
        return length * tolls / samples;
    }

    private int Beside(int cell, Vector2Int step) => cell + step.Y * _grid.Columns + step.X;
}
