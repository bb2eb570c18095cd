namespace Game.Ui;

/// <summary>The card of the oil derrick's stand.</summary>
public interface IUiOilDerrickScreen : IUiScreen
{
    void SetCount(string value);
}

/// <summary>Tells how many of the derrick's parts are found.</summary>
public sealed class UiOilDerrickScreen(Label count, Button closeButton)
    : UiScreen(EScreen.OilDerrick, closeButton), IUiOilDerrickScreen
{
    public void SetCount(string value) => count.Text = value;
}
