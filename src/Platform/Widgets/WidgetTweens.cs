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

        /// <summary>Its art is painted anew at every size, so scale it instead where that looks the same.</summary>
        public Tween ResizeTo(Vector2 sizeDelta, float duration, Ease ease = Default) => widget.Engine.Tweener.To(
            widget, () => widget.SizeDelta, now => widget.SizeDelta = now, sizeDelta, duration, ease);
    }

    public static Tween ColorTo(this Graphic graphic, Color end, float duration, Ease ease = Default) =>
        graphic.Engine.Tweener.To(graphic, () => graphic.Color, now => graphic.Color = now, end, duration, ease);

    public static Tween FillTo(this Image image, float end, float duration, Ease ease = Default) =>
        image.Engine.Tweener.To(image, () => image.FillAmount, now => image.FillAmount = now, end, duration, ease);

    public static Tween ValueTo(this Slider slider, float end, float duration, Ease ease = Default) =>
        slider.Engine.Tweener.To(slider, () => slider.Value, now => slider.Value = now, end, duration, ease);
}
