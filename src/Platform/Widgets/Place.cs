namespace Platform.Widgets;

/// <summary>
/// Where a widget lies in its parent: two anchors, as shares of the parent from its lower left corner, and how far the
/// widget's corners are from them. <c>x</c> always shifts to the right and <c>y</c> up, in canvas units.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The point about which the widget scales and turns, as a share of itself.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static Place Center(float width, float height, float x = 0, float y = 0) =>
        At(new(0.5f, 0.5f), width, height, x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) =>
        At(new(0.5f, 1), width, height, x, y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) =>
        At(new(0.5f, 0), width, height, x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) =>
        At(new(0, 0.5f), width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) =>
        At(new(1, 0.5f), width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) =>
        At(new(0, 1), width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) =>
        At(new(1, 1), width, height, x, y);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) =>
        At(new(0, 0), width, height, x, y);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) =>
        At(new(1, 0), width, height, x, y);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>A strip along the parent's upper edge.</summary>
    public static Place AcrossTop(float height, float margin = 0, float y = 0) =>
        new(Vector2.UnitY, Vector2.One, new(margin, y - height), new(-margin, y));

    /// <summary>A strip along the parent's lower edge.</summary>
    public static Place AcrossBottom(float height, float margin = 0, float y = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(margin, y), new(-margin, y + height));

    public Place Pivoted(float x, float y) => this with { Pivot = new(x, y) };

    /// <summary>Lines the widget's own corner, edge or middle up with the parent's, then shifts it.</summary>
    private static Place At(Vector2 anchor, float width, float height, float x, float y)
    {
        var size = new Vector2(width, height);
        var min = new Vector2(x, y) - anchor * size;
        return new(anchor, anchor, min, min + size);
    }
}
