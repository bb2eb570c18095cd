/*
 * Builds the pictures that buttons, panels and the map draw on, as lists of vector layers painted
 * from back to front. A sprite's shapes go through Inked, which adds outline and shadow, or
 * through Chalk, which fills them white first; Icon then gathers the layers in a 64 by 64 sprite.
 * The sprites are static fields, set once in the order in which they are written. Shine and the
 * three shared shapes must therefore stay above the sprites that read them, or those would be
 * built from unset values.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>The icons that the whole interface shares, drawn 64 units square.</summary>
public static class Icons
{
    public static readonly Color Shine = Color.White with { A = 0.6f };

    private static readonly Shape StarShape = Shape.Star(32, 34, 27, 13.5f).Grown(2.5f);
    private static readonly Shape GemShape = Path("M18 10 L46 10 L59 26 L32 58 L5 26 Z");
    /// <summary>
    /// Serves both as the glass of Flask and as the mask that trims its liquids, so a change here
    /// moves both together.
    /// </summary>
    private static readonly Shape Jar = Box(13, 14, 38, 47, 11);

    /// <summary>
    /// The gold face is smaller than the dark rim and sits higher. Both start at y 5 (32 - 27 and
    /// 30.5 - 25.5), but the face ends at 56 and the rim at 59, which leaves a dark crescent of 3
    /// at the bottom for thickness.
    /// </summary>
    public static readonly Sprite Coin = Icon(
        Inked(Circle(32, 32, 27).Fill(Hue.Yellow.Dark, Hue.Yellow.Lip)),
        Circle(32, 30.5f, 25.5f).Fill(Color.Hex(0xFFEB70), Color.Hex(0xFFB52A)),
        Circle(32, 31, 19).Fill(Color.Hex(0xF08C14), Color.Hex(0xFFBE34)),
        Path("M39 25 C38 19.5 25 19 25 25.5 C25 32 39 29 39 36.5 C39 43 25.5 42.5 24.5 37 M32 17 L32 45")
            .Stroke(Color.Hex(0xFFF8D0), 4.2f).Shadowed(Hue.Yellow.Lip, 0, 1.3f),
        Path("M11.5 23 A22 22 0 0 1 23 10.5").Stroke(Shine, 2.5f));

    /// <summary>
    /// The facets reuse the corners of GemShape, so they must change with it. No path covers the
    /// lower left facet: there the gradient of the first layer shows through.
    /// </summary>
    public static readonly Sprite Gem = Icon(
        Inked(GemShape.Grown(1).Fill(Color.Hex(0xF477F0), Color.Hex(0xB02FD8))),
        Path("M18 10 L46 10 L59 26 L5 26 Z").Fill(Color.Hex(0xFF9CF6)),
        Path("M32 10 L44 26 L20 26 Z").Fill(Color.Hex(0xFFD6FB)),
        Path("M18 10 L20 26 L5 26 Z").Fill(Color.Hex(0xFFC0F9)),
        Path("M20 26 L44 26 L32 58 Z").Fill(Color.Hex(0xFF85F5), Color.Hex(0xE455EC)),
        Path("M44 26 L59 26 L32 58 Z").Fill(Color.Hex(0xB236D6)));

    public static readonly Sprite Star = StarIn(Palette.Lemon, Palette.Amber);
    /// <summary>
    /// Has the same outline as Star, so a Star laid over it at the same size hides it fully.
    /// </summary>
    public static readonly Sprite EmptyStar = StarIn(Color.Hex(0xE9E8F8), Color.Hex(0x9D9BCB));

    /// <summary>
    /// Four bars through the centre, 45 degrees apart, make eight teeth. A bar reaches 28 from the
    /// centre and the disc 21, so a tooth stands out by 7. The hole is cut after the bars are
    /// joined; cut from the disc alone, it would be filled again by them.
    /// </summary>
    public static readonly Sprite Gear = Icon(Chalk(
        Enumerable.Range(0, 4)
            .Aggregate(Circle(32, 32, 21), (gear, bar) => gear + Box(26, 4, 12, 56, 3.5f).Turned(bar * 45, 32, 32))
        - Circle(32, 32, 10)));

    /// <summary>
    /// The shackle comes first, so that the body, which starts at y 27, hides its ends at y 30.
    /// </summary>
    public static readonly Sprite Lock = Icon(
        Inked(Path("M20 30 L20 20 A12 12 0 0 1 44 20 L44 30").Stroke(Paint.Vertical(Color.White, Palette.Stone), 7)),
        Inked(Box(10, 27, 44, 33, 8).Fill(Hue.Yellow.Light, Hue.Yellow.Dark)),
        Pill(15, 30, 34, 5).Fill(Shine),
        (Circle(32, 41, 5) + Pill(29.5f, 42, 5, 12)).Fill(Palette.Ink));

    public static readonly Sprite Video = Icon(
        Chalk(Box(5, 12, 54, 40, 11)),
        Path("M27 24 L41 32 L27 40 Z").Grown(2.5f).Fill(Hue.Red.Dark, Hue.Red.Lip));

    /// <summary>
    /// Skips Inked in favour of a wider outline, 5 instead of 3.5, and no shadow.
    /// </summary>
    public static readonly Sprite Close = Icon(
        Path("M13 13 L51 51 M51 13 L13 51").Stroke(Color.White, 15).Outlined(Palette.Ink, 5));

    /// <summary>
    /// The roof comes last and lies over the top edge of the walls; the door ends at y 58, level
    /// with their foot.
    /// </summary>
    public static readonly Sprite Home = Icon(
        Chalk(Box(13, 26, 38, 32, 4)),
        Path("M26 58 L26 45 A6 6 0 0 1 38 45 L38 58 Z").Fill(Palette.Ink),
        Inked(Path("M7 31 L32 8 L57 31 Z").Grown(2).Fill(Hue.Red.Light, Hue.Red.Dark)));

    /// <summary>
    /// The liquids overlap: all reach down to y 64, and the later ones start lower, at about 30, 40
    /// and 51, so a band of the one before stays visible above. They are drawn wider and deeper
    /// than the glass and cut to it by Inside.
    /// </summary>
    public static readonly Sprite Flask = Icon(
        Inked(Jar.Fill(Color.Hex(0xEAFAFF), Palette.Ice)),
        Path("M10 30 Q22 25 32 30 T54 29 V64 H10 Z").Fill(Palette.Coral).Inside(Jar),
        Path("M10 40 Q22 43 32 40 T54 40 V64 H10 Z").Fill(Palette.Gold).Inside(Jar),
        Path("M10 51 Q22 47 32 50 T54 50 V64 H10 Z").Fill(Palette.Violet).Inside(Jar),
        Pill(17, 21, 5, 28).Fill(Shine),
        Box(19, 4, 26, 9, 4).Fill(Hue.Yellow.Light, Hue.Yellow.Dark).Outlined(Palette.Ink, 3.5f));

    /// <summary>Points to the right.</summary>
    public static readonly Sprite Arrow = Icon(Chalk(Path("M9 26 H32 V12 L56 32 L32 52 V38 H9 Z").Grown(3)));

    /// <summary>A glove whose fingertip is at (25, 4).</summary>
    public static readonly Sprite Hand = Icon(
        Chalk(Pill(20, 4, 11, 40) + Pill(30, 21, 9.5f, 22) + Pill(38.5f, 24, 9.5f, 22) + Pill(47, 28, 9, 20)
            + Box(20, 33, 36, 23, 11) + Pill(14, 30, 10.5f, 26).Turned(-35, 19, 43)),
        Path("M30.5 26 V33 M39 28 V34 M47.5 31 V36").Stroke(Palette.Stone, 1.6f),
        Box(25, 54, 27, 7, 3).Fill(Hue.Blue.Light, Hue.Blue.Dark).Outlined(Palette.Ink, 3));

    public static readonly Sprite Key = Icon(Inked(
        (Circle(14, 32, 14) + Box(24, 28, 38, 8, 3) + Box(44, 30, 6, 14, 2) + Box(55, 30, 7, 17, 2)
            - Circle(13, 32, 6.5f))
        .Turned(-40, 32, 32).Fill(Hue.Yellow.Light, Hue.Yellow.Dark)));

    /// <summary>Eight dots that fade anticlockwise from the top.</summary>
    public static readonly Sprite Spinner = Icon(
    [
        .. Enumerable.Range(0, 8).Select(dot =>
            Circle(32, 9, 6.5f - dot * 0.45f).Turned(dot * -45, 32, 32).Fill(Color.White with { A = 1 - dot * 0.1f })),
    ]);

    /// <summary>Gives a layer the outline and the shadow of an icon.</summary>
    public static SpriteLayer Inked(SpriteLayer layer) =>
        layer.Outlined(Palette.Ink, 3.5f).Shadowed(Faces.Shadow, 1.5f, 2);

    /// <summary>A white symbol, as it stands on a coloured button.</summary>
    public static SpriteLayer Chalk(Shape shape) => Inked(shape.Fill(Color.White, Faces.Mist));

    /// <summary>
    /// Coordinates in the layers count within a square of 64, whatever size the widget has. Spinner
    /// passes a whole collection, the others single layers.
    /// </summary>
    public static Sprite Icon(params IReadOnlyList<SpriteLayer> layers) => new(64, 64, layers);

    /// <summary>
    /// The inner star is smaller, centred one unit higher, and fades to clear white, which reads as
    /// gloss on the upper part.
    /// </summary>
    private static Sprite StarIn(Color top, Color bottom) => Icon(
        Inked(StarShape.Fill(top, bottom)),
        Shape.Star(32, 33, 18, 9).Grown(1).Fill(Shine, Color.White with { A = 0 }));
}
