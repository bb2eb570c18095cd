namespace Game.Profiles;

/// <summary>What has already been reported, so that a first time is reported once.</summary>
[Serializable]
public sealed class AnaliticsProfile
{
    public bool IsDig;
    public bool IsDigOrangeDig;
    public int UseUnloadCounter;
    public bool IsFirstOpenUpgrade;
    public bool IsFirstOpenMap;
    public bool IsFirstTravel;
    public bool IsBoughtFirstUpgrade;
    public bool IsFirstUsedUnload;
    public int UseUpgradeCounter;
    public List<EDiggable> DiscoveredDiggables = [];
}
