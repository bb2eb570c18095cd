namespace Platform.Widgets;

/// <summary>Tweens of what widgets add to a node. Each ends with its widget.</summary>
public static class WidgetTweens
{
    private const Ease Default = Tweener.DefaultEase;

    extension(Widget widget)
    {
        /// <summary>Fades it with all that is inside.</summary>
        public Tween FadeTo(float end, float duration, Ease ease = Default) =>
            widget.Engine.Tweener.To(widget, () => widget.Opacity, now => widget.Opacity = now, end, duration, ease);

        /// <summary>Moves its anchored position.</summary>
        public Tween SlideTo(Vector2 end, float duration, Ease ease = Default) => widget.Engine.Tweener.To(
            widget, () => widget.AnchoredPosition, now => widget.AnchoredPosition = now, end, duration, ease);
    }

    public static Tween ValueTo(this Slider slider, float end, float duration, Ease ease = Default) =>
        slider.Engine.Tweener.To(slider, () => slider.Value, now => slider.Value = now, end, duration, ease);
}
