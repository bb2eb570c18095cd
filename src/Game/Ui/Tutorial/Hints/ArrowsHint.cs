/*
 * Blinks a group by looping its opacity between 0.4 and 1; it stays invisible until Tween runs.
 */
namespace Game.Ui;

/// <summary>Arrows that blink.</summary>
public sealed class ArrowsHint(ETutorialHint type, Widget canvasGroup) : TweenedHintBase(type)
{
    private const float Faintest = 0.4f;

    private Tween? _blink;

    protected override void OnCreate() => canvasGroup.Opacity = 0;

    protected override void Tween()
    {
        // The fade starts from the current opacity, so this sets the blink's low point.
        canvasGroup.Opacity = Faintest;
        _blink = canvasGroup.FadeTo(1, Config.BlinkPeriod, Ease.OutSine).Loop(LoopMode.Yoyo);
    }

    protected override void KillTween() => _blink?.Kill();
}
