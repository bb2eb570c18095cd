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
