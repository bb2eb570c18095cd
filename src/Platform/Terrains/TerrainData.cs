namespace Platform.Terrains;

/// <summary>
/// A square height map and the layers painted on it. Maps are indexed [row z, column x], heights run from 0 to 1
/// of <c>Size.Y</c>, and sample (0, 0) lies at the terrain's own origin.
/// </summary>
public sealed class TerrainData
{
    private readonly float[,] _heights;
    private readonly RectInt[] _recentChanges = new RectInt[64];

    /// <param name="size">The extent in world units.</param>
    /// <param name="heights">Copied.</param>
    /// <param name="layerWeights">[z, x, layer]. Shared with every copy, so never change it afterwards.</param>
    /// <param name="layerColors">How each layer is drawn.</param>
    public TerrainData(Vector3 size, float[,] heights, float[,,] layerWeights, IReadOnlyList<Color> layerColors)
    {
        if (heights.GetLength(0) != heights.GetLength(1))
            throw new ArgumentException("A height map must be square.", nameof(heights));
        if (layerColors.Count != layerWeights.GetLength(2))
            throw new ArgumentException("Every layer needs one colour.", nameof(layerColors));

        _heights = (float[,])heights.Clone();
        Resolution = heights.GetLength(0);
        Size = size;
        Spacing = size.OnGround() / Resolution;
        LayerWeights = layerWeights;
        LayerColors = layerColors;
    }

    /// <summary>Height samples along each side.</summary>
    public int Resolution { get; }

    public Vector3 Size { get; }

    /// <summary>World units from one sample to the next, along x and z.</summary>
    public Vector2 Spacing { get; }

    public RectInt Whole => new(0, 0, Resolution, Resolution);
    public float[,,] LayerWeights { get; }
    public IReadOnlyList<Color> LayerColors { get; }

    /// <summary>Grows with each write; see <see cref="ChangedSince"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The height of a sample; 0 beyond the edge.</summary>
    public float this[int z, int x] => (uint)x < Resolution && (uint)z < Resolution ? _heights[z, x] : 0;

    public TerrainData Copy() => new(Size, _heights, LayerWeights, LayerColors);

    /// <summary>Where a sample lies, in world units from the terrain's origin.</summary>
    public Vector3 PositionOf(int x, int z) => new(x * Spacing.X, this[z, x] * Size.Y, z * Spacing.Y);

    /// <summary>The height between the samples. The point and the result are world units from the origin.</summary>
    public float HeightAt(float x, float z)
    {
        var (u, v) = (x / Spacing.X, z / Spacing.Y);
        var (column, row) = (Scalar.FloorToInt(u), Scalar.FloorToInt(v));
        var near = Scalar.Lerp(this[row, column], this[row, column + 1], u - column);
        var far = Scalar.Lerp(this[row + 1, column], this[row + 1, column + 1], u - column);
        return Scalar.Lerp(near, far, v - row) * Size.Y;
    }

    /// <summary>The heaviest layer at a sample; of equals, the lowest. The weights are not rescaled to fit.</summary>
    public int GetTexelTextureIndex(int x, int z)
    {
        var last = LayerWeights.GetLength(1) - 1;
        var (best, bestWeight) = (0, float.MinValue);
        for (var layer = 0; layer < LayerColors.Count; layer++)
        {
            if (LayerWeights[Math.Min(z, last), Math.Min(x, last), layer] is var weight && weight > bestWeight)
                (best, bestWeight) = (layer, weight);
        }

        return best;
    }

    /// <summary>The samples from the floor of one corner up to the ceiling of the other, cut to the map.</summary>
    public RectInt SamplesAround(Vector2 center, Vector2 extents)
    {
        var limit = new Vector2(Resolution);
        var min = Vector2.Clamp(center - extents, Vector2.Zero, limit);
        var max = Vector2.Clamp(center + extents, Vector2.Zero, limit);
        return RectInt.FromCorners(
            new Vector2Int(Scalar.FloorToInt(min.X), Scalar.FloorToInt(min.Y)),
            new Vector2Int(Scalar.CeilToInt(max.X), Scalar.CeilToInt(max.Y)));
    }

    /// <summary>Reads an area into a patch, row by row.</summary>
    public void GetHeights(RectInt area, Span<float> patch) => _heights.CopyTo(area, patch);

    /// <summary>Whether every sample of the area is at height 0.</summary>
    public bool IsBare(RectInt area)
    {
        for (var row = 0; row < area.Height; row++)
        {
            if (_heights.Row(area, row).ContainsAnyExcept(0f))
                return false;
        }

        return true;
    }

    /// <summary>Writes a patch, row by row, into an area. Heights are held to 0..1.</summary>
    public void SetHeights(RectInt area, ReadOnlySpan<float> patch)
    {
        if (area.IsEmpty)
            return;

        for (var row = 0; row < area.Height; row++)
        {
            var target = _heights.Row(area, row);
            for (var column = 0; column < target.Length; column++)
                target[column] = Scalar.Clamp01(patch[row * area.Width + column]);
        }

        _recentChanges[Version++ % _recentChanges.Length] = area;
    }

    /// <summary>An area that holds every sample written since that <see cref="Version"/>; empty if none was.</summary>
    public RectInt ChangedSince(int version)
    {
        if (version == Version)
            return default;
        if (version < 0 || Version - version > _recentChanges.Length)
            return Whole;

        Vector2Int min = Whole.Max, max = Whole.Min;
        for (; version < Version; version++)
        {
            var change = _recentChanges[version % _recentChanges.Length];
            (min, max) = (Vector2Int.Min(min, change.Min), Vector2Int.Max(max, change.Max));
        }

        return RectInt.FromCorners(min, max);
    }
}
