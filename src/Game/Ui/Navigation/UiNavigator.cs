namespace Game.Ui;

/// <summary>Holds the one screen that is open.</summary>
public interface IUiNavigator
{
    /// <summary>Subscribers hear of a change before any screen is shown or hidden.</summary>
    ReadOnlyReactiveProperty<EScreen> Screen { get; }

    void Open(EScreen screen);

    /// <summary>While disabled, requests to open are dropped.</summary>
    void SetUiDisabled(bool state);
}

/// <summary>Opens the screen of the building that the hero stands at, or the one a controller asks for.</summary>
public sealed class UiNavigator(
    IReadOnlyList<IUiScreen> screens, Buildings buildings, IGameController gameProfileController)
    : IUiNavigator, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly ReactiveProperty<EScreen> _screen = new(EScreen.None);
    private bool _isDisabled;

    public ReadOnlyReactiveProperty<EScreen> Screen => _screen;

    public void Open(EScreen screen)
    {
        if (_isDisabled)
            return;

        // Whoever hears of the change may open another screen, and then that one must stay.
        _screen.Value = screen;
        foreach (var view in screens)
            view.ShowHide(view.Screen == _screen.Value);
    }

    public void SetUiDisabled(bool state) => _isDisabled = state;

    public void Initialize() =>
        buildings.Active.Subscribe(building => Open(GetScreen(building))).AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();

    private EScreen GetScreen(EBuilding building) => building switch
    {
        _ when gameProfileController.IsBuildingLocked(building) => EScreen.Locked,
        EBuilding.Upgrade => EScreen.Upgrade,
        EBuilding.Map => EScreen.Map,
        EBuilding.FarmUpgrade => EScreen.FarmUpgrade,
        _ => EScreen.None,
    };
}
