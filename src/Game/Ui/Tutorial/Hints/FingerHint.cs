namespace Game.Ui;

/// <summary>A finger, or any other sign, that swells and shrinks.</summary>
public sealed class FingerHint(ETutorialHint type, Widget rect) : TweenedHintBase(type)
{
    private Tween? _pulse;

    // Scaled rather than resized, which looks the same and paints no art anew.
    protected override void Tween() => _pulse = rect
        .ScaleTo(rect.LocalScale * Config.FingerAnimationScale, Config.FingerAnimationDuration, Ease.InOutSine)
        .Loop(LoopMode.Yoyo);

    protected override void KillTween() => _pulse?.Cancel();
}
