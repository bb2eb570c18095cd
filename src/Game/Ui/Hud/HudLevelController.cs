/*
 * Drives the level part of the HUD from the events of the level, the hero and the buildings zone.
 * Initialize subscribes to them all. Arrive sets up the title and button once loading is complete,
 * OfferNextIsland brings the button in during play, and Leave clears both on travel. Dispose ends
 * the subscriptions and a pending button timer.
 */
namespace Game.Ui;

/// <summary>Shows the title on arrival, the way home with a full trunk, and the way onward when done.</summary>
public sealed class HudLevelController(
    IHudLevelView view,
    IGcLevel gcLevel,
    GameProfile gameProfile,
    TimingsConfig timingsConfig,
    GameEvents gameEvents,
    IHeroFacade heroFacade,
    IBuildingsZone buildingsZone,
    Timers timers) : IInitializable, IDisposable
{
    private const int STARS_FOR_NEXT_LEVEL_BUTTON = 2;

    // There is none in a game without buried objects.
    [Inject(Optional = true)] private readonly IFossilDigger? _fossilDigger = null;

    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        view.OnNextLevelClick.Subscribe(_ => GoOn()).AddTo(_lifetimeDisposables);
        view.OnHomeClick.Subscribe(gcLevel.OnHomeTeleport.OnNext).AddTo(_lifetimeDisposables);
        gcLevel.OnTravel.Subscribe(_ => Leave()).AddTo(_lifetimeDisposables);
        heroFacade.IsFull.CombineLatest(buildingsZone.IsHeroInside, (isFull, isInside) => isFull && !isInside)
            .Subscribe(view.SetActiveHomeButton)
            .AddTo(_lifetimeDisposables);
        // Without a digger a constant true stands in, because CombineLatest needs a value from
        // both sides. Take(1) lets only the first match start the timer.
        gcLevel.OnStarReceived.CombineLatest(_fossilDigger?.IsAllDiscovered ?? Observable.Return(true), IsIslandDone)
            .Where(isDone => isDone)
            .Take(1)
            .Subscribe(_ => OfferNextIsland())
            .AddTo(_lifetimeDisposables);
        gcLevel.OnLoadingComplete.Subscribe(_ => Arrive()).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    /// <summary>
    /// Island 1 needs only its two stars; on island 3, two stars with fossils still buried give
    /// false.
    /// </summary>
    private bool IsIslandDone(int stars, bool isAllDiscovered) =>
        stars >= STARS_FOR_NEXT_LEVEL_BUTTON && (isAllDiscovered || gameProfile.LevelNumber.Value == 1);

    /// <summary>
    /// The final-level check runs when the delay ends, not when it starts.
    /// </summary>
    private void OfferNextIsland() => timers
        .After(timingsConfig.NextLevelButtonShowDelay, () => view.SetActive_NextLevelButton(!gcLevel.IsFinalLevel))
        .AddTo(_lifetimeDisposables);

    private void GoOn()
    {
        gameEvents.OnNextLevelButtonClicked.OnNext(Unit.Default);
        gcLevel.GoToNextIsland();
    }

    private void Leave()
    {
        // Zero delay and duration replace a title fade that may still be waiting.
        view.SetActive_NextLevelButton(false);
        view.HideLevelTitle(0, 0);
    }

    private void Arrive()
    {
        // An island that already has its two stars offers the button at once, without the delay.
        var isFinished = gcLevel.CurrentLevelStars == STARS_FOR_NEXT_LEVEL_BUTTON;
        view.SetActive_NextLevelButton(isFinished && !gcLevel.IsFinalLevel);
        // Showing must come before hiding: it kills the title's running tweens, and would take the
        // new fade with them.
        view.ShowLevelTitle();
        view.HideLevelTitle(timingsConfig.HideLevelTitleDelay, timingsConfig.HideLevelTitleDuration);
        view.SetLevelName(FormattableString.Invariant($"Island {gameProfile.LevelNumber.Value}"));
    }
}
