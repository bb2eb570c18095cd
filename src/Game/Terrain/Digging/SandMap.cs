namespace Game.Terrain;

/// <summary>The colour of every texel of an island, and which of them still hold sand. Indexed [z, x].</summary>
internal sealed class SandMap
{
    // An entry becomes 0 when its texel is erased.
    private readonly float[,] _startHeights;
    private readonly ESand[,] _typeMap;
    private readonly float _maxStartHeight_u;

    public SandMap(TerrainData data, IReadOnlyList<LevelSandData> sand)
    {
        var resolution = data.Resolution;
        _startHeights = new float[resolution, resolution];
        _typeMap = new ESand[resolution, resolution];
        data.GetHeights(data.Whole, _startHeights.Cells());
        Square = sand.ToDictionary(entry => entry.Color, _ => 0);
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
            {
                var color = _typeMap[z, x] = sand[data.GetTexelTextureIndex(x, z)].Color;
                if (_startHeights[z, x] > 0)
                    Square[color]++;
                _maxStartHeight_u = MathF.Max(_maxStartHeight_u, _startHeights[z, x] * data.Size.Y);
            }
        }
    }

    public Dictionary<ESand, int> Square { get; }

    /// <summary>In world units.</summary>
    public float MaxStartHeight => _maxStartHeight_u;

    public bool HasSand(int x, int z) => _startHeights[z, x] != 0;

    /// <summary>Beyond the edge, the colour of the nearest texel.</summary>
    public ESand ColorAt(int x, int z)
    {
        var last = _typeMap.GetLength(0) - 1;
        return _typeMap[Math.Clamp(z, 0, last), Math.Clamp(x, 0, last)];
    }

    /// <summary>Marks the texel as dug out and tells what it was.</summary>
    public (Vector2Int Texel, ESand Sand) Erase(Vector2Int texel)
    {
        _startHeights[texel.Y, texel.X] = 0;
        return (texel, _typeMap[texel.Y, texel.X]);
    }
}
