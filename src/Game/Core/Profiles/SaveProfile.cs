namespace Game.Profiles;

/// <summary>A snapshot of the island being dug.</summary>
[Serializable]
public sealed class SaveProfile
{
    /// <summary>The island of the snapshot, or -1 when there is none.</summary>
    public int SavedLevel = -1;

    public float[,]? LevelTerrainHeights;
    public SVector3 HeroPos;
    public float HeroEulerY;
    public Dictionary<ESand, int> SandInTrunk = [];

    /// <summary>
    /// What the sell building and the trolley station pay for a grain of each colour, learned from every island seen,
    /// in the order in which the colours were first priced. The trunk's grains sell at these prices on any island,
    /// after any start.
    /// </summary>
    public Dictionary<ESand, float> SandPrices = [];

    /// <summary>
    /// Coins that the sell building has earned and not paid out. Their whole part is also held in the profile's
    /// delayed reward, which a start pays; the part of a coin waits for the next sale.
    /// </summary>
    public float SaleRemainder;

    /// <summary>The same for the trolley station, whichever island it stands on.</summary>
    public float StationRemainder;
}
