namespace Game.Ui;

/// <summary>One place where a price is written, beside the sign of its currency.</summary>
public sealed record PriceLabel(Label PriceText, Node SoftCcySign, Node HardCcySign);

/// <summary>A price that is written on one button or on several.</summary>
public sealed class PriceTag(
    Color enabledBuyButtonTextColor, Color disabledBuyButtonTextColor, params PriceLabel[] labels)
{
    public void SetPrice(int value)
    {
        foreach (var label in labels)
            label.PriceText.SetNumber(value);
    }

    public void SetSoftCcyIconActive(bool state)
    {
        foreach (var label in labels)
            label.SoftCcySign.SetActive(state);
    }

    public void SetHardCcyIconActive(bool state)
    {
        foreach (var label in labels)
            label.HardCcySign.SetActive(state);
    }

    public void SetDisabledColor(bool state)
    {
        foreach (var label in labels)
            label.PriceText.Color = state ? disabledBuyButtonTextColor : enabledBuyButtonTextColor;
    }
}
