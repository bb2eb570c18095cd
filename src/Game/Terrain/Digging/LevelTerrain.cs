namespace Game.Terrain;

/// <summary>The island's sand.</summary>
public interface ILevelTerrain
{
    TerrainSurface Terrain { get; }
    TerrainCollider? Collider { get; }
}

/// <summary>Gives the terrain its own copy of the design data, so that digging leaves the design alone.</summary>
public sealed class LevelTerrain(TerrainSurface terrain) : Component, ILevelTerrain, IInitializable
{
    public TerrainSurface Terrain => terrain;
    public TerrainCollider? Collider { get; private set; }

    public void Initialize()
    {
        Collider = Node.Get<TerrainCollider>();
        terrain.Data = terrain.Data.Copy();
        Collider?.Data = terrain.Data;
    }
}
