/*
 * Plays one looping sequence: slide, pause, fade the images, pause.
 */
namespace Game.Ui;

/// <summary>A hand that drags along a slider, fades piece by piece, and starts again.</summary>
public sealed class MoveHint(ETutorialHint type, Slider slider, List<Image> toHideImages) : TweenedHintBase(type)
{
    private Tween? _gesture;

    protected override void OnCreate() => slider.Value = 0;

    protected override void Tween()
    {
        var gesture = Node.Sequence()
            .Append(slider.ValueTo(1, Config.HandDownDuration, Ease.InOutSine))
            .AppendInterval(Config.PauseAfterDownDuration);
        // Appended fades run one after another, so three images take three times
        // FadeElementDuration.
        foreach (var image in toHideImages)
            gesture.Append(image.FadeTo(0, Config.FadeElementDuration, Ease.Linear));
        _gesture = gesture.AppendInterval(Config.PauseBeforRepeatDuration).Loop(LoopMode.Restart);
    }

    protected override void KillTween()
    {
        // The sequence is cancelled before the slider and images are reset, so it can't overwrite
        // them and the next run starts from a clean pose.
        _gesture?.Cancel();
        slider.Value = 0;
        toHideImages.ForEach(image => image.Opacity = 1);
        Node.SetActive(false);
    }
}
