namespace Platform.Widgets;

/// <summary>Immutable vector art: layers painted in order, with x to the right and y down from the top left.</summary>
public sealed class Sprite
{
    private readonly Func<Vector2, IReadOnlyList<SpriteLayer>> _paint;

    /// <summary>A picture that is scaled evenly to fit its widget. Layers may spill over its edges.</summary>
    public Sprite(float width, float height, params IReadOnlyList<SpriteLayer> layers)
    {
        Size = new(width, height);
        _paint = _ => layers;
    }

    private Sprite(Func<Vector2, IReadOnlyList<SpriteLayer>> paint) => _paint = paint;

    /// <summary>Plain white all over its widget, to be tinted.</summary>
    public static Sprite Solid { get; } =
        Stretched((width, height) => [Shape.Box(0, 0, width, height).Fill(Color.White)]);

    /// <summary>The size it was drawn for; none when it stretches.</summary>
    public Vector2? Size { get; }

    /// <summary>Art that is laid out anew for its widget's size, so that corners keep their shape.</summary>
    public static Sprite Stretched(Func<float, float, IReadOnlyList<SpriteLayer>> paint) =>
        new(size => paint(size.X, size.Y));

    /// <summary>The layers that fill a box, centred in it.</summary>
    public IEnumerable<SpriteLayer> Into(float x, float y, float width, float height, float degrees = 0)
    {
        var box = new Vector2(width, height);
        var own = Size ?? box;
        var placement = Matrix3x2.CreateTranslation(-own / 2)
            * Matrix3x2.CreateScale(MathF.Min(width / own.X, height / own.Y))
            * Matrix3x2.CreateRotation(degrees * Scalar.DegToRad)
            * Matrix3x2.CreateTranslation(new Vector2(x, y) + box / 2);
        return _paint(own).Select(layer => layer with { Transform = layer.Transform * placement });
    }
}
