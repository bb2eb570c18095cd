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
        SuctionDustParticlesColorMin: Sunlit(sand).Lighter(0.25f),
        SuctionDustParticlesColorMax: Sunlit(sand).Lighter(0.92f),
        SuctionCloudParticlesColorMin: Sunlit(sand).Lighter(0.3f).WithAlpha(0.45f),
        SuctionCloudParticlesColorMax: Sunlit(sand).Lighter(0.55f).WithAlpha(0.6f),
        SuctionWindParticlesColorMin: sand.Lighter(0.6f).WithAlpha(0.6f),
        SuctionWindParticlesColorMax: sand.Lighter(0.85f).WithAlpha(0.8f));

    // White alone would turn a dark sand grey, so it is first made as bright as its hue allows.
    private static Color Sunlit(Color sand)
    {
        var brightest = MathF.Max(sand.R, MathF.Max(sand.G, sand.B));
        return brightest > 0 ? new(sand.R / brightest, sand.G / brightest, sand.B / brightest, sand.A) : sand;
    }
}
