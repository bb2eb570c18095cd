namespace Playtest.Campaign;

/// <summary>How one island went. Moments are seconds from arriving on it.</summary>
internal sealed class IslandRecord(int number)
{
    public int Number => number;

    /// <summary>The clock on arrival.</summary>
    public float Start { get; init; }

    /// <summary>By how much the hardest layer exceeds the power that the vehicle arrives with.</summary>
    public int ExcessHardness { get; init; }

    public float Seconds { get; set; }
    public float? SecondStar { get; set; }
    public float? FirstSale { get; set; }
    public float? FirstUpgrade { get; set; }
    public float StruggleSeconds { get; set; }
    public int Trips { get; set; }
    public long Coins { get; set; }
    public int LevelsBought { get; set; }

    /// <summary>The most trips in a row after which nothing could be bought.</summary>
    public int LongestDrySpell { get; set; }

    public bool HasBoughtEverything { get; set; }
}
