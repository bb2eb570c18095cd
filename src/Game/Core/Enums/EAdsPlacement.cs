namespace Game;

/// <summary>Where an ad was asked for.</summary>
public enum EAdsPlacement
{
    Default = 0,
    SellBoost = 1,
    Upgrade = 2,
    TripleGem = 3,
    Boost = 4,
    HudBoost = 5,
    Trolley = 6,
    NextSawCycle = 7,
    BonusForUpgrade = 8,
}
