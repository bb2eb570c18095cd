namespace Game.Ui;

/// <summary>Opens and closes the map with its building. No scope binds it: the navigator does the same.</summary>
public sealed class UiMapController(IUiMapScreen screen, Buildings buildings)
    : UiControllerBase, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        buildings.Active
            .Where(building => building == EBuilding.Map)
            .Subscribe(_ => OpenHandler())
            .AddTo(_lifetimeDisposables);
        buildings.Active.Pairwise()
            .Where(change => change.Previous == EBuilding.Map)
            .AsUnitObservable()
            .Merge(screen.OnClose)
            .Subscribe(_ => CloseHandler())
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();
}
