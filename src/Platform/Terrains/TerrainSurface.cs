namespace Platform.Terrains;

/// <summary>Draws a height map with its origin at the node's position.</summary>
public sealed class TerrainSurface(TerrainData data) : Component
{
    /// <summary>The weights of the layers are drawn from the four channels of one texture.</summary>
    public const int MaxLayers = 4;

    public TerrainData Data { get; set; } = data;
}
