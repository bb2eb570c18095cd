namespace Game.Ui;

/// <summary>Stands the two stars on the progress bar where they are earned, and lights those that have been.</summary>
public sealed class HudStarMarks(IHudLevelProgressView view, Widget first, Widget second) : Component
{
    [Inject] private readonly IGcLevel _gcLevel = null!;
    [Inject] private readonly IRemoteConfig _remoteConfig = null!;

    protected override void OnCreate()
    {
        _gcLevel.OnLoadingComplete.Subscribe(_ => Arrange()).AddTo(this);
        _gcLevel.OnStarReceived.Subscribe(Light).AddTo(this);
    }

    private static void Stand(Widget mark, float rate)
    {
        var anchor = new Vector2(Scalar.Clamp01(rate), 0.5f);
        mark.Place = mark.Place with { AnchorMin = anchor, AnchorMax = anchor };
    }

    private void Arrange()
    {
        Stand(first, _remoteConfig.FstStarRate);
        Stand(second, _remoteConfig.SndStarRate);
        view.ResetStars();
        Light(_gcLevel.CurrentLevelStars);
    }

    private void Light(int stars)
    {
        for (var index = 0; index < stars; index++)
            view.SetStarActive(index);
    }
}
