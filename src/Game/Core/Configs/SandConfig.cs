namespace Game.Core;

/// <summary>How sand looks and resists.</summary>
public sealed class SandConfig
{
    public float StruggleRatio { get; set; }
    public Dictionary<ESand, SandTypeData> Types { get; set; } = [];
}

/// <summary>The colours of one sand. An effect picks its own at random between a Min and a Max.</summary>
public readonly record struct SandTypeData(
    Color Color,
    Color TrunkLayerColor,
    Color UnloadParticlesColorMin,
    Color UnloadParticlesColorMax,
    Color UnloadBoilerColorMin,
    Color UnloadBoilerColorMax,
    Color SuctionDustParticlesColorMin,
    Color SuctionDustParticlesColorMax,
    Color SuctionCloudParticlesColorMin,
    Color SuctionCloudParticlesColorMax,
    Color SuctionWindParticlesColorMin,
    Color SuctionWindParticlesColorMax);
