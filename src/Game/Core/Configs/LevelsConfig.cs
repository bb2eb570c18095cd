namespace Game.Core;

/// <summary>The islands of one game.</summary>
public sealed class LevelsConfig
{
    /// <summary>Island n is entry n - 1.</summary>
    public List<LevelConfig> Levels { get; set; } = [];
}

/// <summary>One island.</summary>
public sealed class LevelConfig
{
    public Gradient? TrailColor { get; set; }
    public List<LevelSandData> Sand { get; set; } = [];
}

/// <summary>One layer of sand: its grains, the power it takes, and the coins that each grain pays.</summary>
public readonly record struct LevelSandData(ESand Color, int Count, int Hardness, float GrainValue)
{
    public bool IsPlayable => Count > 0 && GrainValue >= 0;
}
