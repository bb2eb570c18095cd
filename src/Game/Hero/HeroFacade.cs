namespace Game.Hero;

/// <summary>The vehicle as the rest of the game sees it.</summary>
public interface IHeroFacade
{
    Node Transform { get; }
    Vector3 MoneyBillboardsSpawnPos { get; }
    Vector3 MoneyBillboardsSpawnOffset { get; }

    /// <summary>The grains in the trunk.</summary>
    ReadOnlyReactiveProperty<int> Resource { get; }

    ReadOnlyReactiveProperty<bool> IsStruggle { get; }
    ReadOnlyReactiveProperty<bool> IsFull { get; }
    IHeroSandCounter SandCounter { get; }

    /// <summary>Where unloaded grains start their flight.</summary>
    Node UnloadPoint { get; }

    /// <inheritdoc cref="IHeroSandCounter.Unload"/>
    void Unload(out ESand type);

    /// <inheritdoc cref="IHeroSandCounter.LoadSand"/>
    void LoadSand(int value);

    void SetNozzleActiveMode();

    void SetNozzlePassiveMode();

    void DisableNozzleSuction();

    /// <inheritdoc cref="IHeroNozzleController.SetStateChangeDisabled"/>
    void SetNozzleStateChangeDisabled(bool value);
}
