/*
 * Initialize subscribes to the game's observables, and each handler adds what the event needs,
 * such as level, price or counter, before calling one of the two analytics classes. On ties a
 * subscription to Dispose, Once adds a flag kept in the profile, and OnFirstIsland lets a
 * happening through only while the level is 1. Flags and counters in the profile are saved after
 * each change, whereas the two private fields last only as long as this object.
 */
namespace Game.Services;

/// <summary>Decides which happenings become analytics events, and notes first times in the profile.</summary>
public sealed class CustomEventsSender(
    IGameProfileManager gameProfileManager,
    GameplayAnalytics gameplayAnalytics,
    AppMetricaEvents appMetricaEvents,
    IScenesManager scenesManager,
    GameProfile gameProfile,
    IIslandProxy islandProxy,
    IUnloadBuildingFacade unloadBuilding,
    IHeroFacade heroFacade,
    Buildings buildings,
    IGcLevel gcLevel,
    IGcUpgrade gcUpgrade,
    GameEvents gameEvents) : IInitializable, IDisposable
{
    private const float PROGRESS_PERSENT_MULTIPLICITY = 0.05f;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private bool _isFirstSandDigOnLevel;
    private int _progressPercentCounter;

    /// <summary>
    /// Returns a reference to a bool in the profile, so that Once can both test and set it through
    /// one argument. It needs a field there, as a property cannot be returned by ref.
    /// </summary>
    private delegate ref bool Flag();

    private int Level => gameProfile.LevelNumber.Value;
    private AnaliticsProfile Analitics => gameProfile.Analitics;

    public void Initialize()
    {
        // Nothing is reported here, but the flag matters elsewhere: FirstInterRule reads it to
        // tell whether the first upload still has to be awaited.
        Once(unloadBuilding.OnUploadEnd, () => ref Analitics.IsFirstUsedUnload, report: null);
        FollowLevels();
        FollowMilestones();
        // Comes after FollowMilestones, so on the first purchase the milestone is handled before
        // the purchase itself.
        On(gcUpgrade.OnBuyUpgrade, bought => BuyUpgradeHandler(bought.Level, bought.Type));
        On(gameEvents.OnFossileDiscovered, gameplayAnalytics.DiggableDiscovered);
        On(gameEvents.OnFossileExcavated, gameplayAnalytics.DiggableExcavated);
        On(gameEvents.OnGameFeatureActivated, gameplayAnalytics.GameFeatureActivated);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void FollowLevels()
    {
        On(scenesManager.OnIslandLoaded, _ => gameplayAnalytics.SendLevelStartEvent(Level));
        On(gameEvents.OnLevelLoaded, _ => appMetricaEvents.Notify_PH_LevelStart(Level));
        On(gcLevel.OnStarReceived.Where(stars => stars == GcLevel.MaxStars),
            _ => appMetricaEvents.Notify_PH_LevelCompleted(Level));
        // Relies on the level still being the one left when travel is announced. Going from 2 to 3
        // counts as complete, going from 2 back to 1 does not.
        On(gcLevel.OnTravel, target => gameplayAnalytics.SendLevelFinishEvent(Level, isComplete: Level < target));
        On(gameEvents.OnNextLevelButtonClicked, _ => gameplayAnalytics.NextLevelButtonClicked(Level));
        On(islandProxy.ErasedOne.Where(_ => !_isFirstSandDigOnLevel), _ => FirstDigOnLevelHandler());
        // Each change of level arms the first-dig check again.
        On(gameProfile.LevelNumber, _ => _isFirstSandDigOnLevel = false);
        On(OnFirstIsland(gcLevel.OnLevelProgressChange), now => ProgressChangeHandler(now.Progress, now.FromSave));
    }

    private void FollowMilestones()
    {
        var orangeSand = islandProxy.ErasedOne.Where(sand => sand == ESand.Orange);
        var garage = buildings.Active.Where(building => building == EBuilding.Upgrade);
        var map = buildings.Active.Where(building => building == EBuilding.Map);

        Once(islandProxy.ErasedOne, () => ref Analitics.IsDig, gameplayAnalytics.PlayerFirstDig);
        Once(orangeSand, () => ref Analitics.IsDigOrangeDig, gameplayAnalytics.PlayerFirstDigOrangeSand);
        On(OnFirstIsland(unloadBuilding.OnHeroStartUpload), _ => UnloadHandler());
        Once(garage, () => ref Analitics.IsFirstOpenUpgrade, gameplayAnalytics.FirstOpenUpgrade);
        On(OnFirstIsland(garage), _ => UpgradeBuildingHandler());
        Once(map, () => ref Analitics.IsFirstOpenMap, gameplayAnalytics.FirstOpenMap);
        Once(gcLevel.OnTravel, () => ref Analitics.IsFirstTravel, gameplayAnalytics.FirstMapTravel);
        Once(gcUpgrade.OnBuyUpgrade, () => ref Analitics.IsBoughtFirstUpgrade, gameplayAnalytics.FirstBuyUpgrade);
        On(gameEvents.OnFirstMove, _ => gameplayAnalytics.FirstMove());
    }

    private void FirstDigOnLevelHandler()
    {
        _isFirstSandDigOnLevel = true;
        // The struggle is looked at only on the first dig of a level; one that begins later is not
        // reported.
        if (heroFacade.IsStruggle.CurrentValue)
            gameplayAnalytics.FirstSandTooHard(Level);
    }

    private void ProgressChangeHandler(float progress, bool fromSave)
    {
        // Steps are 5 percent apart: with the counter at 2 the next is 0.15, reported as 15.
        // Rounding removes the float error of the product. One change moves the counter by one
        // step at most.
        var nextStep = (_progressPercentCounter + 1) * PROGRESS_PERSENT_MULTIPLICITY;
        if (progress < nextStep)
            return;

        _progressPercentCounter++;
        // Progress that comes from a save uses up its step silently, since the player did not dig
        // it just now.
        if (!fromSave)
            gameplayAnalytics.SandDigPercent(Scalar.RoundToInt(nextStep * 100));
    }

    private void UnloadHandler()
    {
        var percent = Scalar.RoundToInt(gameProfile.Levels[Level].Progress.Value * 100);
        // Raised before it is sent, so the first use is number 1.
        gameplayAnalytics.UseUnloadBuilding(Level, ++Analitics.UseUnloadCounter, percent);
        gameProfileManager.Save();
    }

    private void UpgradeBuildingHandler()
    {
        // Finds the cheapest next upgrade among these five types. The profile must hold at least
        // one of them, because Min throws on an empty sequence.
        var minPrice = gameProfile.Upgrades.Keys
            .Where(type => type is EUpgrade.EnginePower or EUpgrade.NozzleSize or EUpgrade.PipesSize
                or EUpgrade.TrunkSize or EUpgrade.WheelCount)
            .Min(gcUpgrade.GetNextUpgradePrice);
        // This counter rises in BuyUpgradeHandler and not here, so the number sent is that of
        // purchases so far: after two purchases, each visit sends 2.
        gameplayAnalytics.PlayerUseUpgradeBuilding(
            gameProfile.SoftCurrency.Value, minPrice, Level, Analitics.UseUpgradeCounter);
    }

    private void BuyUpgradeHandler(int upgradeLevel, EUpgrade type)
    {
        gameplayAnalytics.BuyUpgrade(upgradeLevel, type, gcUpgrade.LastBuyType, Level);
        Analitics.UseUpgradeCounter++;
        gameProfileManager.Save();
    }

    private Observable<T> OnFirstIsland<T>(Observable<T> source) => source.Where(_ => Level == 1);

    private void On<T>(Observable<T> source, Action<T> handler) =>
        source.Subscribe(handler).AddTo(_lifetimeDisposables);

    /// <summary>Reports a happening the first time in the life of the profile, which its flag remembers.</summary>
    private void Once<T>(Observable<T> source, Flag flag, Action? report) => On(source.Where(_ => !flag()), _ =>
    {
        // Set before the report, so the same happening raised again during it is filtered out.
        // Saving comes last and stores the flag.
        flag() = true;
        report?.Invoke();
        gameProfileManager.Save();
    });
}
