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
}
