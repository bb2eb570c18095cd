namespace Game.Ui;

/// <summary>Makes its node spring to full size whenever it is shown, also while the game is paused.</summary>
public sealed class UiPopIn(float from = 0.8f, float duration = 0.25f) : Component
{
    private Tween? _tween;

    protected override void OnEnable()
    {
        _tween?.Kill();
        Node.LocalScale = new(from);
        _tween = Node.ScaleTo(1, duration, Ease.OutBack).Unscaled();
    }
}
