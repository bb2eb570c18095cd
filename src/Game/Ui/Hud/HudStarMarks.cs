/*
 * Places the marks and relights them when loading completes, then lights and bounces a mark for
 * each star received. The view switches the star images, while this component moves and scales the
 * widgets.
 */
namespace Game.Ui;

/// <summary>Stands the two stars on the progress bar where they are earned, and lights those that have been.</summary>
public sealed class HudStarMarks(IHudLevelProgressView view, Widget first, Widget second) : Component
{
    private const float EarnedScale = 2.4f;
    private const float SettleDuration = 0.45f;

    [Inject] private readonly IGcLevel _gcLevel = null!;
    [Inject] private readonly IRemoteConfig _remoteConfig = null!;

    protected override void OnCreate()
    {
        _gcLevel.OnLoadingComplete.Subscribe(_ => Arrange()).AddTo(this);
        _gcLevel.OnStarReceived.Subscribe(Celebrate).AddTo(this);
    }

    private static void Stand(Widget mark, float rate)
    {
        // Equal anchors pin the mark to one point: a rate of 0.35 puts it 35% along its parent, at
        // mid-height.
        var anchor = new Vector2(Scalar.Clamp01(rate), 0.5f);
        mark.Place = mark.Place with { AnchorMin = anchor, AnchorMax = anchor };
    }

    private void Arrange()
    {
        Stand(first, _remoteConfig.FstStarRate);
        Stand(second, _remoteConfig.SndStarRate);
        // Light only turns stars on, so those of the previous island must be cleared first.
        view.ResetStars();
        Light(_gcLevel.CurrentLevelStars);
    }

    private void Celebrate(int stars)
    {
        Light(stars);
        var mark = stars == 1 ? first : second;
        mark.LocalScale = new(EarnedScale);
        mark.ScaleTo(1, SettleDuration, Ease.OutBack);
    }

    /// <summary>
    /// Lights all stars up to the count: 2 lights indexes 0 and 1.
    /// </summary>
    private void Light(int stars)
    {
        for (var index = 0; index < stars; index++)
            view.SetStarActive(index);
    }
}
