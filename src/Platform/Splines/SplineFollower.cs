namespace Platform.Splines;

/// <summary>Runs its node along a spline, and stays at the end when it gets there.</summary>
public sealed class SplineFollower(Spline spline, double startPosition = 0) : SplineTracer(spline, startPosition)
{
    public double StartPosition { get; } = startPosition;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate()
    {
        if (Speed > 0)
            Travel(Speed * Clock.DeltaTime);
    }
}
