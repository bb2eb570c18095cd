namespace Game.Ui;

/// <summary>A banner whose text springs up, stays a while and fades.</summary>
public sealed class UiRechargedEffect(
    Widget canvasGroup, Widget text, float showDuration, float visibleDuration, float hideDuration) : Component
{
    public void Play()
    {
        text.LocalScale = Vector3.Zero;
        canvasGroup.Opacity = 1;
        canvasGroup.Sequence()
            .Append(text.ScaleTo(1, showDuration, Ease.OutBack))
            .AppendInterval(visibleDuration)
            .Append(canvasGroup.FadeTo(0, hideDuration, Ease.InSine));
    }
}
