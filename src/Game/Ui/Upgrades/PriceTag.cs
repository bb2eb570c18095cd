namespace Game.Ui;

/// <summary>A price beside the sign of its currency.</summary>
public sealed record PriceTag(Label Text, Node SoftCcySign, Node HardCcySign, Color EnabledColor, Color DisabledColor)
{
    public void SetDisabledColor(bool state) => Text.Color = state ? DisabledColor : EnabledColor;
}
