namespace Game.Core;

/// <summary>The coins of a new profile and of each second star.</summary>
public sealed class SecondStarReward
{
    public int StartCoins { get; set; }

    /// <summary>Island n pays entry n - 1.</summary>
    public List<int> Coins { get; set; } = [];
}
