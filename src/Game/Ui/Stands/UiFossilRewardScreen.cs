/*
 * Displays what its controller sets and switches its two panels independently. It hands the base
 * class no close button, so its OnClose never fires and closing has to come from elsewhere.
 */
namespace Game.Ui;

/// <summary>The celebration of a complete skeleton.</summary>
public interface IUiFossilRewardScreen : IUiScreen
{
    void SetName(string value);
    void SetIcon(Sprite? value);
    void SetReward(string value);
    void SetCompletePanelActive(bool value);
    void SetRewardPanelActive(bool value);
}

/// <summary>Two panels that fade in: one names the skeleton, the other its reward.</summary>
public sealed class UiFossilRewardScreen(Widget completePanel, Widget rewardPanel, Image icon, Label name, Label reward)
    : UiScreen(EScreen.FossilReward), IUiFossilRewardScreen
{
    [Inject] private readonly FossilsConfig _config = null!;

    public void SetName(string value) => name.Text = value;

    public void SetIcon(Sprite? value) => icon.Sprite = value;

    public void SetReward(string value) => reward.Text = value;

    public void SetCompletePanelActive(bool value) => Show(completePanel, value);

    public void SetRewardPanelActive(bool value) => Show(rewardPanel, value);

    private void Show(Widget panel, bool shown)
    {
        panel.SetActive(shown);
        // Only showing is animated, while hiding takes effect at once. Each call with true starts
        // a fade, even if the panel is already visible, so call it once per step.
        if (shown)
            panel.Faded().FadeTo(1, _config.RewardScreenAppearDuration);
    }
}
