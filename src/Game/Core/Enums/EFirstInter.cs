namespace Game;

/// <summary>What has to happen before the first interstitial ad.</summary>
public enum EFirstInter
{
    None = 0,
    FirstUpload = 1,
    ByEvents = 2,
    FirstUpgrade = 3,
}
