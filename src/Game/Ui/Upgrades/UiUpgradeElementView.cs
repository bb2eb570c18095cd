/*
 * Shows one upgrade row and reports its presses, leaving all decisions to the row's controller.
 * The setters pass straight to the widgets, and the price goes through one PriceTag, so its
 * number, currency sign and colour change together on every label. Presses on the buy button are
 * relayed through a subject, while those on the video button come directly from it.
 */
namespace Game.Ui;

/// <summary>One row of the garage.</summary>
public interface IUiUpgradeElementView : IBlockable
{
    Observable<Unit> OnBuy { get; }
    Observable<Unit> OnFree { get; }
    bool IsBuyButtonDisabled { get; }

    void SetPrice(int value);
    void SetFillAmount(float fillAmount);
    void SetActive(bool state);
    /// <summary>
    /// Switches only its own sign; a change of currency needs a call for each of the two signs.
    /// </summary>
    void SetSoftCcyIconActive(bool state);
    void SetHardCcyIconActive(bool state);
    /// <summary>
    /// Goes to the video button's own SetActiveState, while SetUpgradeButtonActive switches its
    /// node; the controller sets both alike.
    /// </summary>
    void SetFreeUpgradeButtonActive(bool state);
    void SetBuyButtonAcitve(bool state);

    /// <summary>Shows or hides the button that pays with a video.</summary>
    void SetUpgradeButtonActive(bool state);

    void SetMaxUpgradeBlockActive(bool state);
    void SetMaxProgressSpriteActive(bool state);
    void SetBuyButtonDisabledColor(bool state);
}

/// <summary>A row's gauge and its two buttons, each of which carries the price.</summary>
public sealed class UiUpgradeElementView(
    Button buyButton,
    NetButtonBase freeUpgradeButton,
    Node maxUpgradeBlock,
    PriceTag price,
    Image upgradeRate,
    Sprite progressSprite,
    Sprite fullProgressSprite) : Component, IUiUpgradeElementView
{
    /// <summary>
    /// Stands between the button and its listeners, so that OnBuy can be subscribed to before the
    /// first frame, when the button itself is connected.
    /// </summary>
    private readonly Subject<Unit> _onBuy = new();

    public Button BuyButton => buyButton;
    public Button FreeButton => freeUpgradeButton.Button;
    /// <summary>
    /// The view only holds this value; the row's controller listens to it and refreshes.
    /// </summary>
    public ReactiveProperty<bool> IsBlocked { get; } = new();
    public Observable<Unit> OnBuy => _onBuy;
    public Observable<Unit> OnFree => freeUpgradeButton.OnClick;
    /// <summary>
    /// Reads whether the button can be pressed, which neither SetBuyButtonAcitve nor
    /// SetBuyButtonDisabledColor sets here.
    /// </summary>
    public bool IsBuyButtonDisabled => !buyButton.Interactable;

    public void SetPrice(int value) => price.SetPrice(value);

    public void SetFillAmount(float fillAmount) => upgradeRate.FillAmount = fillAmount;

    public void SetActive(bool state) => Node.SetActive(state);

    public void SetSoftCcyIconActive(bool state) => price.SetSoftCcyIconActive(state);

    public void SetHardCcyIconActive(bool state) => price.SetHardCcyIconActive(state);

    public void SetFreeUpgradeButtonActive(bool state) => freeUpgradeButton.SetActiveState(state);

    public void SetBuyButtonAcitve(bool state) => buyButton.SetActive(state);

    public void SetUpgradeButtonActive(bool state) => freeUpgradeButton.Node.SetActive(state);

    public void SetMaxUpgradeBlockActive(bool state) => maxUpgradeBlock.SetActive(state);

    /// <summary>
    /// Swaps only the picture of the gauge; how much of it is filled stays as SetFillAmount left
    /// it.
    /// </summary>
    public void SetMaxProgressSpriteActive(bool state) =>
        upgradeRate.Sprite = state ? fullProgressSprite : progressSprite;

    public void SetBuyButtonDisabledColor(bool state) => price.SetDisabledColor(state);

    protected override void OnFirstFrame() => buyButton.OnClick.Subscribe(_onBuy.OnNext).AddTo(this);
}
