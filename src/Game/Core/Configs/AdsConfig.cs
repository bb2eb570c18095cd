/*
 * Holds plain settable data, plus one lookup that turns a kind of placement into its name. The
 * lists and the map start empty and the intervals at 0.
 */
namespace Game.Core;

/// <summary>When ads may show, and what their placements are called.</summary>
public sealed class AdsConfig
{
    public List<EAdsBlocker> BlockersInter { get; set; } = [];
    public List<EAdsBlocker> BlockersBanner { get; set; } = [];
    public float InterstitialInterval { get; set; }
    public float NoInterTimeAfterOfferClose { get; set; }
    public string DefaultPlacements { get; set; } = "";
    public Dictionary<EAdsPlacement, string> Placements { get; set; } = [];

    /// <summary>
    /// A kind without an entry gets DefaultPlacements. An entry holding an empty string still
    /// counts as present and is returned as it is.
    /// </summary>
    public string GetPlacement(EAdsPlacement type) => Placements.GetValueOrDefault(type, DefaultPlacements);
}
