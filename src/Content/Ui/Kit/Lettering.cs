namespace Content.Ui;

/// <summary>The text styles of the interface. Add <c>.Left</c>, <c>.Right</c> or <c>.Wrapped</c> as needed.</summary>
public static class Lettering
{
    /// <summary>White with a dark outline: on buttons, on bars and over the world.</summary>
    public static TextStyle Outlined(float size) => new(size, Color.White)
    {
        OutlineColor = Palette.Ink,
        OutlineWidth = 1 + size * 0.075f,
        Shade = Color.Hex(0xF0EEFF),
    };

    /// <summary>For money and good news.</summary>
    public static TextStyle Gold(float size) =>
        Outlined(size) with { Color = Palette.Lemon, Shade = Color.Hex(0xFFC060) };

    /// <summary>For warnings.</summary>
    public static TextStyle Alarm(float size) =>
        Outlined(size) with { Color = Color.Hex(0xFFFFFF), Shade = Color.Hex(0xFF9C8A) };

    /// <summary>Dark, on panels and cards.</summary>
    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>Quieter than ink, for what matters less.</summary>
    public static TextStyle Soft(float size) => new(size, Color.Hex(0x655BC0));
}
