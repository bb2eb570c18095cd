/*
 * Derives the power, trunk size, prices and displayed steps of upgrades from the levels in the
 * profile and the tables in the configuration. Paid and free upgrades both go through Raise, which
 * lifts the level, charges if needed, tells listeners and asks for a save. A cycle is a run of
 * levels within a table, and the cycle number in the profile, counted from 0, decides where the
 * current run ends.
 */
namespace Game.Core;

/// <inheritdoc cref="IGcUpgrade"/>
public sealed class GcUpgrade(
    IGameProfileManager profileManager, UpgradesConfig upgradesConfig, IRemoteConfig remoteConfig) : IGcUpgrade
{
    private readonly Subject<(int Level, EUpgrade Type)> _onBuyUpgrade = new();
    private bool _infinitePower;
    private bool _infiniteTrunkSize;

    public Observable<(int Level, EUpgrade Type)> OnBuyUpgrade => _onBuyUpgrade;
    public bool IsInfiniteTrunkSize => _infiniteTrunkSize;
    public EUpgradeBuyType LastBuyType { get; private set; }

    /// <summary>
    /// Taken once, so an instance keeps the profile that was current when it was built.
    /// </summary>
    private GameProfile Profile { get; } = profileManager.GameProfile;
    private int Cycle => Profile.UpgradeCycle.Value;

    public void SetInfinitePower(bool state) => _infinitePower = state;

    public void SetInfiniteTrunkSize(bool state) => _infiniteTrunkSize = state;

    /// <summary>
    /// The infinite value is int.MaxValue itself, so adding anything to it would overflow.
    /// </summary>
    public int GetPower() => _infinitePower
        ? int.MaxValue
        : GetUpgradeValue(EUpgrade.PipesSize) + GetUpgradeValue(EUpgrade.NozzleSize)
          + GetUpgradeValue(EUpgrade.EnginePower);

    public int GetTrunkSize() => _infiniteTrunkSize ? int.MaxValue : GetUpgradeValue(EUpgrade.TrunkSize);

    public bool IsMaxUpgrade(EUpgrade type) => LevelOf(type) >= LastLevel(type);

    public int GetUpgradeValue(EUpgrade type) => Entry(type, LevelOf(type)).Value;

    /// <summary>
    /// This is the price of the level already reached, which is what Raise charges just after it
    /// lifts the level.
    /// </summary>
    public int GetUpgradePrice(EUpgrade type) => ApplyUpgradePriceMultiplier(Entry(type, LevelOf(type)).Price);

    public int GetNextUpgradePrice(EUpgrade type) => ApplyUpgradePriceMultiplier(Entry(type, LevelOf(type) + 1).Price);

    public int ApplyUpgradePriceMultiplier(int price) => Scalar.RoundToInt(price * remoteConfig.UpgradePriceMul);

    public float GetUpgradeProgressRate(EUpgrade type)
    {
        float first = Entry(type, 0).Value, last = Entry(type, LastLevel(type)).Value;
        // Equal ends would divide by zero, so they give 0. With values from 10 to 50, a current 20
        // gives 0.25.
        return first == last ? 0 : (GetUpgradeValue(type) - first) / (last - first);
    }

    public int GetUpgradeViewIndex(EUpgrade type, int level)
    {
        var table = Table(type);
        if (table.LevelsInCycle == 0)
            return level;

        // The end of a cycle would have remainder 0, so it is shown as the full count. With 5
        // levels in a cycle and cycle 1, level 7 gives step 2 and level 10 gives 5. Level 5 gives
        // 0 there, which the next line lifts to the visual offset.
        var step = level == LastLevelInCycle(type) ? table.LevelsInCycle : level % table.LevelsInCycle;
        return Cycle == 0 ? step : Math.Max(table.NextStageVisualOffset, step);
    }

    public float GetUpgradeRatio(EUpgrade type)
    {
        // Without cycles the whole table counts as the steps; a table with a single level gives 0.
        var steps = Table(type).LevelsInCycle is > 0 and var inCycle ? inCycle : LastLevel(type);
        return steps == 0 ? 0 : (float)GetUpgradeViewIndex(type, LevelOf(type)) / steps;
    }

    public void BuyUpgrade(EUpgrade type) => Raise(type, EUpgradeBuyType.Currency);

    public void GetUpgradeFree(EUpgrade type) => Raise(type, EUpgradeBuyType.Reward);

    public bool IsDriverMaxUpgradesInCycle() =>
        IsMaxUpgradeInCycle(EUpgrade.PipesSize) && IsMaxUpgradeInCycle(EUpgrade.NozzleSize)
        && IsMaxUpgradeInCycle(EUpgrade.EnginePower);

    /// <summary>
    /// Without cycles the end of the cycle is 0, so this holds from level 0 on.
    /// </summary>
    public bool IsMaxUpgradeInCycle(EUpgrade type) => LevelOf(type) >= LastLevelInCycle(type);

    public bool IsMaxCycle() => upgradesConfig.NozzleCyclePrice.Count == Cycle + 1;

    /// <summary>
    /// Looks one entry past the current cycle, so with 3 prices, cycle 1 gives the entry at index 2
    /// and cycle 2 gives -1.
    /// </summary>
    public int GetNextCyclePrice() =>
        Cycle + 1 < upgradesConfig.NozzleCyclePrice.Count ? upgradesConfig.NozzleCyclePrice[Cycle + 1] : -1;

    public int GetMaxCycleLevel() =>
        Table(EUpgrade.EnginePower) is { LevelsInCycle: > 0 } engine ? engine.Levels.Count / engine.LevelsInCycle : 0;

    public void BuyNextCycle()
    {
        var price = GetNextCyclePrice();
        // Without this stop, subtracting -1 would add a coin and open a cycle that has no price.
        if (price == -1)
            throw new InvalidOperationException("Can't buy next cycle. Cycle index out of range!");

        Profile.SoftCurrency.Value -= price;
        CycleIncrement();
    }

    public void GetNextCycle() => CycleIncrement();

    public void CycleIncrement()
    {
        Profile.UpgradeCycle.Value++;
        profileManager.Save();
    }

    private void Raise(EUpgrade type, EUpgradeBuyType buyType)
    {
        // Raised before the charge, so that GetUpgradePrice now gives what GetNextUpgradePrice
        // showed before: from level 2, both mean the entry of level 3.
        var level = ++Profile.Upgrades[type].Value;
        if (buyType == EUpgradeBuyType.Currency)
        {
            if (Table(type).IsHardCcyPrice)
                Profile.HardCurrency.Value -= GetUpgradePrice(type);
            else
                Profile.SoftCurrency.Value -= GetUpgradePrice(type);
        }

        // Set before the event, so that listeners can read how this upgrade was paid for.
        LastBuyType = buyType;
        _onBuyUpgrade.OnNext((level, type));
        profileManager.Save();
    }

    private UpgradeConfig Table(EUpgrade type) => upgradesConfig.Upgrades[type];

    private int LevelOf(EUpgrade type) => Profile.Upgrades[type].Value;

    private int LastLevel(EUpgrade type) => Table(type).Levels.Count - 1;

    private int LastLevelInCycle(EUpgrade type) => Table(type).LevelsInCycle * (Cycle + 1);

    /// <summary>
    /// Past the last level the entry is the default one, with price and value 0, which is why the
    /// next price is 0 at the maximum.
    /// </summary>
    private UpgradeData Entry(EUpgrade type, int level) =>
        level <= LastLevel(type) ? Table(type).Levels[level] : default;
}
