using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>Backgrounds that stretch to their widgets. The coloured ones belong to a <see cref="Hue"/>.</summary>
public static class Faces
{
    /// <summary>The width of the dark outline around everything.</summary>
    public const float Edge = 3;

    public static readonly Color Shadow = Color.Hex(0x1B1450, 0.35f);
    public static readonly Color Night = Color.Hex(0x473F92);
    public static readonly Color Mist = Color.Hex(0xE6E4FA);

    /// <summary>A cream sheet with a white rim.</summary>
    public static readonly Sprite Panel = Sprite.Stretched((w, h) =>
    [
        Plate(w, h, 32, Color.White).Shadowed(Shadow, 7, 6),
        Box(9, 9, w - 18, h - 18, 24).Fill(Palette.Cream, Color.Hex(0xFFDFAE)),
    ]);

    /// <summary>A white row that lies on a panel.</summary>
    public static readonly Sprite Card = Sprite.Stretched((w, h) =>
    [
        Box(0, 5, w, h - 5, 18).Fill(Color.Hex(0xEDBF86)),
        Box(0, 0, w, h - 5, 18).Fill(Color.White),
    ]);

    /// <summary>A hollow in a panel, to hold a picture.</summary>
    public static readonly Sprite Well = Sprite.Stretched((w, h) =>
    [
        Box(0, 0, w, h, 18).Fill(Color.Hex(0xE8BC85)),
        Box(0, 4, w, h - 4, 18).Fill(Color.Hex(0xF9DCB0)),
    ]);

    /// <summary>A white outlined pill, for counters and fields.</summary>
    public static readonly Sprite Capsule =
        Sprite.Stretched((w, h) => [Plate(w, h, h / 2, Paint.Vertical(Color.White, Color.White, Mist))]);

    /// <summary>A flat white pill, to be tinted.</summary>
    public static readonly Sprite Badge = Sprite.Stretched((w, h) => [Pill(0, 0, w, h).Fill(Color.White)]);

    /// <summary>A flat white box with a button's corners, to be tinted.</summary>
    public static readonly Sprite Flat =
        Sprite.Stretched((w, h) => [Box(0, 0, w, h, ButtonCorner(w, h)).Fill(Color.White)]);

    /// <summary>The dark groove of a bar on a panel.</summary>
    public static readonly Sprite Track = Sprite.Stretched((w, h) =>
        [Pill(Edge, Edge, w - Edge * 2, h - Edge * 2).Fill(Night).Outlined(Palette.Ink, Edge)]);

    /// <summary>A groove with a white rim, which stands out over the world.</summary>
    public static readonly Sprite RimmedTrack = Sprite.Stretched((w, h) =>
    [
        Plate(w, h, h / 2, Color.White),
        Pill(Edge * 2, Edge * 2, w - Edge * 4, h - Edge * 4).Fill(Color.Hex(0x372F7C), Night),
    ]);

    public static readonly Sprite SwitchOn = Switch(Hue.Green.Dark, Hue.Green.Light, side: 1);
    public static readonly Sprite SwitchOff = Switch(Hue.Gray.Lip, Hue.Gray.Dark, side: 0);

    /// <summary>White sunbeams that fade outward, to stand behind a prize.</summary>
    public static readonly Sprite Rays = new(200, 200,
        Enumerable.Range(1, 11)
            .Aggregate(Beam(0), (beams, index) => beams + Beam(index))
            .Fill(Paint.Radial(Color.White, Color.White with { A = 0.45f }, Color.White with { A = 0 })));

    /// <summary>An outlined, shadowed box that just fills a widget.</summary>
    public static SpriteLayer Plate(float width, float height, float radius, Paint paint) =>
        Box(Edge, Edge, width - Edge * 2, height - Edge * 2, radius - Edge)
            .Fill(paint).Outlined(Palette.Ink, Edge).Shadowed(Shadow, 2.5f, 3);

    /// <summary>The radius of the corners of a button of that size.</summary>
    public static float ButtonCorner(float width, float height) => MathF.Min(MathF.Min(width, height) * 0.3f, 20);

    private static Shape Beam(int index) => Path("M100 100 L86 0 L114 0 Z").Turned(index * 30, 100, 100);

    private static Sprite Switch(Color top, Color bottom, int side) => Sprite.Stretched((w, h) =>
    [
        Plate(w, h, h / 2, Paint.Vertical(top, bottom)),
        Circle(h / 2 + side * (w - h), h / 2, h / 2 - 7).Fill(Color.White, Mist).Outlined(Palette.Ink, 2.5f),
    ]);
}
