namespace Game.Terrain;

/// <summary>The four ways to lower a height map under a brush. None allocates.</summary>
internal sealed class DigRoutines
{
    // Heights that move by less than this are not worth an upload.
    private const double MinChange = 0.0001;

    private readonly TerrainData _data;
    private readonly SandMap _sand;
    private readonly Action<Vector2Int> _erase;
    private readonly float[,] _curHeights;
    private readonly float[] _patch;
    private readonly Vector2Int[] _digged;

    /// <param name="data">The map to dig.</param>
    /// <param name="sand">Tells which texels can still be dug.</param>
    /// <param name="erase">Called for each texel that reaches the ground, before the heights are written.</param>
    public DigRoutines(TerrainData data, SandMap sand, Action<Vector2Int> erase)
    {
        (_data, _sand, _erase) = (data, sand, erase);
        _curHeights = new float[data.Resolution, data.Resolution];
        _patch = new float[_curHeights.Length];
        _digged = new Vector2Int[_curHeights.Length + 1];
        data.GetHeights(data.Whole, _curHeights.Cells());
    }

    public float[,] CurHeights => _curHeights;

    /// <summary>Reads and writes the brush's whole rectangle.</summary>
    public void DigSpheroid(in BrushStamp brush)
    {
        var area = brush.SpheroidArea(_data, _sand.MaxStartHeight);
        var (min, max) = (area.Min, area.Max);
        _data.GetHeights(area, _patch);
        var (count, changed) = (0, false);
        for (var x = min.X; x < max.X; x++)
        {
            for (var z = min.Y; z < max.Y; z++)
            {
                ref var height = ref InPatch(area, x, z);
                changed |= Lower(ref height, brush, x, z, ref count);
                _curHeights[z, x] = height;
            }
        }

        EraseDigged(count);
        if (changed)
            _data.SetHeights(area, _patch);
    }

    /// <summary>Digs the working heights in place, and writes only the rectangle that changed.</summary>
    public void DigSpheroid_Optimized(in BrushStamp brush)
    {
        var area = brush.SpheroidArea(_data, _sand.MaxStartHeight);
        var (min, max) = (area.Min, area.Max);
        var (dirtyMin, dirtyMax, count) = (max, min, 0);
        for (var x = min.X; x < max.X; x++)
        {
            for (var z = min.Y; z < max.Y; z++)
            {
                if (!Lower(ref _curHeights[z, x], brush, x, z, ref count))
                    continue;

                dirtyMin = Vector2Int.Min(dirtyMin, new Vector2Int(x, z));
                dirtyMax = Vector2Int.Max(dirtyMax, new Vector2Int(x + 1, z + 1));
            }
        }

        EraseDigged(count);
        var dirty = RectInt.FromCorners(dirtyMin, dirtyMax);
        if (dirty.IsEmpty)
            return;

        _curHeights.CopyTo(dirty, _patch);
        _data.SetHeights(dirty, _patch);
    }

    public void DigSphere(in BrushStamp brush) => DigRound(brush, static (stamp, x, z) => stamp.SphereFloor(x, z));

    public void DigCircle(in BrushStamp brush) => DigRound(brush, static (stamp, x, z) => stamp.CircleFloor(x, z));

    private void DigRound(in BrushStamp brush, Func<BrushStamp, int, int, float?> floorAt)
    {
        var area = brush.RoundArea(_data);
        _data.GetHeights(area, _patch);
        for (var x = area.Min.X; x < area.Max.X; x++)
        {
            for (var z = area.Min.Y; z < area.Max.Y; z++)
            {
                if (!_sand.HasSand(x, z) || floorAt(brush, x, z) is not { } floor)
                    continue;

                ref var height = ref InPatch(area, x, z);
                height = MathF.Min(height, floor);
                if (height <= 0)
                    _erase(new Vector2Int(x, z));
            }
        }

        _data.SetHeights(area, _patch);
    }

    /// <summary>Lowers one texel to the spheroid's underside, and tells whether that is worth an upload.</summary>
    private bool Lower(ref float height, in BrushStamp brush, int x, int z, ref int diggedCount)
    {
        if (!_sand.HasSand(x, z) || brush.SpheroidFloor(x, z) is not { } floor)
            return false;

        var old = height;
        height = MathF.Min(old, floor);
        if (height > 0)
            return old - height > MinChange;

        _digged[diggedCount++] = new Vector2Int(x, z);
        return true;
    }

    private ref float InPatch(RectInt area, int x, int z) => ref _patch[(z - area.Min.Y) * area.Width + x - area.Min.X];

    private void EraseDigged(int count)
    {
        foreach (var texel in _digged.AsSpan(0, count))
            _erase(texel);
    }
}
