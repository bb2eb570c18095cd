namespace Playtest.Drivers;

/// <summary>A bot's hands: finds its way, presses buttons at a human pace, and sits out interruptions.</summary>
internal sealed class Pilot(Play game)
{
    private const float ReactionTime = 0.4f;
    private const float Patience = 90;
    private const int FramesPerPlan = 60;
    private const int LookAhead = 14;

    private readonly Joystick _joystick = game.Get<Joystick>();
    private readonly IHeroFacade _hero = game.Hero;
    private Chart? _chart;

    /// <summary>Raised after each frame that the bot is at the wheel.</summary>
    public event Action? Stepped;

    public Chart Chart => _chart ??= new Chart(game);
    public Vector2 Position => _hero.Transform.Position.xz();

    /// <summary>The world has changed: a new island, or a wall blown up.</summary>
    public void LookAround() => _chart = null;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Stepped?.Invoke();
            if (game.AdCard is not null)
                game.WatchAd();
        }
    }

    public void Wait(Func<bool> isOver, string what)
    {
        for (var deadline = game.Engine.Clock.Time + Patience; !isOver(); Step())
        {
            if (game.Engine.Clock.Time > deadline)
                throw new TimeoutException($"Stuck at {Position}, waiting until {what}.");
        }
    }

    public void Press(Control control)
    {
        game.Release();
        Step(Scalar.RoundToInt(ReactionTime / Play.FrameTime));
        Wait(() => game.Engine.Widgets.CanPress(control), $"\"{control}\" can be pressed");
        game.Tap(control.ScreenRect.Center);
        Step();
    }

    /// <summary>Waits for a scripted scene to give the joystick back, tapping a mine open if need be.</summary>
    public void RegainControl()
    {
        if (_joystick.IsActive)
            return;

        game.Release();
        Wait(() => _joystick.IsActive || TapMine(), "the joystick is back");
        LookAround();
    }

    /// <summary>Drives to a place until <paramref name="hasArrived"/>, around the sand if the trunk is full.</summary>
    public void DriveTo(Vector2 place, Func<bool> hasArrived, string what) => Wait(
        () => hasArrived() || (Head(point => Vector2.Distance(point, place) < 0.4f, hasArrived) && hasArrived()), what);

    /// <summary>Makes for the nearest goal for a second at most. False if none can be reached.</summary>
    public bool Head(Func<Vector2, bool> isGoal, Func<bool> shouldStop)
    {
        RegainControl();
        if (Chart.Route(Position, isGoal, sandCost: _hero.IsFull.CurrentValue ? 60 : 1.5f) is not { } way)
            return false;

        for (var frame = 0; frame < FramesPerPlan && _joystick.IsActive && !shouldStop(); frame++)
        {
            while (way.Count > 1 && Vector2.Distance(Position, way[^2]) < Vector2.Distance(Position, way[^1]) + 0.2f)
                way.RemoveAt(way.Count - 1);

            if (way.Count == 1)
                game.Approach(way[0].x0y());
            else
                game.Steer((Waypoint(way) - Position).Normalized());
            Step();
        }

        return true;
    }

    // The farthest point of the way that lies in plain sight, which takes the grid's zigzag out of it.
    private Vector2 Waypoint(List<Vector2> way)
    {
        var target = Math.Max(way.Count - 2, 0);
        while (target > 0 && way.Count - target < LookAhead && IsInSight(way[target - 1]))
            target--;
        return way[target];
    }

    private bool IsInSight(Vector2 point) =>
        Chart.IsOpen(point)
        && Chart.IsOpen(Vector2.Lerp(Position, point, 0.66f))
        && Chart.IsOpen(Vector2.Lerp(Position, point, 0.33f));

    private bool TapMine()
    {
        if (game.Engine.Live<MineFeatureView>().First is not null && game.Engine.Clock.Frame % 30 == 0)
            game.TapMine();
        return false;
    }
}
