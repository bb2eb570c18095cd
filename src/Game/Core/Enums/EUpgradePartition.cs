namespace Game;

/// <summary>A tab of the upgrade screen.</summary>
public enum EUpgradePartition
{
    None = 0,
    Mower = 1,
    Power = 2,
    Truck = 3,
    Trolley = 4,
    Animals = 5,
    Staff = 6,
    FarmBuildings = 7,
}
