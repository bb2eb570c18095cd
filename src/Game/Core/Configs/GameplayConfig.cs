namespace Game.Core;

/// <summary>When buildings open, and the offer of gems.</summary>
public sealed class GameplayConfig
{
    /// <summary>The island to be reached before a building opens.</summary>
    public Dictionary<EBuilding, int> UnlockBuildingByLevel { get; set; } = [];

    public int GemsByLevelAmount { get; set; }
    public float GemsByLevelOfferTimeout { get; set; }
    public int GemsByLevelMultiplier { get; set; }
}
