namespace Game.Core;

/// <summary>The prices and effects of all upgrades.</summary>
public sealed class UpgradesConfig
{
    /// <summary>Coins for each cycle. The first is owned from the start.</summary>
    public List<int> NozzleCyclePrice { get; set; } = [];

    public Dictionary<EUpgrade, UpgradeConfig> Upgrades { get; set; } = [];
}

/// <summary>One kind of upgrade.</summary>
public sealed class UpgradeConfig
{
    /// <summary>0 for a kind without cycles.</summary>
    public int LevelsInCycle { get; set; }

    /// <summary>The lowest step shown from the second cycle on.</summary>
    public int NextStageVisualOffset { get; set; }

    public bool IsHardCcyPrice { get; set; }

    /// <summary>Level 0 first.</summary>
    public List<UpgradeData> Levels { get; set; } = [];

    /// <summary>For whoever balances the table; the game does not read it.</summary>
    public int TotalPrice { get; set; }
}

/// <summary>The price of reaching a level, and the effect at that level.</summary>
public readonly record struct UpgradeData(int Price, int Value);
