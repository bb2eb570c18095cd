namespace Game.Ui;

/// <summary>Shows the derrick's card while the hero is at its stand.</summary>
public sealed class UiOilDerrickController(
    IUiOilDerrickScreen screen, GameEvents gameEvents, FossilsConfig fossilsConfig, GameProfile gameProfile)
    : UiControllerBase, IInitializable, IDisposable
{
    private IDisposable? _subscription;

    protected override IUiScreen Screen => screen;

    public void Initialize() => _subscription = gameEvents.SelectedFossilStand.Subscribe(Show);

    public void Dispose() => _subscription?.Dispose();

    private void Show(EFossil type)
    {
        if (type == EFossil.None)
        {
            CloseHandler();
        }
        else if (type == EFossil.OilDerrick)
        {
            screen.SetCount(StandTexts.Count(fossilsConfig.Fossil[type], gameProfile));
            OpenHandler();
        }
    }
}
