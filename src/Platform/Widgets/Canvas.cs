namespace Platform.Widgets;

/// <summary>How a screen canvas scales its reference size to the window.</summary>
public enum ScreenMatchMode
{
    /// <summary>The reference width fills the window's.</summary>
    Width,

    /// <summary>The canvas grows in one direction, so that all of the reference size stays in view.</summary>
    Expand,
}

/// <summary>The root of a tree of widgets. On a screen canvas, world positions are pixels of the window.</summary>
public sealed class Canvas : Widget
{
    private readonly Vector2 _referenceSize;

    /// <summary>A canvas that covers the window. Higher sort orders lie in front.</summary>
    public Canvas(string name, Vector2 referenceSize, int sortOrder)
        : base(Place.Center(referenceSize.X, referenceSize.Y), name)
    {
        (_referenceSize, SortOrder) = (referenceSize, sortOrder);
        Add(new CanvasLink(this));
    }

    public int SortOrder { get; }
    public bool IsWorldSpace { get; private init; }

    /// <summary>Takes effect at once, so that no frame is drawn at the old scale.</summary>
    public ScreenMatchMode MatchMode
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                Fit(Engine.Screen.Size);
        }
    }

    /// <summary>
    /// A canvas that stands in the scene, read from its -z side. It is drawn over the scene and behind the screen
    /// canvases, and takes no presses.
    /// </summary>
    public static Canvas InWorld(string name, Vector2 size, float worldWidth) =>
        new(name, size, int.MinValue) { IsWorldSpace = true, LocalScale = new(worldWidth / size.X) };

    /// <summary>Pixels to the canvas unit, in a window of this size.</summary>
    internal float ScaleIn(Vector2 screen)
    {
        var ratio = screen / _referenceSize;
        return MatchMode == ScreenMatchMode.Expand ? MathF.Min(ratio.X, ratio.Y) : ratio.X;
    }

    internal void Fit(Vector2 screen)
    {
        var scale = ScaleIn(screen);
        if (IsWorldSpace || scale <= 0 || (LocalScale.X == scale && AnchoredPosition == screen / 2))
            return;

        (LocalScale, AnchoredPosition, SizeDelta) = (new(scale), screen / 2, screen / scale);
    }
}

/// <summary>Keeps its canvas in the widget system for as long as it is shown.</summary>
internal sealed class CanvasLink(Canvas canvas) : Component
{
    protected override void OnEnable() => Engine.Widgets.Add(canvas);

    protected override void OnDisable() => Engine.Widgets.Remove(canvas);
}
