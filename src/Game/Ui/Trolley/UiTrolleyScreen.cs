/*
 * Shows either the free offer or the paid one and exposes a separate stream for each way of taking
 * the trolley. It decides nothing: the controller sets the price, the kind of offer and whether
 * buying is possible.
 */
namespace Game.Ui;

/// <summary>The offer of an island's trolley.</summary>
public interface IUiTrolleyScreen : IUiScreen
{
    Observable<Unit> OnTake { get; }
    Observable<Unit> OnAds { get; }
    Observable<Unit> OnBuy { get; }

    void SetFreeState(bool state);
    void SetBuyButtonActive(bool state);
    void SetPrice(int boosterBuyPrice);
}

/// <summary>Offers the trolley for nothing, or else for a video or for gems.</summary>
public sealed class UiTrolleyScreen(
    Widget freeButtons,
    Widget buyButtons,
    Button takeButton,
    NetButtonBase adsButton,
    Button buyButton,
    Label buyPriceText,
    Color buyButtonDisabledTextColor,
    Button closeButton) : UiScreen(EScreen.Trolley, closeButton), IUiTrolleyScreen
{
    public Observable<Unit> OnTake => takeButton.OnClick;
    public Observable<Unit> OnAds => adsButton.OnClick;
    public Observable<Unit> OnBuy => buyButton.OnClick;

    public void SetFreeState(bool state)
    {
        // The groups are always opposite, so one call switches the whole offer.
        freeButtons.SetActive(state);
        buyButtons.SetActive(!state);
    }

    public void SetBuyButtonActive(bool state)
    {
        // Only the gem button is affected; the video button stays usable when the player can't
        // pay. The price is coloured separately to match the button's state.
        buyButton.Interactable = state;
        buyPriceText.Color = state ? Color.White : buyButtonDisabledTextColor;
    }

    public void SetPrice(int boosterBuyPrice) => buyPriceText.SetNumber(boosterBuyPrice);
}
