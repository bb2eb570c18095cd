namespace Game.Ui;

/// <summary>Makes an element pulse for as long as the component is shown.</summary>
public sealed class UiScaleTween(Node rect, float animationScale, float animationDuration) : Component
{
    private Tween? _tween;

    protected override void OnEnable() => _tween = rect.ScaleTo(animationScale, animationDuration).Loop(LoopMode.Yoyo);

    protected override void OnDisable()
    {
        _tween?.Cancel();
        _tween = null;
    }
}
