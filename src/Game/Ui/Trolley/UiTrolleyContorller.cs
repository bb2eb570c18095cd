namespace Game.Ui;

/// <summary>Offers the trolley whenever the hero comes to the station, until it has been taken on this visit.</summary>
public sealed class UiTrolleyContorller(
    IUiTrolleyScreen screen,
    IGameController gameController,
    GameProfile gameProfile,
    IIslandProxy islandProxy,
    TrolleyConfig trolleyConfig,
    IAdsManager adsManager,
    IScenesManager scenesManager) : UiControllerBase, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly SerialDisposable _station = new();
    private bool _isActivated;

    protected override IUiScreen Screen => screen;

    private bool FreeBoostState => gameProfile.LevelNumber.Value < trolleyConfig.PaidLevelFrom;
    private bool HasHardCcy => gameProfile.HardCurrency.Value >= trolleyConfig.Price;

    public void Initialize()
    {
        _station.AddTo(_lifetimeDisposables);
        scenesManager.OnIslandLoaded.Subscribe(_ => WatchStation()).AddTo(_lifetimeDisposables);
        screen.OnTake.Subscribe(_ => Take(isFree: true)).AddTo(_lifetimeDisposables);
        screen.OnAds.Subscribe(_ => adsManager.ShowRewardedVideo(() => Take(isFree: false)))
            .AddTo(_lifetimeDisposables);
        screen.OnBuy.Subscribe(_ => Buy()).AddTo(_lifetimeDisposables);
        screen.OnClose.Subscribe(_ => CloseHandler()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    protected override void OpenHandler()
    {
        screen.SetBuyButtonActive(HasHardCcy);
        base.OpenHandler();
    }

    private void WatchStation()
    {
        // The station that the hero stood at may have gone with its island, without a word of farewell. A closing
        // holds the next opening back a moment, so it is only done when needed: the hero may start at the station.
        if (Navigator.Screen.CurrentValue == screen.Screen)
            CloseHandler();
        _isActivated = false;
        _station.Disposable = islandProxy.TrolleyBuilding?.OnHeroInteract.Where(_ => !_isActivated).Subscribe(Offer);
    }

    private void Offer(bool isHeroThere)
    {
        if (!isHeroThere)
        {
            CloseHandler();
            return;
        }

        screen.SetPrice(trolleyConfig.Price);
        screen.SetFreeState(FreeBoostState);
        OpenHandler();
    }

    private void Buy()
    {
        if (gameController.TrySpendHardCcy(trolleyConfig.Price))
            Take(isFree: false);
    }

    private void Take(bool isFree)
    {
        islandProxy.TrolleyBuilding?.SetActive(true);
        islandProxy.TrolleyBuilding?.BoughtHandler(isFree);
        _isActivated = true;
        CloseHandler();
    }
}
