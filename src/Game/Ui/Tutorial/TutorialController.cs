/*
 * Turns game events and saved progress into wishes for hints, which the hints controller then
 * ranks and shows. Initialize wires up one lesson after another: each subscribes to its events,
 * marks hints as wanted or unwanted, and saves a flag or count in the tutorial profile where the
 * lesson must not start over. Only the first move is polled, in Tick. The subscriptions share one
 * disposable and end with Dispose. IsActive here means wanted, which a hint can be while another
 * outranks it.
 */
using static Game.ETutorialHint;

namespace Game.Ui;

/// <summary>The rules of the tutorial: which hint is wanted when, and what is saved once it is followed.</summary>
public sealed class TutorialController(
    ITutorialHintsController tutorialHintsController,
    IHeroFacade hero,
    IGameProfileManager gameProfileManager,
    TutorialConfig config,
    GameProfile gameProfile,
    IIslandProxy islandProxy,
    Buildings buildings,
    IGcLevel gcLevel,
    IGcUpgrade gcUpgrade,
    FeatureFlags versionConfig,
    Joystick joystick,
    IUiUpgradeController uiUpgradeController,
    GameEvents gameEvents,
    Clock clock) : IInitializable, ITickable, IDisposable
{
    private const float SmallestSquaredLean = 1e-10f;
    private const float UnloadReminderPause = 1.5f;
    private const int StarsForMapHints = GcLevel.MaxStars;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private ReadOnlyReactiveProperty<bool> _firstUpgradeNotBoughtButHaveEnoughCoins = null!;
    /// <summary>
    /// The unscaled time at which the unload hint was last taken away.
    /// </summary>
    private float _toUnloadTimer;

    public TutorialProfile TutorialProfile => gameProfile.Tutorial;

    private int LevelNumber => gameProfile.LevelNumber.Value;
    private int Stars => gameProfile.Levels[LevelNumber].Stars.Value;
    private bool HasMapLesson => LevelNumber <= config.MapScreenBlockWithLevel;

    private bool CanBuyFirstUpgrade => !TutorialProfile.IdBoughtFirstUpgrade
        && gameProfile.SoftCurrency.Value >= gcUpgrade.GetNextUpgradePrice(EUpgrade.EnginePower);

    public bool IsActive(ETutorialHint hint) => tutorialHintsController.IsActive(hint);

    public void SetActive(ETutorialHint hint, bool isActive) => tutorialHintsController.SetActive(hint, isActive);

    public void Initialize()
    {
        // Recomputed when the coins change, and passed on only when the answer differs. With a
        // price of 50, going from 40 to 60 to 70 coins reports true once. It has to exist before
        // SetUpToUpgrade subscribes to it.
        _firstUpgradeNotBoughtButHaveEnoughCoins = gameProfile.SoftCurrency.Select(_ => CanBuyFirstUpgrade)
            .ToReadOnlyReactiveProperty()
            .AddTo(_lifetimeDisposables);
        SetUpMove();
        SetUpToIsland();
        SetUpBuyUpgrade();
        SetUpToUpgrade();
        SetUpToUnload();
        SetUpToMap();
        SetUpMapTransition();
        SetUpMapScreenBlock();
    }

    public void Tick()
    {
        // The lean is compared squared, which spares a square root. Once IsMoved is saved, this
        // return ends every later tick.
        if (TutorialProfile.IsMoved || joystick.Direction.LengthSquared() < SmallestSquaredLean)
            return;

        SetActive(Move, false);
        TutorialProfile.IsMoved = true;
        Save();
        // Reads IsFirstMowed again, because sand may have been dug since the arrows were first
        // asked for.
        PointToIsland();
        gameEvents.OnFirstMove.OnNext(Unit.Default);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void SetUpMove()
    {
        if (TutorialProfile.IsMoved)
            return;

        SetActive(Move, true);
        PointToIsland();
    }

    // Once the first sand has been dug, nothing would take the arrows away again.
    private void PointToIsland() => SetActive(ToIslandArrows, !TutorialProfile.IsFirstMowed);

    private void SetUpToIsland()
    {
        if (TutorialProfile.IsFirstMowed)
            return;

        // Take(1) ends the subscription after the first erased piece, so the profile is saved once
        // and not for all the digging that follows.
        On(islandProxy.ErasedOne.Take(1), () =>
        {
            TutorialProfile.IsFirstMowed = true;
            Save();
            SetActive(ToIslandArrows, false);
        });
    }

    // Only a purchase ends this lesson, so it stays wanted when the garage is left without one.
    private void SetUpBuyUpgrade()
    {
        On(Entering(EBuilding.Upgrade).Where(_ => CanBuyFirstUpgrade), () =>
        {
            uiUpgradeController.SelectPartition(EUpgradePartition.Power);
            SetActive(BuyUpgrade, true);
        });
        On(gcUpgrade.OnBuyUpgrade.Where(_ => !TutorialProfile.IdBoughtFirstUpgrade), () =>
        {
            // Both styles of the upgrade hint are listed, though the feature flag picks only one;
            // Unwant passes over the other.
            Unwant(BuyUpgrade, ToUpgrade, ToUpgradePath);
            TutorialProfile.IdBoughtFirstUpgrade = true;
            Save();
        });
    }

    private void SetUpToUpgrade()
    {
        var hint = versionConfig.WithArrowsTutorial ? ToUpgradePath : ToUpgrade;
        // The property hands over its current value on subscription, so a player who starts with
        // enough coins gets the hint during Initialize.
        On(_firstUpgradeNotBoughtButHaveEnoughCoins.Where(can => can && !IsActive(hint)), () => SetActive(hint, true));
        On(Entering(EBuilding.Upgrade), () => Unwant(hint));
    }

    private void SetUpToUnload()
    {
        var hint = versionConfig.WithArrowsTutorial ? ToUnloadPath : ToUnload;
        // Checked here to spare the subscription when the reminders are used up, and again in
        // TrunkHandler, because the count grows during play.
        if (TutorialProfile.ToUploadCount < config.ToUploadCounts)
            hero.Resource.Subscribe(grains => TrunkHandler(hint, grains)).AddTo(_lifetimeDisposables);
    }

    private void TrunkHandler(ETutorialHint hint, int grains)
    {
        var isFull = grains >= gcUpgrade.GetTrunkSize();
        // Nothing to do when the hint already agrees with the trunk. With a size of 100, reaching
        // 100 grains without the hint goes on to show it, and falling to 99 with the hint goes on
        // to remove it.
        if (isFull == IsActive(hint))
            return;

        if (!isFull)
        {
            SetActive(hint, false);
            // Starts the pause before the next reminder. It is tested only when the grain count
            // changes: after unloading at 10.0 s, a trunk that is full at 11.0 s brings no hint,
            // but one that changes and is still full at 11.6 s does.
            _toUnloadTimer = clock.UnscaledTime;

            // A trunk that has become endless was not unloaded, so this showing does not count.
            if (gcUpgrade.IsInfiniteTrunkSize)
                CountReminder(-1);
        }
        else if (TutorialProfile.ToUploadCount < config.ToUploadCounts
                 && clock.UnscaledTime - _toUnloadTimer > UnloadReminderPause)
        {
            // A reminder counts when it is shown, not when it is followed. With a limit of 3, a
            // count of 2 becomes 3 here and no further one is shown.
            CountReminder(1);
            SetActive(hint, true);
        }
    }

    private void CountReminder(int change)
    {
        TutorialProfile.ToUploadCount += change;
        Save();
    }

    private void SetUpToMap()
    {
        On(gcLevel.OnStarReceived.Where(stars => stars == StarsForMapHints && !IsActive(ToMapArrows)), PointToMap);
        // The higher of the two limits, so that hints given under either are cleared on travel:
        // limits of 2 and 4 keep this handler working up to level 4.
        var lastLevel = MathF.Max(config.ToMapShowWithLevel, config.ToMapPointerShowWithLevel);
        On(gcLevel.OnTravel.Where(_ => LevelNumber <= lastLevel), () =>
        {
            Unwant(ToMapPath, ToMapArrows, ToMap, ToMapCamera);
            TutorialProfile.IsFirstTravelComplete = true;
            Save();
        });
    }

    private void PointToMap()
    {
        // The two limits are independent, so on a level within both, the arrows and the pointer
        // are wanted together. The path replaces the arrows under the feature flag, which also
        // leaves the pointer out.
        if (config.ToMapShowWithLevel >= LevelNumber)
            SetActive(versionConfig.WithArrowsTutorial ? ToMapPath : ToMapArrows, true);
        if (LevelNumber <= config.ToMapPointerShowWithLevel && !versionConfig.WithArrowsTutorial)
            SetActive(ToMap, true);
        // Depends on neither the level nor the feature flag, only on whether a travel has been
        // recorded.
        if (!TutorialProfile.IsFirstTravelComplete)
            SetActive(ToMapCamera, true);
    }

    private void SetUpMapTransition()
    {
        // One star is enough here, unlike the other map hints, which wait for StarsForMapHints.
        On(Entering(EBuilding.Map).Where(_ => Stars > 0), () => SetActive(MapTransition, true));
        On(Leaving(EBuilding.Map), () => Unwant(MapTransition));
    }

    // Only the map of a later island ends this lesson, so it stays wanted on the way out.
    private void SetUpMapScreenBlock()
    {
        // This condition and the next are not opposites. With a limit of 1, level 1 with full
        // stars sets the hint, level 1 with fewer stars leaves it as it was, and level 2 clears
        // it.
        On(Entering(EBuilding.Map).Where(_ => HasMapLesson && Stars == StarsForMapHints), () =>
            SetActive(MapScreenBlock, true));
        On(Entering(EBuilding.Map).Where(_ => !HasMapLesson), () => SetActive(MapScreenBlock, false));
    }

    private Observable<EBuilding> Entering(EBuilding building) => buildings.Active.Where(active => active == building);

    /// <summary>
    /// Pairwise needs two values, so the first building reported is never taken for a departure. A
    /// change from Map to anything else then counts as leaving Map.
    /// </summary>
    private Observable<Unit> Leaving(EBuilding building) =>
        buildings.Active.Pairwise().Where(change => change.Previous == building).AsUnitObservable();

    private void On<T>(Observable<T> source, Action action) =>
        source.Subscribe(_ => action()).AddTo(_lifetimeDisposables);

    private void Unwant(params ReadOnlySpan<ETutorialHint> hints)
    {
        foreach (var hint in hints)
        {
            // SetActive refreshes the whole ranking even when nothing changes, so hints that are
            // not wanted are skipped.
            if (IsActive(hint))
                SetActive(hint, false);
        }
    }

    private void Save() => gameProfileManager.Save();
}
