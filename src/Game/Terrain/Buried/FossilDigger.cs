/*
 * Measures how much of each buried object has been dug free. InitFossils assigns colours, renders
 * the silhouettes, aligns the picture with the terrain and counts the texels per colour; its steps
 * depend on that order. Dig then looks up a terrain texel, raises the count of the object whose
 * colour lies there and blackens the texel. The complete and discovered flags derive from these
 * counts and update by themselves.
 */
namespace Game.Terrain;

/// <summary>
/// Draws the silhouettes once from above, each in a primary colour of its own, into a texture that lies over the height
/// map texel for texel. The colour under a dug texel then names the object that it counts for.
/// </summary>
public sealed class FossilDigger(FlatCamera camera) : Component, IFossilDigger
{
    private static readonly Color32[] ChanelColors = [Color.Red, Color.Green, Color.Blue];
    private static readonly Color32 Black = Color.Black;

    [Inject] private readonly ILevelTerrain _terrain = null!;
    [Inject] private readonly FossilsConfig _config = null!;

    private readonly Dictionary<EDiggable, Color32> _targetColor = [];
    private readonly Dictionary<Color32, EDiggable> _typeByColor = [];
    /// <summary>
    /// Texels per colour at the start, never lowered by digging. Black is included for the empty
    /// ground.
    /// </summary>
    private readonly Dictionary<Color32, int> _fossilPixelCount = [];
    private readonly Dictionary<EDiggable, ReactiveProperty<int>> _currentCount = [];
    private readonly Dictionary<EDiggable, ReadOnlyReactiveProperty<bool>> _isComplete = [];
    private readonly Dictionary<EDiggable, ReadOnlyReactiveProperty<bool>> _isDiscovered = [];
    /// <summary>
    /// True while nothing is tracked; InitTargets turns it false as soon as it combines the new
    /// objects' flags.
    /// </summary>
    private readonly ReactiveProperty<bool> _isAllDiscovered = new(true);
    private Bounds _commonTargetsBounds;
    private Rect _digTextureRect;
    /// <summary>
    /// Terrain texel that falls on texel (0, 0) of the dig texture.
    /// </summary>
    private Vector2Int _terrainToTextureTexel;

    public IReadOnlyDictionary<EDiggable, ReadOnlyReactiveProperty<bool>> IsComplete => _isComplete;
    public IReadOnlyDictionary<EDiggable, ReadOnlyReactiveProperty<bool>> IsDiscovered => _isDiscovered;
    public ReadOnlyReactiveProperty<bool> IsAllDiscovered => _isAllDiscovered;
    public IReadOnlyDictionary<EDiggable, ReactiveProperty<int>> DiggedCount => _currentCount;
    public Texture? DigTexture { get; private set; }
    public Texture? RT1 { get; private set; }
    public Texture? RT2 { get; private set; }

    /// <summary>
    /// Calculated per axis: a resolution of 512 over 64 by 128 units gives 8 by 4 texels per unit.
    /// </summary>
    private Vector2 TexelsPerUnit => _terrain.Terrain.Data.Resolution * Vector2.One / _terrain.Terrain.Data.Size.xz();

    public void InitFossils(IReadOnlyList<IDiggable> targets)
    {
        InitTargets(targets);
        _commonTargetsBounds =
            targets.Select(target => target.MeshRenderer.WorldBounds).Aggregate((a, b) => a.Union(b));
        var texture = DigTexture = CreateTexture();
        InitTexelTranslation(texture);
        CountPartsValue(InitCamera(texture), texture);
    }

    public void Dig(Vector2Int texelPosition)
    {
        var (x, y) = texelPosition - _terrainToTextureTexel;
        // The cast turns a negative coordinate into a huge number, so one comparison rejects both
        // sides: -1 becomes 4294967295. Digging before InitFossils is ignored too.
        if (DigTexture is not { } texture || (uint)x >= _digTextureRect.Width || (uint)y >= _digTextureRect.Height)
            return;

        if (_typeByColor.TryGetValue(texture[x, y], out var type))
            _currentCount[type].Value++;
        // Black has no entry in _typeByColor, so erasing the same texel again adds nothing.
        texture[x, y] = Black;
        texture.Apply();
    }

    /// <summary>
    /// Throws for an object that was not given to InitFossils.
    /// </summary>
    public int GetPixelCount(EDiggable type) => _fossilPixelCount[_targetColor[type]];

    private void InitTargets(IReadOnlyList<IDiggable> targets)
    {
        _fossilPixelCount[Black] = 0;
        foreach (var target in targets)
        {
            var id = target.ID;
            if (_targetColor.ContainsKey(id))
                throw Fault($"{id} is buried twice");
            if (_targetColor.Count == ChanelColors.Length)
                throw Fault($"{id} is one buried object more than the {ChanelColors.Length} that can be told apart");

            // The number of colours already given out is the next index, so the first three
            // objects get red, green and blue.
            var color = _targetColor[id] = ChanelColors[_targetColor.Count];
            target.SetSilhouetteColor(color);
            (_typeByColor[color], _fossilPixelCount[color], _currentCount[id]) = (id, 0, new ReactiveProperty<int>());
            _isComplete[id] = DugBeyond(id, _config.PercentToExcavateComplete);
            _isDiscovered[id] = DugBeyond(id, _config.PercentDiscovered);
        }

        Observable.CombineLatest(_isDiscovered.Values)
            .Subscribe(flags => _isAllDiscovered.Value = !flags.Contains(false))
            .AddTo(this);
    }

    /// <summary>
    /// The total is read anew at every count, since it is still 0 when the flag is made. The
    /// comparison is strict: with a share of 0.5 and 200 texels, the flag turns true at 101.
    /// </summary>
    private ReadOnlyReactiveProperty<bool> DugBeyond(EDiggable id, float share) =>
        _currentCount[id].Select(count => count > share * GetPixelCount(id)).ToReadOnlyReactiveProperty();

    private Texture CreateTexture()
    {
        var (width, height) = (_commonTargetsBounds.Size.xz() * TexelsPerUnit).RoundToInt();
        return new Texture(width, height, smooth: false);
    }

    private void InitTexelTranslation(Texture texture)
    {
        var center = (_commonTargetsBounds.Center - _terrain.Terrain.Node.Position).xz() * TexelsPerUnit;
        // Steps back from the centre by half the texture to reach its corner. With a centre at
        // texel 160 and a width of 40 the offset is 140, so terrain texel 145 lands in column 5.
        _terrainToTextureTexel = (center - new Vector2(texture.Width, texture.Height) / 2).RoundToInt();
    }

    private Texture InitCamera(Texture texture)
    {
        var (center, size) = _commonTargetsBounds;
        // The orthographic size is half the visible height, so the view spans the bounds exactly
        // along Z.
        camera.OrthographicSize = size.Z / 2;
        camera.Node.Position = center with { Y = camera.Node.Position.Y };
        // Uses the Y density for the width too, which keeps the picture in the proportions of the
        // bounds. With 10 units at 8 by 4 texels, RT1 is 40 wide, and the scaled copy brings it to
        // the dig texture's 80.
        camera.Target = RT1 = new Texture(Scalar.RoundToInt(size.X * TexelsPerUnit.Y), texture.Height, smooth: false);
        camera.Render();
        camera.Target = null;
        RT1.CopyScaledTo(RT2 = new Texture(texture.Width, texture.Height, smooth: false));
        _digTextureRect = new Rect(0, 0, texture.Width, texture.Height);
        return RT2;
    }

    private void CountPartsValue(Texture image, Texture texture)
    {
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            Color seen = image.Pixels[i];
            // Rounding up removes shading: (0.4, 0, 0) becomes pure red. Where red and green mix,
            // (0.3, 0.6, 0) becomes yellow, which has no counter and is reported as an overlap.
            Color32 color = new Color(MathF.Ceiling(seen.R), MathF.Ceiling(seen.G), MathF.Ceiling(seen.B));
            if (!_fossilPixelCount.TryGetValue(color, out var count))
                throw Fault($"the silhouettes of {string.Join(" and ", TargetsMixedIn(color))} overlap");

            (texture.Pixels[i], _fossilPixelCount[color]) = (color, count + 1);
        }

        texture.Apply();
    }

    /// <summary>
    /// Multiplying by a target's colour keeps only its channel: yellow times red is red, so red is
    /// in the mix, but yellow times blue is black, so blue is not.
    /// </summary>
    private IEnumerable<EDiggable> TargetsMixedIn(Color mix) =>
        _targetColor.Where(target => mix * target.Value == (Color)target.Value).Select(target => target.Key);

    private InvalidDataException Fault(string problem) => new($"{Node.Scene!.Name}: {problem}.");
}
