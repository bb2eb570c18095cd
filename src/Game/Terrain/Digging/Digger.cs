/*
 * Lowers the island's terrain under the brush once a frame and tells subscribers which texels ran
 * out of sand. Initialize builds the colour map and the dig routines on the terrain's current
 * data, so LevelTerrain must have swapped in its copy by then. The first frame replays a saved
 * game through ErasedOneSave; updates hand a snapshot of the brush to one of four routines, which
 * call back for texels that reach zero. Both paths go through SandMap.Erase, which bars the texel
 * from later digging, so none is reported twice.
 */
namespace Game.Terrain;

/// <summary>The shape that digs.</summary>
public enum EBrush
{
    Sphere = 0,
    Circle = 1,
    Spheroid = 2,
}

/// <summary>Digs the island under the brush, and reports every texel that reaches the ground.</summary>
public interface IDigger
{
    /// <summary>The spheroid's working heights, [z, x].</summary>
    float[,] CurHeights { get; }

    Matrix4x4 WorldToTexels { get; }
    float TerrainSizeY { get; }

    /// <summary>The colour under the brush when it last dug.</summary>
    ReadOnlyReactiveProperty<ESand> BrushLocationType { get; }

    Observable<(Vector2Int Texel, ESand Sand)> ErasedOne { get; }

    /// <summary>The texels that the saved game had dug out, replayed in the island's first frame.</summary>
    Observable<(Vector2Int Texel, ESand Sand)> ErasedOneSave { get; }

    /// <summary>How many texels of each colour the undug island has.</summary>
    IReadOnlyDictionary<ESand, int> Square { get; }

    /// <summary>Whether no sand is left in the rectangle of that size around the position.</summary>
    bool IsRectExcavated(Vector3 position, Vector2 bounds);
}

/// <inheritdoc cref="IDigger"/>
public sealed class Digger(EBrush brushType) : Component, IDigger, IInitializable
{
    [Inject] private readonly ILevelTerrain _terrain = null!;
    [Inject] private readonly IBrush _brush = null!;
    [Inject] private readonly IHeroFacade _heroFacade = null!;
    [Inject] private readonly GameEvents _gameEvents = null!;
    [Inject] private readonly GameProfile _gameProfile = null!;
    [Inject] private readonly Features _features = null!;
    [Inject] private readonly HeroConfig _heroConfig = null!;
    [Inject] private readonly LevelsConfig _levelsConfig = null!;

    private readonly ReactiveProperty<ESand> _brushLocationType = new();
    private readonly Subject<(Vector2Int Texel, ESand Sand)> _erasedOne = new();
    private readonly Subject<(Vector2Int Texel, ESand Sand)> _erasedOneSave = new();
    private Vector3 _worldToTexelsScale;
    private SandMap _sand = null!;
    private DigRoutines _routines = null!;

    /// <summary>
    /// The sphere and circle routines write to the terrain alone, so these heights follow the
    /// digging only for the spheroid.
    /// </summary>
    public float[,] CurHeights => _routines.CurHeights;
    public Matrix4x4 WorldToTexels { get; private set; }
    public float TerrainSizeY => Data.Size.Y;
    public ReadOnlyReactiveProperty<ESand> BrushLocationType => _brushLocationType;
    public Observable<(Vector2Int Texel, ESand Sand)> ErasedOne => _erasedOne;
    public Observable<(Vector2Int Texel, ESand Sand)> ErasedOneSave => _erasedOneSave;
    /// <summary>
    /// Counted once from the undug heights; erasing does not lower it. SandManager reads it in its
    /// own Initialize, so this class must be initialized first.
    /// </summary>
    public IReadOnlyDictionary<ESand, int> Square => _sand.Square;
    /// <summary>
    /// Level numbers count from 1: level 1 is entry 0.
    /// </summary>
    public LevelConfig LevelConfig => _levelsConfig.Levels[_gameProfile.LevelNumber.Value - 1];

    private TerrainData Data => _terrain.Terrain.Data;

    public void Initialize()
    {
        _worldToTexelsScale = new Vector3(Data.Resolution) / Data.Size;
        // The left matrix applies first: world to terrain space, then to texels. Y is scaled by
        // the resolution too, which is why BrushStamp divides by it to get a share of the map's
        // height.
        WorldToTexels = _terrain.Terrain.Node.WorldToLocal * Matrix4x4.CreateScale(_worldToTexelsScale);
        _sand = new SandMap(Data, LevelConfig.Sand);
        _routines = new DigRoutines(Data, _sand, DigTexelPosition);
    }

    /// <summary>
    /// Half the size, turned into texels, is the reach to either side: 4 by 2 units at 8 texels a
    /// unit reach 16 and 8 texels.
    /// </summary>
    public bool IsRectExcavated(Vector3 position, Vector2 bounds) =>
        Data.IsBare(Data.SamplesAround(ToTexels(position).xz(), bounds / 2 * _worldToTexelsScale.xz()));

    /// <summary>One frame's digging.</summary>
    public void Dig()
    {
        // Reset ahead of the guard, so that a frame without digging leaves 0 and not the previous
        // count.
        _gameEvents.DiggedSandCount = 0;
        if (!_features.State[EFeature.Digging].Value || _heroFacade.IsFull.CurrentValue)
            return;

        var contact = ToTexels(_brush.GroundContactPos);
        _brushLocationType.Value = _sand.ColorAt(Scalar.FloorToInt(contact.X), Scalar.FloorToInt(contact.Z));

        var center = ToTexels(_brush.Pos);
        var stamp = new BrushStamp(_brush, center, _worldToTexelsScale, Data.Resolution, _heroConfig.BrushCutZ);
        if (brushType == EBrush.Sphere)
            _routines.DigSphere(stamp);
        else if (brushType == EBrush.Circle)
            _routines.DigCircle(stamp);
        else if (_features.State[EFeature.DigOptimized].Value)
            _routines.DigSpheroid_Optimized(stamp);
        else
            _routines.DigSpheroid(stamp);
    }

    /// <summary>Puts the saved heights back and reports what they had dug out.</summary>
    public void LoadSavedLevel()
    {
        if (_gameProfile.Save.LevelTerrainHeights is not { } saved)
            return;

        var resolution = Data.Resolution;
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
            {
                // HasSand leaves out texels that were bare in the design, which would otherwise
                // count as dug grains.
                if (saved[z, x] == 0 && _sand.HasSand(x, z))
                    _erasedOneSave.OnNext(_sand.Erase(new Vector2Int(x, z)));
            }
        }

        Data.SetHeights(Data.Whole, saved.Cells());
        // DigSpheroid_Optimized lowers these heights without reading the terrain, so stale ones
        // would put dug sand back.
        Data.GetHeights(Data.Whole, CurHeights.Cells());
    }

    protected override void OnFirstFrame() => LoadSavedLevel();

    protected override void OnUpdate() => Dig();

    private void DigTexelPosition(Vector2Int texel) => _erasedOne.OnNext(_sand.Erase(texel));

    private Vector3 ToTexels(Vector3 point) => Vector3.Transform(point, WorldToTexels);
}
