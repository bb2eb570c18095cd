/*
 * Follows the selected stand: a skeleton fills and opens the card, and None closes it. Closing by
 * button feeds back into that selection, so both ways of leaving end in Show.
 */
namespace Game.Ui;

/// <summary>Shows a skeleton's card while the hero is at its stand.</summary>
public sealed class UiFossilStandController(
    IUiFossilStandScreen screen, GameEvents gameEvents, FossilsConfig fossilsConfig, GameProfile gameProfile)
    : UiControllerBase, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        gameEvents.SelectedFossilStand.Subscribe(Show).AddTo(_lifetimeDisposables);
        // Resetting the selection makes choosing the same stand again count as a change, since a
        // reactive property does not repeat an equal value. It also calls Show with None, which
        // runs CloseHandler.
        screen.OnClose.Subscribe(_ => gameEvents.SelectedFossilStand.Value = EFossil.None).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Show(EFossil type)
    {
        if (type == EFossil.None)
        {
            CloseHandler();
        }
        else if (type.IsFossil())
        {
            var stand = fossilsConfig.Fossil[type];
            screen.SetTitle(stand.Title);
            screen.SetReward(StandTexts.Reward(stand));
            screen.SetIcon(stand.RewardIcon);
            screen.SetCount(StandTexts.Count(stand, gameProfile));
            OpenHandler();
        }
    }
}
