namespace Game;

/// <summary>A building on the platform or an island.</summary>
public enum EBuilding
{
    None = 0,
    Sell = 1,
    Upgrade = 2,
    Factory = 3,
    Farm = 5,
    Map = 6,
    Garage = 7,
    Hayloft = 8,
    Henhouse = 9,
    Barn = 10,
    Market = 11,
    FarmUpgrade = 12,
    Recycle = 13,
}
