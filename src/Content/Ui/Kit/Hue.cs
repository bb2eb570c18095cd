using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>One colour of the interface, with the faces that come in it.</summary>
public sealed class Hue
{
    public static readonly Hue Green = new(0x9BEE48, 0x3FC437, 0x23902F);
    public static readonly Hue Blue = new(0x62CBFF, 0x1F8FF5, 0x1A62C8);
    public static readonly Hue Yellow = new(0xFFDD4A, 0xFF981F, 0xD96A12);
    public static readonly Hue Red = new(0xFF9098, 0xFF5068, 0xC82E55);
    public static readonly Hue Violet = new(0xC3A5FF, 0x8F62F2, 0x6540C8);
    public static readonly Hue Indigo = new(0x9C97EA, 0x716BD0, 0x514AA8);
    public static readonly Hue Gray = new(0xD9DAE8, 0xAEB0CC, 0x8385AA);

    private Hue(uint light, uint dark, uint lip)
    {
        (Light, Dark, Lip) = (Color.Hex(light), Color.Hex(dark), Color.Hex(lip));
        Button = Sprite.Stretched((w, h) => Raised(w, h, Faces.ButtonCorner(w, h)));
        Round = Sprite.Stretched((w, h) => Raised(w, h, MathF.Min(w, h) / 2));
        Tab = Sprite.Stretched((w, h) =>
            [.. Raised(w, h + 30, 18).Select(layer => layer.Inside(Box(-9, -9, w + 18, h + 9)))]);
        Fill = Sprite.Stretched((w, h) =>
        [
            Pill(0, 0, w, h).Fill(Light, Dark),
            Pill(h * 0.3f, h * 0.14f, w - h * 0.6f, h * 0.26f).Fill(Color.White with { A = 0.5f }),
        ]);
    }

    public Color Light { get; }
    public Color Dark { get; }
    public Color Lip { get; }

    /// <summary>A raised face with rounded corners, for buttons, tiles and title plates.</summary>
    public Sprite Button { get; }

    /// <summary>A raised disc, or a pill when it is wider than high.</summary>
    public Sprite Round { get; }

    /// <summary>A raised face that is cut off at the bottom, to stand on a panel's upper edge.</summary>
    public Sprite Tab { get; }

    /// <summary>What fills a bar.</summary>
    public Sprite Fill { get; }

    /// <summary>The one recipe: a soft shadow, a dark outline, a lip, a gradient and a strip of gloss.</summary>
    private SpriteLayer[] Raised(float w, float h, float radius)
    {
        const float Edge = Faces.Edge;
        var lip = MathF.Min(h * 0.1f, 6);
        var face = Box(Edge, Edge, w - Edge * 2, h - Edge * 2 - lip, radius - Edge);
        var gloss = Box(Edge + 4, Edge + 3, w - Edge * 2 - 8, h - Edge * 2 - lip - 6, radius - Edge - 3)
            - Box(0, Edge + MathF.Min(h * 0.4f, 28), w, h);
        return
        [
            Faces.Plate(w, h, radius, Lip),
            face.Fill(Light, Dark),
            gloss.Fill(Color.White with { A = 0.45f }, Color.White with { A = 0.08f }),
        ];
    }
}
