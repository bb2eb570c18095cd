namespace Platform.Widgets;

/// <summary>One painted shape of a <see cref="Sprite"/>; start from <see cref="Shape.Fill(Paint)"/>.</summary>
public sealed record SpriteLayer(Shape Shape, Paint Paint)
{
    /// <summary>Above zero, the shape is drawn as a line of this width with round ends and is not filled.</summary>
    public float LineWidth { get; init; }

    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }
    public Color ShadowColor { get; init; }
    public float ShadowBlur { get; init; }
    public float ShadowDrop { get; init; }
    public float Blur { get; init; }
    public Shape? Clip { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    /// <summary>Adds a border outside the shape.</summary>
    public SpriteLayer Outlined(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };

    /// <summary>Adds a soft shadow below the shape and its outline.</summary>
    public SpriteLayer Shadowed(Color color, float blur, float drop) =>
        this with { ShadowColor = color, ShadowBlur = blur, ShadowDrop = drop };

    public SpriteLayer Blurred(float blur) => this with { Blur = blur };

    /// <summary>Shows only what lies inside another shape.</summary>
    public SpriteLayer Inside(Shape clip) => this with { Clip = clip };
}
