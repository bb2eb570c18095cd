namespace Game.Ui;

/// <summary>Fades in and out the banner that tells of a newly unlocked island.</summary>
public sealed class UiNextLevelEffect(
    Widget nextLevelBlock, float showDuration, float visibleDuration, float hideDuration) : Component
{
    public void Play() => nextLevelBlock.Sequence()
        .Append(nextLevelBlock.FadeTo(1, showDuration, Ease.OutSine))
        .AppendInterval(visibleDuration)
        .Append(nextLevelBlock.FadeTo(0, hideDuration, Ease.InSine));
}
