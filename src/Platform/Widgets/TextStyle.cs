namespace Platform.Widgets;

/// <summary>Where lines lie in their label.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>The look of a label. Sizes are canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>Multiplies the colour at the foot of the letters.</summary>
    public Color Shade { get; init; } = Color.White;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines also break at spaces.</summary>
    public bool Wraps { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };
    public TextStyle Right => this with { Align = TextAlign.Right };
    public TextStyle Wrapped => this with { Wraps = true };

    public override string ToString() => nameof(TextStyle);
}
