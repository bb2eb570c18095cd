namespace Platform.Terrains;

/// <summary>Draws a height map with its origin at the node's position.</summary>
public sealed class TerrainSurface(TerrainData data) : Component
{
    public TerrainData Data { get; set; } = data;
}
