/*
 * Draws a grid into a texture, where Refresh does the work: it fits the texture to the grid,
 * paints each cell, applies the pixels and sizes the image. The generic Set stores the grid's
 * bounds and a colour function, and Refresh uses these again whenever it is called. Single cells
 * can be painted in between, followed by ApplyTexture.
 */
namespace Game.Dev;

/// <summary>A picture of a grid, one pixel a cell.</summary>
public interface IPixelMap
{
    Texture Texture { get; }

    /// <summary>Paints one cell, which shows after <see cref="ApplyTexture"/>.</summary>
    void Set(Vector2Int position, Color color);

    /// <summary>Shows this grid from now on.</summary>
    void Set<T>(IMap<T> map, Func<T, Color> cellToColor);

    /// <summary>Reads the grid's cells again.</summary>
    void Refresh();

    void Disable();
    void Toggle();
    void ApplyTexture();
}

/// <inheritdoc cref="IPixelMap"/>
public sealed class PixelMap(RawImage image, int scale = 10) : Component, IPixelMap
{
    private RectInt _rect;
    private Func<Vector2Int, Color>? _getColor;

    public Texture Texture { get; private set; } = new(1, 1, smooth: false);
    public Vector2Int Size => _rect.Size;

    /// <summary>Canvas units to a cell.</summary>
    public int Scale
    {
        get;
        // A new scale redraws at once. The initial value goes straight to the backing field, so no
        // refresh runs during construction.
        set
        {
            field = value;
            Refresh();
        }
    } = scale;

    /// <summary>
    /// Grid positions need not start at zero: with a minimum of (5, 5), cell (7, 6) is pixel (2,
    /// 1).
    /// </summary>
    public void Set(Vector2Int position, Color color) =>
        Texture[position.X - _rect.Min.X, position.Y - _rect.Min.Y] = color;

    public void Set<T>(IMap<T> map, Func<T, Color> cellToColor)
    {
        (_rect, _getColor) = (map.Rect, position => cellToColor(map[position]));
        Refresh();
    }

    public void Refresh()
    {
        if (_getColor is null || _rect.IsEmpty)
            return;

        // A grid of another size brings a new texture, so a reference taken from Texture earlier
        // no longer shows this map.
        if (Size != new Vector2Int(Texture.Width, Texture.Height))
            Texture = new Texture(Size.X, Size.Y, smooth: false);
        image.Texture = Texture;
        foreach (var position in _rect.Iterate())
            Set(position, _getColor(position));
        ApplyTexture();
        // A grid of 40 by 30 at scale 10 asks for 400 by 300 units, and each axis is cut to the
        // parent's size when there is a parent widget.
        image.SizeDelta = image.Parent is Widget parent ? Vector2.Min(Size * Scale, parent.Size) : Size * Scale;
    }

    public void Disable() => image.SetActive(false);

    public void Toggle() => image.SetActive(!image.IsActiveSelf);

    public void ApplyTexture() => Texture.Apply();

    protected override void OnCreate() => image.Color = Color.White;
}
