namespace Game;

/// <summary>A part of the game that a developer can switch off while it runs.</summary>
public enum EFeature
{
    None = 0,
    Digging = 1,
    Terrain = 2,
    Hero = 3,
    DigOptimized = 4,
}
