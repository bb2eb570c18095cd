/*
 * Connects the button's click, reward text and timer image to whoever runs the offer. Showing and
 * hiding switch the whole node, and the pulse follows from that: OnEnable starts a looping tween
 * and OnDisable cancels it.
 */
namespace Game.Ui;

/// <summary>The HUD's button that offers coins for a video.</summary>
public interface IHudBonusForUpgradeView
{
    void SetActive(bool value);

    Observable<Unit> OnClick { get; }

    void SetReward(string value);
    void SetTimerFill(float value);
}

/// <summary>The bonus button, which pulses while it is shown.</summary>
public sealed class HudBonusForUpgradeView(Button button, Label rewardAmount, Image timerImage)
    : Component, IHudBonusForUpgradeView
{
    [Inject] private readonly UiConfig _uiConfig = null!;

    private Tween? _tween;

    public Button Button => button;
    public Observable<Unit> OnClick => button.OnClick;

    public void SetActive(bool value) => Node.SetActive(value);

    public void SetReward(string value) => rewardAmount.Text = value;

    public void SetTimerFill(float value) => timerImage.FillAmount = value;

    protected override void OnEnable()
    {
        // Cancelling can leave the node at a size between the two ends, so each showing starts
        // again from the default.
        Node.LocalScale = new(_uiConfig.BonusForUpgradeAnimationDefaultSize);
        _tween = Node
            .ScaleTo(
                _uiConfig.BonusForUpgradeAnimationIncreaseSize,
                _uiConfig.BonusForUpgradeAnimationDuration,
                Ease.InOutSine)
            .Loop(LoopMode.Yoyo);
    }

    /// <summary>
    /// The tween is null until the node has been enabled once.
    /// </summary>
    protected override void OnDisable() => _tween?.Cancel();
}
