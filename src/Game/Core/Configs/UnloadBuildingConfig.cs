namespace Game.Core;

/// <summary>Unloading, at the sell building and the trolley station.</summary>
public sealed class UnloadBuildingConfig
{
    /// <summary>The sizes of the chunks in which coins are paid.</summary>
    public List<int> CoinsAmounts { get; set; } = [];

    public Vector2 SandConsumptionRate { get; set; }
    public Vector2 SandConsumptionRateHeight { get; set; }
    public float SandParticlesPerSecond { get; set; }
    public Vector2 DotsSize { get; set; } = new(0.04f, 0.09f);
    public float DotsSizePow { get; set; } = 2;
    public float JumpTweenHeight { get; set; }
    public float JumpTweenDuration { get; set; }
    public float BoilerRandomOffsetRange { get; set; }
    public float HeroRandomOffsetRange { get; set; }
    public float ShowBillboardDelay { get; set; }
}
