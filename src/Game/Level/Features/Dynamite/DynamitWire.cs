namespace Game.GameFeatures;

/// <summary>The fuse between a detonator and its charge.</summary>
public interface IDynamitWire
{
    Node CameraTarget { get; }

    void Activate(float duration, Action onComplete);
}

/// <summary>Runs a spark along the fuse, whose equal lengths of <paramref name="cord"/> burn away behind it.</summary>
public sealed class DynamitWire(Node cameraTarget, SplineFollower splineFollower, IReadOnlyList<Node> cord)
    : Component, IDynamitWire
{
    private Tween? _tween;

    public Node CameraTarget => cameraTarget;

    public void Activate(float duration, Action onComplete)
    {
        splineFollower.Node.SetActive(true);
        _tween = Engine.Tweener.Value(this, 0, 1, duration, Burn).Then(onComplete);
    }

    protected override void OnDisable() => _tween?.Kill();

    private void Burn(float share)
    {
        splineFollower.SetPercent(share);
        for (var i = 0; i + 0.5f < share * cord.Count; i++)
            cord[i].SetActive(false);
    }
}
