/*
 * Runs a slide, a fade and a sideways stretch side by side, each with its own timing. All of them
 * work from the position and scale recorded at construction, so repeated plays do not add up.
 */
namespace Game.Ui;

/// <summary>A warning that snaps open, drifts up and fades, on real time. A second play overlaps the first.</summary>
public sealed class UiHeadshotEffect(
    Widget targetRect,
    Widget canvasGroup,
    float upHeight,
    float upDuration,
    float upDelay,
    Ease upEase,
    float fadeDuration,
    float fadeDelay,
    Ease fadeEase,
    float scaleFrom,
    float scaleTarget,
    float scaleDuration,
    Ease scaleEase,
    float scaleOvershoot = Easing.DefaultOvershoot,
    float scalePeriod = 0) : Component, IUiTextEffect
{
    private readonly Vector3 _startScale = targetRect.LocalScale;
    private readonly Vector2 _startPosition = targetRect.AnchoredPosition;

    public void Play()
    {
        canvasGroup.Opacity = 1;
        targetRect.SlideTo(_startPosition + Vector2.UnitY * upHeight, upDuration, upEase).Delay(upDelay).Unscaled();
        // The slide leaves the widget raised, so the end of the fade puts it back.
        canvasGroup.FadeTo(0, fadeDuration, fadeEase).Delay(fadeDelay).Unscaled()
            .Then(() => targetRect.AnchoredPosition = _startPosition);
        // Sets the opening width now, before the tween's first update can show the old one.
        Stretch(0);
        Engine.Tweener.Value(targetRect, 0, 1, scaleDuration, Stretch, Ease.Linear).Unscaled();
    }

    /// <summary>
    /// The tween feeds in linear progress because the easing happens here. Only X changes: an eased
    /// value of 0.5 between 0 and 1 gives half the starting width.
    /// </summary>
    private void Stretch(float progress)
    {
        var width = float.Lerp(scaleFrom, scaleTarget, scaleEase.Evaluate(progress, scaleOvershoot, scalePeriod));
        targetRect.LocalScale = _startScale with { X = _startScale.X * width };
    }
}
