namespace Game.Level;

/// <summary>An island's trolley station.</summary>
public interface ITrolleyBuildingController
{
    Observable<Unit> OnHeroStartUpload { get; }
    Observable<Unit> OnUploadEnd { get; }
    Observable<Unit> OnTrolleyLoaded { get; }
    Observable<Unit> OnTrolleyReset { get; }

    /// <summary>The trolley has been taken; true when that was free.</summary>
    Observable<bool> OnBought { get; }

    /// <summary>The grains of the current load that have landed.</summary>
    IReadOnlyDictionary<ESand, ReactiveProperty<int>> SandInContainer { get; }

    void SetActive(bool state);
    void SetRewardMultiplier(float value);
    void ResetRewardMultiplier();
    void BoughtHandler(bool isFree);
    bool IsPointInsideZone(Vector2 point);
    bool IsPointInsideZone(Vector2 point, float extendedDistanse);

    bool IsInitialized { get; }
    Observable<Unit> OnRewardConsume { get; }

    /// <summary>True when the hero enters the station's zone, false when he leaves it.</summary>
    Observable<bool> OnHeroInteract { get; }
}

