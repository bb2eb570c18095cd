/*
 * Listens to the same selection as the skeleton card's controller but reacts only to the derrick
 * and to None. The part count is read on each opening, so it is current then but does not update
 * while the card stays open.
 */
namespace Game.Ui;

/// <summary>Shows the derrick's card while the hero is at its stand.</summary>
public sealed class UiOilDerrickController(
    IUiOilDerrickScreen screen, GameEvents gameEvents, FossilsConfig fossilsConfig, GameProfile gameProfile)
    : UiControllerBase, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize() => gameEvents.SelectedFossilStand.Subscribe(Show).AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Show(EFossil type)
    {
        // None reaches this controller whichever stand was left. That is harmless to other cards,
        // because CloseHandler closes the current screen only if it is this one.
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
