/*
 * Drives the cart by setting its follower's speed and swapping the spline that it traces.
 * StartMove sets it going, OnNode turns it onto the platform's spline at the junction, and Tick
 * stops it near that spline's end and raises OnFinish. TrolleyReset puts it back at the start,
 * which Initialize must have recorded first.
 */
namespace Game.Level;

/// <summary>The trolley's journey.</summary>
public interface ITrolleyController
{
    Observable<Unit> OnFinish { get; }

    void StartMove(float speed);
    void TrolleyReset(Action? onReady);
}

/// <summary>Runs the trolley down the island's line, over the junction and along the platform's track.</summary>
public sealed class TrolleyController(ITrolleyView view, TrolleyConfig config)
    : ITrolleyController, IInitializable, ITickable, IDisposable
{
    private readonly Subject<Unit> _onFinish = new();
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private Spline _defaultSpline = null!;
    private double _startPosition;

    public Observable<Unit> OnFinish => _onFinish;

    public void Initialize()
    {
        _startPosition = view.SplineFollower.StartPosition;
        view.SplineTracer.OnNode.Subscribe(OnNode).AddTo(_lifetimeDisposables);
        _defaultSpline = view.SplineTracer.Spline;
        TrolleyReset(null);
    }

    public void Tick()
    {
        var follower = view.SplineFollower;
        // The speed test keeps OnFinish to one call per arrival, and the spline test keeps
        // progress along the island's line from counting as one.
        if (follower.Speed == 0 || follower.Spline != view.PlatformSpline || follower.Percent < config.SplineEndOffset)
            return;

        // Zeroed before the event, so that a speed set by a listener in the same call is not
        // overwritten.
        follower.Speed = 0;
        _onFinish.OnNext(Unit.Default);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void StartMove(float speed) => view.SplineFollower.Speed = config.SplineSpeedMultiplier * speed;

    public void TrolleyReset(Action? onReady)
    {
        view.SplineFollower.Speed = 0;
        view.SplineTracer.SwitchTo(_defaultSpline, _startPosition);
        view.ShowReturnAnimation(config.ReturnAnimationDuration, onReady);
    }

    private void OnNode(IReadOnlyList<JunctionPass> passed)
    {
        var (junction, point) = passed[0];
        if (junction.Connections is not [var first, var second, ..])
            return;

        // The connection that the cart did not come by leads onward. On spline A at point 3, with
        // links A3 and P0, the first matches and P0 is taken, but only if P is the platform's
        // spline.
        var onward = first == new SplineConnection(view.SplineTracer.Spline, point) ? second : first;
        if (onward.Spline == view.PlatformSpline)
            view.SplineTracer.SwitchTo(view.PlatformSpline, 0);
    }
}
