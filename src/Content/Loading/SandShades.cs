namespace Content.Loading;

/// <summary>Derives the colours of a sand's effects from its own. Sand in the air is lighter.</summary>
internal static class SandShades
{
    public static SandTypeData Of(Color sand) => new(
        Color: sand,
        TrunkLayerColor: sand,
        UnloadParticlesColorMin: sand,
        UnloadParticlesColorMax: sand.Lighter(0.3f),
        UnloadBoilerColorMin: sand,
        UnloadBoilerColorMax: sand.Lighter(0.4f),
        SuctionDustParticlesColorMin: sand.Lighter(0.25f),
        SuctionDustParticlesColorMax: sand.Lighter(0.9f),
        SuctionCloudParticlesColorMin: sand.Lighter(0.3f).WithAlpha(0.45f),
        SuctionCloudParticlesColorMax: sand.Lighter(0.55f).WithAlpha(0.6f),
        SuctionWindParticlesColorMin: sand.Lighter(0.6f).WithAlpha(0.6f),
        SuctionWindParticlesColorMax: sand.Lighter(0.85f).WithAlpha(0.8f));
}
