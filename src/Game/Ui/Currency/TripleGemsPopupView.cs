namespace Game.Ui;

/// <summary>The pop-up that hands over gems and offers more of them for a video.</summary>
public interface ITripleGemsPopupView
{
    Observable<Unit> OnClose { get; }
    Observable<Unit> OnAdsClick { get; }

    void SetActive(bool state);

    void SetReward(int value);

    void SetTripleReward(int value);

    /// <summary>The share of the time that is left until it closes by itself.</summary>
    void SetCloseProgress(float value);
}

/// <inheritdoc cref="ITripleGemsPopupView"/>
public sealed class TripleGemsPopupView(
    Label reward, Label tripleReward, Image closeProgress, Button closeButton, NetButtonBase adsButton)
    : Component, ITripleGemsPopupView
{
    public Observable<Unit> OnClose => closeButton.OnClick;
    public Observable<Unit> OnAdsClick => adsButton.OnClick;

    public void SetActive(bool state) => Node.SetActive(state);

    public void SetReward(int value) => reward.SetNumber(value, prefix: "x");

    public void SetTripleReward(int value) => tripleReward.SetNumber(value, prefix: "x");

    public void SetCloseProgress(float value) => closeProgress.FillAmount = value;

    protected override void OnEnable() => adsButton.SetActiveState(true);
}
