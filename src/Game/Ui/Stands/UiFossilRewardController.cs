/*
 * Turns completion events into a filled and opened reward screen. Show sets up the panels and
 * texts for the step and then opens through the base class; the end of the reward animation closes
 * it. Stands that fail IsFossil are ignored.
 */
namespace Game.Ui;

/// <summary>Shows each step of a skeleton's celebration as its stand asks for it.</summary>
public sealed class UiFossilRewardController(
    IUiFossilRewardScreen screen, GameEvents gameEvents, FossilsConfig fossilsConfig)
    : UiControllerBase, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        gameEvents.OnFossilComplete.Where(complete => complete.Stand.IsFossil())
            .Subscribe(complete => Show(fossilsConfig.Fossil[complete.Stand], complete.Step))
            .AddTo(_lifetimeDisposables);
        gameEvents.OnFossilRewardAnimationComplete.Subscribe(_ => CloseHandler()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Show(FossilConfig stand, EFossilRewardScreen step)
    {
        // These two tests keep the panels exclusive, and any other step hides both. Content is set
        // before OpenHandler, so the screen never appears with the previous stand's texts.
        screen.SetCompletePanelActive(step == EFossilRewardScreen.Complete);
        screen.SetRewardPanelActive(step == EFossilRewardScreen.Reward);
        screen.SetName(stand.Title);
        screen.SetIcon(stand.RewardIcon);
        screen.SetReward(StandTexts.Reward(stand));
        OpenHandler();
    }
}
