namespace TandrellSDK;

/// <summary>Where the last ad of each kind was asked for; the ad events carry it.</summary>
public sealed class AdPlacements
{
    public string InterstitialPlacement { get; set; } = "";
    public string BannerPlacement { get; set; } = "";
    public BannerPosition BannerPosition { get; set; } = BannerPosition.Bottom;

    /// <summary>Stays empty: the ads service asks for rewarded videos without a placement.</summary>
    public string RewardPlacement => "";
}
