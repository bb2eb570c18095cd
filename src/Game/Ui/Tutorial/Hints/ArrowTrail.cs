/*
 * Keeps pooled arrows on the path to a target. Update redraws every call but searches for a path
 * only when the timer runs out, so a new path is drawn one update later. Arrows are reused by
 * index, and the surplus goes back to the pool; Clear returns them all.
 */
namespace Game.Ui;

/// <summary>Lays arrows along the way from the hero to a target, spaced from its far end so they lie still.</summary>
internal sealed class ArrowTrail(IHeroFacade hero, PathArrow.Pool arrowPool, PathFinder pathFinder)
{
    private const float CalcPathDelay = 0.15f;
    private const float LineVerticalOffset = 0.2f;
    private const float UnitOffset = 2;

    private readonly NavPath _path = new();
    private readonly List<Vector3> _points = [];
    private readonly List<PathArrow> _arrows = [];
    private float _calcPathTimer;

    public void Compute(Vector3 target) => pathFinder.Find(hero.Transform.Get<VehicleBody>()!, target, _path);

    /// <summary>Has the next update compute the path.</summary>
    public void Expire() => _calcPathTimer = 0;

    public void Update(Vector3 target, float deltaTime)
    {
        Draw();
        _calcPathTimer -= deltaTime;
        if (_calcPathTimer > 0)
            return;

        Compute(target);
        _calcPathTimer = CalcPathDelay;
    }

    public void Clear()
    {
        ReturnArrowsFrom(0);
        _points.Clear();
        _path.Corners.Clear();
    }

    private void Draw()
    {
        // While there is no way, the last one that was found is still the best advice.
        if (_path.IsComplete)
        {
            _points.Clear();
            _points.AddRange(_path.Corners);
        }

        if (_points.Count < 2)
            return;

        // The path may be up to 0.15 seconds old, so its first point is moved to where the hero is
        // now.
        _points[0] = hero.Transform.Position;
        var (carried, count) = (0f, 0);
        for (var end = _points.Count - 1; end > 0; end--)
        {
            // Walks from the target towards the hero, with carried as the distance from this
            // corner to the next arrow. A last leg of length 5 gets arrows at 0, 2 and 4; carried
            // ends at 6, less 5 leaves 1, so spacing stays 2 across the corner.
            var back = _points[end - 1] - _points[end];
            for (; carried < back.Length(); carried += UnitOffset)
                Place(count++, (_points[end] + back.Normalized() * carried).WithY(LineVerticalOffset), back);
            carried -= back.Length();
        }

        ReturnArrowsFrom(count);
    }

    private void Place(int index, Vector3 position, Vector3 back)
    {
        if (index == _arrows.Count)
            _arrows.Add(arrowPool.Spawn(position));
        (_arrows[index].Node.Position, _arrows[index].Node.Rotation) = (position, Rotations.Look(back));
    }

    private void ReturnArrowsFrom(int first)
    {
        // Runs backwards so that removal does not shift the indices still to visit.
        for (var index = _arrows.Count - 1; index >= first; index--)
        {
            if (!_arrows[index].Node.IsDestroyed)
                arrowPool.Despawn(_arrows[index]);
            _arrows.RemoveAt(index);
        }
    }
}
