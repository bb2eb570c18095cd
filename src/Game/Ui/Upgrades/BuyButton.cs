namespace Game.Ui;

/// <summary>A button with a price on it, for a purchase outside the garage's rows. No screen has one.</summary>
public sealed class BuyButton(Button button, PriceTag price) : Component
{
    public Observable<Unit> OnClick => button.OnClick;

    public void SetPrice(int value) => price.SetPrice(value);

    public void SetActive(bool value) => button.SetActive(value);

    public void SetHardCcyIconActive(bool state) => price.SetHardCcyIconActive(state);

    public void SetSoftCcyIconActive(bool state) => price.SetSoftCcyIconActive(state);

    public void SetInteractable(bool state) => button.Interactable = state;

    public void SetBuyButtonDisabledColor(bool state) => price.SetDisabledColor(state);
}
