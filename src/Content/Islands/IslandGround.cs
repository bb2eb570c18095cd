/*
 * Wraps one TerrainData in a single node: the surface, collider and dust are built from that same
 * data, while LevelTerrain works through the surface.
 */
namespace Content.Islands;

/// <summary>An island's sand, with everything that digs it.</summary>
public static class IslandGround
{
    public static Node Build(TerrainData data, Vector3 origin, EBrush brush = EBrush.Spheroid)
    {
        var terrain = new TerrainSurface(data);
        return new Node("Ground", at: origin)
        {
            terrain,
            new TerrainCollider(data),
            new LevelTerrain(terrain),
            new Digger(brush),
            Dust.Film(data),
        };
    }
}
