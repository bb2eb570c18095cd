namespace Game.Ui;

/// <summary>Softens the hiding of its node: a likeness that takes no presses stays a moment and fades.</summary>
public sealed class UiAfterimage(Widget likeness, float delay, float duration) : Component
{
    private Tween? _fade;

    protected override void OnEnable()
    {
        _fade?.Kill();
        likeness.Opacity = 0;
    }

    protected override void OnDisable()
    {
        likeness.Opacity = 1;
        _fade = likeness.FadeTo(0, duration, Ease.InOutSine).Delay(delay).Unscaled();
    }
}
