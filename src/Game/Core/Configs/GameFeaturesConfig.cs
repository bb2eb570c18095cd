namespace Game.Core;

/// <summary>The scripted events of the islands.</summary>
public sealed class GameFeaturesConfig
{
    public float DefaultCameraDistance { get; set; } = 30;
    public Dictionary<EGameFeature, GameFeatureConfig> Features { get; set; } = [];
}

/// <summary>The settings of one scripted event.</summary>
public abstract class GameFeatureConfig;
