namespace Game.Core;

/// <summary>The switches of a build.</summary>
public sealed class FeatureFlags
{
    /// <summary>Seconds to wait for the remote settings before going on with their fallbacks.</summary>
    public float RemoteConfigMaxWaitTime { get; set; }

    /// <summary>Least seconds of real time between two writes of the profile.</summary>
    public float SaveDelay { get; set; }

    public bool CodedSuctionFx { get; set; }
    public bool WithDevHud { get; set; }
    public bool WithFossil { get; set; }
    public bool WithArrowsTutorial { get; set; }
    public bool WithPingNetworkCheck { get; set; }
    public bool UseDevScene { get; set; }
    public bool SmallLevels { get; set; }
    public bool NewAdsSystem { get; set; }
    public bool Trolley { get; set; }
}
