namespace Game.Ui;

/// <summary>The card of a skeleton's stand.</summary>
public interface IUiFossilStandScreen : IUiScreen
{
    void SetTitle(string value);
    void SetCount(string value);
    void SetReward(string value);
    void SetIcon(Sprite? value);
}

/// <summary>Names the skeleton, its reward and how many of its parts are found.</summary>
public sealed class UiFossilStandScreen(Label title, Label count, Label reward, Image icon, Button closeButton)
    : UiScreen(EScreen.FossilStand, closeButton), IUiFossilStandScreen
{
    public void SetTitle(string value) => title.Text = value;

    public void SetCount(string value) => count.Text = value;

    public void SetReward(string value) => reward.Text = value;

    public void SetIcon(Sprite? value) => icon.Sprite = value;
}
