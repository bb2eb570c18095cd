namespace Game;

/// <summary>The one screen that is open; with <see cref="None"/> the game view is live.</summary>
public enum EScreen
{
    None = 0,
    Locked = 1,
    Map = 2,
    Upgrade = 3,
    Boost = 5,
    RateUs = 6,
    Trolley = 7,
    NoInternet = 8,
    FarmUpgrade = 11,
    FossilStand = 12,
    FossilReward = 13,
    OilDerrick = 14,
}
