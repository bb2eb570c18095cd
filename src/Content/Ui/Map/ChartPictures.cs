namespace Content.Ui;

/// <summary>
/// Draws the islands' costly pictures in the background: those around the player ahead of time, the rest once the map
/// opens. One that comes into view before it is ready is waited for, so a frame looks the same on any machine.
/// </summary>
public sealed class ChartPictures : Component
{
    /// <summary>How many islands on either side of the current one the map can show as it opens.</summary>
    private const int Neighbours = 3;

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
        _gameProfile.LevelNumber
            .Subscribe(number => DrawAhead(index => Math.Abs(index + 1 - number) <= Neighbours))
            .AddTo(this);
        _mapScreen.OnStart.Subscribe(_ => DrawAhead(_ => true)).AddTo(this);
    }

    protected override void OnLateUpdate()
    {
        foreach (var (image, picture) in _islands)
        {
            if (image is { IsActive: true, Texture: null } && IsInWindow(image.ScreenRect))
                image.Texture = picture.Value;
        }
    }

    private bool IsInWindow(Rect rect) => rect.Max.Y >= 0 && rect.Min.Y <= Engine.Screen.Height;

    private void DrawAhead(Func<int, bool> isWanted) => Task.Run(() =>
    {
        foreach (var (_, picture) in _islands.Where((_, index) => isWanted(index)))
            _ = picture.Value;
    });
}
