namespace Content.Ui;

/// <summary>
/// Draws the islands' costly pictures in the background: those around the player ahead of time, the rest once the map
/// opens. One that comes into view before it is ready is waited for, so a frame looks the same on any machine.
/// </summary>
public sealed class ChartPictures(ScrollView chart) : Component
{
    /// <summary>How many islands on either side of the current one the map can show as it opens.</summary>
    private const int Neighbors = 3;

    [Inject] private readonly GameProfile _gameProfile = null!;
    [Inject] private readonly IUiMapScreen _mapScreen = null!;

    private readonly List<(RawImage Image, Lazy<Texture> Picture)> _islands = [];

    /// <summary>The image of the next island. <paramref name="draw"/> must touch nothing of the running game.</summary>
    public RawImage Add(Place place, Func<Texture> draw)
    {
        _islands.Add((new RawImage(place), new Lazy<Texture>(draw)));
        return _islands[^1].Image;
    }

    protected override void OnCreate()
    {
        _gameProfile.LevelNumber.Subscribe(_ => DrawAhead(Neighbors)).AddTo(this);
        _mapScreen.OnStart.Subscribe(_ => DrawAhead(reach: _islands.Count)).AddTo(this);
    }

    protected override void OnLateUpdate()
    {
        foreach (var (image, picture) in _islands)
        {
            if (image is { IsActive: true, Texture: null } && IsInView(image.ScreenRect))
                image.Texture = picture.Value;
        }
    }

    private bool IsInView(Rect rect) => rect.Max.Y >= chart.ScreenRect.Min.Y && rect.Min.Y <= chart.ScreenRect.Max.Y;

    /// <summary>The nearest first, as scrolling would meet them.</summary>
    private void DrawAhead(int reach)
    {
        var here = _gameProfile.LevelNumber.Value - 1;
        var wanted = _islands
            .Select((island, index) => (island.Picture, Distance: Math.Abs(index - here)))
            .Where(island => island.Distance <= reach)
            .OrderBy(island => island.Distance);
        Task.Run(() =>
        {
            foreach (var island in wanted)
                _ = island.Picture.Value;
        });
    }
}
