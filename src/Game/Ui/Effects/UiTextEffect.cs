namespace Game.Ui;

/// <summary>A short animation of a text over the game.</summary>
public interface IUiTextEffect
{
    void Play();
}

/// <summary>Pops a text to full size and back; while it does, it is deaf to further requests.</summary>
public sealed class UiTextEffect(Node target, float animationDuration, Ease tween1_ease, Ease tween2_ease)
    : Component, IUiTextEffect
{
    private readonly Vector3 _startScale = target.LocalScale;
    private bool _playing;

    public void Play()
    {
        if (_playing)
            return;

        _playing = true;
        target.Sequence()
            .Append(target.ScaleTo(1, animationDuration / 2, tween1_ease))
            .Append(target.ScaleTo(_startScale, animationDuration / 2, tween2_ease))
            .Then(() => _playing = false);
    }
}
