namespace Rendering.Sand;

/// <summary>
/// The sand as it is drawn: a smoothed copy of a terrain's heights, which dips below the ground inside a cut so that
/// the foot of a wall is a curve, and the light that falls on it. It has a margin for the outer wall and its shadow.
/// </summary>
internal sealed class Relief
{
    private const float WallSoftness = 0.21f;
    private const float ShoulderSoftness = 0.5f;
    private const float Dip = 0.3f;
    private const float ShadowReach = 1.5f;
    private const int ShadowSteps = 8;

    /// <summary>A wall that faces away from the camera hides its foot, so its shade reaches this far.</summary>
    private const float BackShadeReach = 1.9f;

    /// <summary>Sand that is nearly dug away still counts, so it must still show.</summary>
    private const float ThinnestSand = 0.45f;

    private readonly TerrainData _terrain;
    private readonly float[] _heights;
    private readonly Blur _walls;
    private readonly Blur _shoulders;
    private readonly (Vector2Int Offset, float Rise, float Softness)[] _towardSun;
    private readonly Vector2Int _lightReach;
    private readonly int _backShadeRows;
    private int _version = -1;

    public Relief(TerrainData terrain, Vector3 toSun)
    {
        _terrain = terrain;
        var spacing = terrain.Spacing;
        Margin = Scalar.CeilToInt((BackShadeReach + 2.5f * ShoulderSoftness) / MathF.Min(spacing.X, spacing.Y)) + 1;
        _backShadeRows = Scalar.RoundToInt(BackShadeReach / spacing.Y);
        Size = (terrain.Resolution + 2 * Margin + SandChunk.Cells - 1) / SandChunk.Cells * SandChunk.Cells + 1;
        _heights = new float[Size * Size];
        _walls = new Blur(WallSoftness, spacing, Size);
        _shoulders = new Blur(ShoulderSoftness, spacing, Size);

        var level = new Vector2(toSun.X, toSun.Z);
        _towardSun = [.. Enumerable.Range(1, ShadowSteps).Select(step =>
        {
            var offset = Vector2.Round(level.Normalized() * ShadowReach * step / ShadowSteps / spacing);
            var distance = (offset * spacing).Length();
            var rise = distance * toSun.Y / MathF.Max(level.Length(), 0.01f);
            return (new Vector2Int((int)offset.X, (int)offset.Y), rise, 0.14f + 0.22f * distance);
        })];
        var farthest = _towardSun[^1].Offset;
        _lightReach = new Vector2Int(Math.Abs(farthest.X) + 1, Math.Max(Math.Abs(farthest.Y), _backShadeRows) + 1);
    }

    /// <summary>Samples along each side.</summary>
    public int Size { get; }

    /// <summary>Samples before the terrain's own first one.</summary>
    public int Margin { get; }

    /// <summary>The drawn height in world units. Below 0 the ground shows.</summary>
    public float HeightAt(int x, int z)
    {
        var height = Smoothed(x, z);
        var shoulder = MathF.Max(height - Sample(_shoulders.Result, x, z), 0);
        return height - 0.45f * shoulder - Dip * (1 - Scalar.SmoothStep(0, 0.7f, height));
    }

    public Vector3 PositionOf(int x, int z) =>
        new((x - Margin) * _terrain.Spacing.X, HeightAt(x, z), (z - Margin) * _terrain.Spacing.Y);

    /// <summary>The normal's x and z, the sunlight, and how far the point stands out of its surroundings.</summary>
    public Color32 LightAt(int x, int z)
    {
        var height = Smoothed(x, z);
        var slope = Slope(_walls.Result, x, z) * 0.7f + Slope(_shoulders.Result, x, z) * 0.75f;
        var normal = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
        var shadow = 0.5f * (Sample(_shoulders.Result, x, z - _backShadeRows) - 3 * height);
        foreach (var (offset, rise, softness) in _towardSun)
            shadow = MathF.Max(shadow, (Smoothed(x + offset.X, z + offset.Y) - height - rise) / softness + 0.25f);

        var prominence = height - _shoulders.Result[z * Size + x];
        return new Color(normal.X / 2 + 0.5f, normal.Z / 2 + 0.5f, 1 - shadow, prominence * 1.5f + 0.5f);
    }

    /// <summary>Catches up with the terrain, and tells where the shape and where the light have changed.</summary>
    public (RectInt Shape, RectInt Light) Update()
    {
        var dug = _terrain.ChangedSince(_version);
        var isFirst = _version < 0;
        _version = _terrain.Version;
        if (dug.IsEmpty)
            return default;

        for (var z = dug.Min.Y; z < dug.Max.Y; z++)
        {
            for (var x = dug.Min.X; x < dug.Max.X; x++)
            {
                var height = _terrain[z, x] * _terrain.Size.Y;
                _heights[(z + Margin) * Size + x + Margin] = height > 0 ? MathF.Max(height, ThinnestSand) : 0;
            }
        }

        var changed = isFirst
            ? new RectInt(0, 0, Size, Size)
            : dug with { Min = dug.Min + new Vector2Int(Margin, Margin) };
        _walls.Update(_heights, changed);
        var shape = _shoulders.Update(_heights, changed);
        return (shape, shape.Grown(_lightReach, Size));
    }

    private float Smoothed(int x, int z) => Sample(_walls.Result, x, z);

    private float Sample(float[] map, int x, int z) => (uint)x < Size && (uint)z < Size ? map[z * Size + x] : 0;

    private Vector2 Slope(float[] map, int x, int z) => new Vector2(
        Sample(map, x + 1, z) - Sample(map, x - 1, z),
        Sample(map, x, z + 1) - Sample(map, x, z - 1)) / (2 * _terrain.Spacing);
}
