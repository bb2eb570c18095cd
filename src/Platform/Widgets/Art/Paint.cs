namespace Platform.Widgets;

/// <summary>A colour, or an even gradient between two points given as shares of the painted shape's bounds.</summary>
public sealed record Paint(IReadOnlyList<Color> Colors, Vector2 From, Vector2 To, bool IsRadial = false)
{
    /// <summary>From the top to the bottom.</summary>
    public static Paint Vertical(params Color[] colors) => new(colors, Vector2.Zero, Vector2.UnitY);

    /// <summary>From the left to the right.</summary>
    public static Paint Horizontal(params Color[] colors) => new(colors, Vector2.Zero, Vector2.UnitX);

    /// <summary>From the middle to the edge.</summary>
    public static Paint Radial(params Color[] colors) => new(colors, new(0.5f), new(1, 0.5f), IsRadial: true);

    public static implicit operator Paint(Color color) => Vertical(color);
}
