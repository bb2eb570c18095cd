namespace Game.Core;

/// <summary>How an upgrade was paid for.</summary>
public enum EUpgradeBuyType
{
    None = 0,
    Currency = 1,
    Reward = 2,
}

/// <summary>The prices, levels and cycles of upgrades, and what follows from them.</summary>
public interface IGcUpgrade
{
    Observable<(int Level, EUpgrade Type)> OnBuyUpgrade { get; }

    bool IsMaxUpgrade(EUpgrade type);

    void SetInfinitePower(bool state);

    /// <summary>What the vehicle sets against the hardness of sand.</summary>
    int GetPower();

    int GetUpgradeValue(EUpgrade type);

    int GetUpgradePrice(EUpgrade type);

    /// <summary>Where the current value lies between the first level's and the last's.</summary>
    float GetUpgradeProgressRate(EUpgrade type);

    /// <summary>What the next purchase costs; 0 at the last level.</summary>
    int GetNextUpgradePrice(EUpgrade type);

    int ApplyUpgradePriceMultiplier(int price);

    /// <summary>Whether pipes, nozzle and engine have all reached the end of the cycle.</summary>
    bool IsDriverMaxUpgradesInCycle();

    bool IsMaxUpgradeInCycle(EUpgrade type);

    void CycleIncrement();

    /// <summary>The step at which a level is shown within the current cycle.</summary>
    int GetUpgradeViewIndex(EUpgrade type, int level);

    void SetInfiniteTrunkSize(bool state);

    int GetTrunkSize();

    bool IsInfiniteTrunkSize { get; }

    /// <summary>Pays for the next level. The caller has checked that there is one and that it is affordable.</summary>
    void BuyUpgrade(EUpgrade type);

    void GetUpgradeFree(EUpgrade type);

    /// <summary>The step shown, as a share of all steps.</summary>
    float GetUpgradeRatio(EUpgrade type);

    bool IsMaxCycle();

    /// <summary>-1 when there is no next cycle.</summary>
    int GetNextCyclePrice();

    void BuyNextCycle();

    /// <summary>Opens the next cycle at no cost.</summary>
    void GetNextCycle();

    int GetMaxCycleLevel();

    EUpgradeBuyType LastBuyType { get; }
}
