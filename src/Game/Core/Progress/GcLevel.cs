/*
 * Keeps the current island's progress and stars in the profile, and moves the player between
 * islands. GoToIsland checks the request and lowers the loaded flag, then Travel swaps the scenes
 * and updates the profile. The subclass calls CompleteLoading once the island can be played, which
 * raises the flag and lets the next travel through. Progress enters through SetProgress, which
 * tells listeners and then grants stars, and a new star unlocks the next island if it is still
 * locked.
 */
namespace Game.Core;

/// <summary>Progress and stars on the current island, and travel between islands. Islands count from 1.</summary>
public interface IGcLevel
{
    /// <summary>Carries the island ahead, while the profile still names the one being left.</summary>
    Observable<int> OnTravel { get; }

    /// <summary>Fired by whoever wants the hero put back at home.</summary>
    Subject<Unit> OnHomeTeleport { get; }

    /// <summary>The island can be played.</summary>
    Observable<Unit> OnLoadingComplete { get; }

    ReadOnlyReactiveProperty<bool> IsLevelLoaded { get; }

    Observable<int> OnLevelUnlock { get; }

    /// <summary>Carries the island's new number of stars.</summary>
    Observable<int> OnStarReceived { get; }

    Observable<(float Progress, bool FromSave)> OnLevelProgressChange { get; }

    int CurrentLevelStars { get; }

    bool IsFinalLevel { get; }

    bool CanGoToIslandDelta(int delta);

    void TryGoToIslandDelta(int delta);

    void RestartIsland();

    void GoToIsland(int islandNumber);

    void GoToNextIsland();

    /// <summary>Starts over with a new profile.</summary>
    void ResetGame();

    void SetProgress(float value, bool fromSave);

    void IncreaseProgress(float addon);
}

/// <inheritdoc cref="IGcLevel"/>
public abstract class GcLevel(
    IGameProfileManager profileManager,
    IScenesManager scenesManager,
    ScenesConfig scenesConfig,
    IRemoteConfig remoteConfig,
    Log log) : IGcLevel
{
    public const int MaxStars = 2;

    /// <summary>
    /// Read once, so this object stays with the profile it was built with. After ResetGame it takes
    /// a newly built object to see the new profile.
    /// </summary>
    private readonly GameProfile _profile = profileManager.GameProfile;
    private readonly Subject<int> _onTravel = new();
    private readonly Subject<Unit> _onLoadingComplete = new();
    /// <summary>
    /// Starts false, so travel is refused until the first CompleteLoading.
    /// </summary>
    private readonly ReactiveProperty<bool> _isLevelLoaded = new();
    private readonly Subject<int> _onLevelUnlock = new();
    private readonly Subject<int> _onStarReceived = new();
    private readonly Subject<(float Progress, bool FromSave)> _onLevelProgressChange = new();

    public Observable<int> OnTravel => _onTravel;
    public Subject<Unit> OnHomeTeleport { get; } = new();
    public Observable<Unit> OnLoadingComplete => _onLoadingComplete;
    public ReadOnlyReactiveProperty<bool> IsLevelLoaded => _isLevelLoaded;
    public Observable<int> OnLevelUnlock => _onLevelUnlock;
    public Observable<int> OnStarReceived => _onStarReceived;
    public Observable<(float Progress, bool FromSave)> OnLevelProgressChange => _onLevelProgressChange;
    public int CurrentLevelStars => Current.Stars.Value;
    public bool IsFinalLevel => LevelNumber == IslandCount;

    protected IScenesManager ScenesManager => scenesManager;
    protected IRemoteConfig RemoteConfig => remoteConfig;

    private int LevelNumber => _profile.LevelNumber.Value;
    private int IslandCount => scenesConfig.Islands.Count;
    private LevelProfile Current => _profile.Levels[LevelNumber];

    /// <summary>
    /// IslandAt clamps to the existing islands, so a step off either end gives the current one and
    /// the answer is false: from island 1, a delta of -1 stays at 1. Only the range counts here,
    /// not the lock.
    /// </summary>
    public bool CanGoToIslandDelta(int delta) => IslandAt(delta) != LevelNumber;

    public void TryGoToIslandDelta(int delta)
    {
        if (CanGoToIslandDelta(delta))
            GoToIsland(IslandAt(delta));
    }

    /// <summary>
    /// Travels to the same island, which clears its progress but keeps its stars.
    /// </summary>
    public void RestartIsland() => GoToIsland(LevelNumber);

    /// <summary>
    /// On the last island the number is out of range, so GoToIsland only logs a warning.
    /// </summary>
    public void GoToNextIsland() => GoToIsland(LevelNumber + 1);

    public void GoToIsland(int islandNumber)
    {
        if (islandNumber < 1 || islandNumber > IslandCount)
        {
            log.Warning($"There is no island {islandNumber}.");
        }
        else if (_isLevelLoaded.Value) // A second travel would unload a scene that is still loading.
        {
            // Lowered before Travel, because an override may put off the swap, as GcLevelVeil does
            // by handing it to the veil. A second request in between is dropped.
            _isLevelLoaded.Value = false;
            Travel(islandNumber);
        }
    }

    /// <summary>
    /// The reset is passed as a callback, so the scenes manager decides when in the reload it runs.
    /// </summary>
    public void ResetGame() => scenesManager.ReloadAllScenes(profileManager.ResetProfile);

    public void SetProgress(float value, bool fromSave)
    {
        Current.Progress.Value = value;
        _onLevelProgressChange.OnNext((value, fromSave));
        // The second rate is tested first, so a single jump past both rates asks for two stars at
        // once.
        GrantStars(value >= remoteConfig.SndStarRate ? MaxStars : value >= remoteConfig.FstStarRate ? 1 : 0);
    }

    public void IncreaseProgress(float addon) => SetProgress(MathF.Min(1, Current.Progress.Value + addon), true);

    /// <summary>
    /// The order matters. Listeners and the unloading still see the old island number; Current
    /// means the new island only after the number changes, so Reset must follow it. The profile is
    /// complete before the new island loads. The farthest island only grows: going back from 4 to 2
    /// leaves it at 4.
    /// </summary>
    protected virtual void Travel(int islandNumber)
    {
        _onTravel.OnNext(islandNumber);
        scenesManager.UnloadIsland();
        _profile.LevelNumber.Value = islandNumber;
        _profile.MaxLevelReached.Value = Math.Max(_profile.MaxLevelReached.Value, islandNumber);
        Current.Reset();
        profileManager.Save();
        scenesManager.LoadIsland();
    }

    protected void CompleteLoading()
    {
        // Set before the event, so that a listener already finds the island loaded and may travel.
        _isLevelLoaded.Value = true;
        _onLoadingComplete.OnNext(Unit.Default);
    }

    private int IslandAt(int delta) => Math.Clamp(LevelNumber + delta, 1, IslandCount);

    private void GrantStars(int target)
    {
        // Stars are not taken back when progress falls, as it does on a restart.
        if (CurrentLevelStars >= target)
            return;

        // One star at a time, so a jump from 0 to 2 fires OnStarReceived with 1 and then 2. The
        // unlock comes before the event, so star listeners find the next island open.
        while (CurrentLevelStars < target)
        {
            Current.Stars.Value++;
            if (!IsFinalLevel && !_profile.Levels[LevelNumber + 1].Unlocked.Value)
                Unlock(LevelNumber + 1);
            _onStarReceived.OnNext(CurrentLevelStars);
        }

        profileManager.Save();
    }

    private void Unlock(int islandNumber)
    {
        // Expects an island that is still locked; GrantStars checks this before calling.
        var unlocked = _profile.Levels[islandNumber].Unlocked;
        if (unlocked.Value)
            throw new InvalidOperationException($"Island {islandNumber} already unlocked.");

        unlocked.Value = true;
        _onLevelUnlock.OnNext(islandNumber);
        profileManager.Save();
    }
}
