namespace Game.Terrain;

/// <summary>The brush as it stands in one frame, laid over the height map. Heights are shares of the map's.</summary>
/// <param name="brush">Read once.</param>
/// <param name="center">The brush's position in texels.</param>
/// <param name="scale">Texels to a world unit.</param>
/// <param name="resolution">Texels along a side of the map.</param>
/// <param name="cutZ">How far behind its centre the spheroid ends.</param>
internal readonly struct BrushStamp(IBrush brush, Vector3 center, Vector3 scale, int resolution, float cutZ)
{
    private readonly Vector3 _radius = brush.Radius;
    private readonly Vector2 _u = brush.U;
    private readonly Vector2 _v = brush.V;
    private readonly float _height = brush.Pos.Y;

    /// <summary>The texels that a sphere or a circle may reach.</summary>
    public RectInt RoundArea(TerrainData data) => Area(data, _radius.X);

    /// <summary>The texels that the spheroid may reach in sand of that height; none if it floats above it.</summary>
    public RectInt SpheroidArea(TerrainData data, float maxStartHeight)
    {
        var lift = MathF.Max(0, _height - maxStartHeight) / _radius.Y;
        return lift <= 1 ? Area(data, MathF.Sqrt(1 - lift * lift) * MathF.Max(_radius.X, _radius.Z)) : default;
    }

    /// <summary>The underside of the spheroid over a texel, never below 0; none if the texel is outside it.</summary>
    public float? SpheroidFloor(int x, int z)
    {
        var offset = OffsetFrom(x, z);
        var (a, b) = (Vector2.Dot(_u, offset), Vector2.Dot(_v, offset));
        var reach = a * a / (_radius.X * _radius.X) + b * b / (_radius.Z * _radius.Z);
        return b <= cutZ && reach <= 1 ? MathF.Max(Below(_radius.Y * MathF.Sqrt(1 - reach)), 0) : null;
    }

    /// <summary>The underside of the sphere over a texel; none if the texel is outside it.</summary>
    public float? SphereFloor(int x, int z) => Inside(x, z) is >= 0 and var inside ? Below(MathF.Sqrt(inside)) : null;

    /// <summary>The circle cuts right down to the ground; none if the texel is outside it or on its rim.</summary>
    public float? CircleFloor(int x, int z) => Inside(x, z) > 0 ? 0 : null;

    private RectInt Area(TerrainData data, float reach) => data.SamplesAround(center.xz(), scale.xz() * reach);

    // In world units.
    private Vector2 OffsetFrom(int x, int z) => new((center.X - x) / scale.X, (center.Z - z) / scale.Z);

    private float Inside(int x, int z) => _radius.X * _radius.X - OffsetFrom(x, z).LengthSquared();

    private float Below(float depth) => scale.Y * (center.Y / scale.Y - depth) / resolution;
}
