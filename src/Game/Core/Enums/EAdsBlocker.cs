namespace Game;

/// <summary>A reason to hold ads back.</summary>
public enum EAdsBlocker
{
    None = 0,
    Loading = 1,
    GDPR = 2,
    UI_RateUs = 8,
    DevMenu = 9,
    Banner_LevelNotLoaded = 10,
    InterStartDelay = 11,
    InterLevelDelay = 12,
}
