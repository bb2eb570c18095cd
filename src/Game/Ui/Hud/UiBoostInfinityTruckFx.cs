/*
 * Starts two endless tweens when enabled and stops them when disabled. One scales the node back
 * and forth; the other slides the highlight up, waits and begins again from the start.
 */
namespace Game.Ui;

/// <summary>While it is shown, its node pulses and a highlight sweeps up across it again and again.</summary>
public sealed class UiBoostInfinityTruckFx(
    Widget highlight,
    Widget highlightParent,
    Vector3 scaleTarget,
    float scaleDuration,
    float highlightDuration,
    float highlightDelay) : Component
{
    private Tween? _tween;
    private Tween? _sequence;
    private Vector2 _startHighlightPosition;

    protected override void OnEnable()
    {
        _startHighlightPosition = highlight.AnchoredPosition;
        // A highlight 40 high in a parent 100 high slides to Y 140; X stays as it was.
        var targetTweenHeight = highlight.Size.Y + highlightParent.Size.Y;
        var top = _startHighlightPosition with { Y = targetTweenHeight };
        _tween = Node.ScaleTo(scaleTarget, scaleDuration, Ease.OutSine).Loop(LoopMode.Yoyo);
        _sequence = Node.Sequence()
            .Append(highlight.SlideTo(top, highlightDuration, Ease.Linear))
            .AppendInterval(highlightDelay)
            .Loop(LoopMode.Restart);
    }

    protected override void OnDisable()
    {
        _tween?.Cancel();
        _sequence?.Kill();
        // Without this, the next OnEnable would record a point in mid-sweep as the start.
        highlight.AnchoredPosition = _startHighlightPosition;
    }
}
