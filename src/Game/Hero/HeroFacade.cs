/*
 * Gathers the vehicle's controllers behind one interface, so that callers such as DevCheats need
 * not know which part does what. The sand counter answers for the load, the hero controller for
 * struggling and the nozzle controller for suction. The facade keeps no state of the game itself:
 * its members forward to those parts or return the scene nodes and offset it was built with.
 */
namespace Game.Hero;

/// <summary>The vehicle as the rest of the game sees it.</summary>
public interface IHeroFacade
{
    Node Transform { get; }
    Vector3 MoneyBillboardsSpawnPos { get; }
    Vector3 MoneyBillboardsSpawnOffset { get; }

    /// <summary>The grains in the trunk.</summary>
    ReadOnlyReactiveProperty<int> Resource { get; }

    /// <summary>
    /// A live property, as are Resource and IsFull, so it can be subscribed to as well as read.
    /// </summary>
    ReadOnlyReactiveProperty<bool> IsStruggle { get; }
    ReadOnlyReactiveProperty<bool> IsFull { get; }
    IHeroSandCounter SandCounter { get; }
    ITrunkRecord TrunkRecord { get; }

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

/// <inheritdoc cref="IHeroFacade"/>
public sealed class HeroFacade(Node unloadPoint, Node moneyBillboardsSpawnPos, Vector3 moneyBillboardsSpawnOffset)
    : Component, IHeroFacade
{
    /// <summary>
    /// The four parts are injected into fields and not passed to the constructor, so the members
    /// that forward to them work only after injection.
    /// </summary>
    [Inject] private readonly IHeroController _heroController = null!;
    [Inject] private readonly IHeroSandCounter _heroSandCounter = null!;
    [Inject] private readonly IHeroNozzleController _heroNozzleController = null!;
    [Inject] private readonly ITrunkRecord _trunkRecord = null!;

    public Node Transform => Node;
    /// <summary>
    /// Read from the node at each call, so a caller that keeps the value does not follow the
    /// vehicle.
    /// </summary>
    public Vector3 MoneyBillboardsSpawnPos => moneyBillboardsSpawnPos.Position;
    /// <summary>
    /// Fixed at construction and not yet added to the position above; combining the two is left to
    /// the caller.
    /// </summary>
    public Vector3 MoneyBillboardsSpawnOffset => moneyBillboardsSpawnOffset;
    /// <summary>
    /// Hands out the counter's own property, so subscribers hear of changes made through
    /// SandCounter too.
    /// </summary>
    public ReadOnlyReactiveProperty<int> Resource => _heroSandCounter.Resource;
    public ReadOnlyReactiveProperty<bool> IsStruggle => _heroController.IsStruggle;
    public ReadOnlyReactiveProperty<bool> IsFull => _heroSandCounter.IsFull;
    public IHeroSandCounter SandCounter => _heroSandCounter;
    public ITrunkRecord TrunkRecord => _trunkRecord;
    public Node UnloadPoint => unloadPoint;

    public void Unload(out ESand type) => _heroSandCounter.Unload(out type);

    public void LoadSand(int value) => _heroSandCounter.LoadSand(value);

    public void SetNozzleActiveMode() => _heroNozzleController.SetActiveMode();

    public void SetNozzlePassiveMode() => _heroNozzleController.SetPassiveMode();

    public void DisableNozzleSuction() => _heroNozzleController.DisableSuction();

    public void SetNozzleStateChangeDisabled(bool value) => _heroNozzleController.SetStateChangeDisabled(value);
}
