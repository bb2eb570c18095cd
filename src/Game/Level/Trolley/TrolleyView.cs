namespace Game.Level;

/// <summary>The cart and the splines that it runs on.</summary>
public interface ITrolleyView
{
    SplineFollower SplineFollower { get; }
    Spline PlatformSpline { get; }
    SplineTracer SplineTracer { get; }

    void Activate();
    void ShowReturnAnimation(float duration, Action? onReady);
}

/// <summary>Shows the cart idle or working, and grows it back at its station.</summary>
public sealed class TrolleyView(SplineFollower splineFollower, Spline platformSpline, Node model, Node inactiveModel)
    : Component, ITrolleyView
{
    // Taken once: a return that starts during another would otherwise remember a half-grown cart.
    private readonly Vector3 _fullScale = model.LocalScale;

    public SplineFollower SplineFollower => splineFollower;
    public Spline PlatformSpline => platformSpline;
    public SplineTracer SplineTracer => splineFollower;

    public void Activate()
    {
        inactiveModel.SetActive(false);
        model.SetActive(true);
    }

    public void ShowReturnAnimation(float duration, Action? onReady)
    {
        model.LocalScale = Vector3.Zero;
        model.ScaleTo(_fullScale, duration, Ease.OutSine).Then(onReady);
    }
}
