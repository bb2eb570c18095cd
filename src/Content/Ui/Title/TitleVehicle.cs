/*
 * Paints a side view as one static sprite of vector layers on a 460 by 320 canvas. Layers run from
 * back to front, so list order decides what covers what. Vehicle joins the layer lists of the part
 * methods, and Sprite tilts the result as a whole by -6 degrees and lifts it by 8. The blurred
 * shadow stays outside that tilt and so lies level.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>The vehicle from the side, hopping off a dune and sucking up sand.</summary>
internal static class TitleVehicle
{
    private static readonly Color Shine = Color.White with { A = 0.5f };
    private static readonly Color[] Sands = [Palette.Coral, Palette.Violet, Palette.Cream, Palette.Gold];

    /// <summary>
    /// Static fields initialise in textual order, and building this sprite reads Shine and Sands,
    /// so both must stay above it.
    /// </summary>
    public static readonly Sprite Sprite = new(460, 320,
    [
        Ellipse(205, 300, 150, 13).Fill(Color.Hex(0xC2601A, 0.45f)).Blurred(4),
        .. Vehicle().Into(0, -8, 460, 320, degrees: -6),
    ]);

    /// <summary>
    /// Flask and driver reach down to about y 200 and the hose starts at y 186, so Body, whose top
    /// is at y 176, must follow them to hide their ends.
    /// </summary>
    private static Sprite Vehicle() =>
        new(460, 320, [.. Flask(), .. Driver(), .. Grains(), .. Nozzle(), .. Body(), .. Wheel(104), .. Wheel(246)]);

    private static SpriteLayer Toy(SpriteLayer layer) => layer.Outlined(Palette.Ink, 5);

    private static SpriteLayer[] Flask()
    {
        // The glass outline also clips the sand. Each band is the same tall shape moved 22 lower
        // and drawn over the last, with tops near 92, 114, 136 and 158, so only a strip of the
        // earlier ones shows.
        var glass = Box(48, 52, 104, 150, 46);
        return
        [
            Toy(Box(78, 34, 44, 26, 9).Fill(Hue.Yellow.Light, Hue.Yellow.Dark)),
            Toy(glass.Fill(Color.Hex(0xF0FCFF), Palette.Ice)),
            .. Sands.Select((sand, layer) =>
                Path("M40 92 q30 -12 60 0 t60 0 v120 h-120 Z").Moved(0, layer * 22).Fill(sand).Inside(glass)),
            Pill(60, 80, 11, 76).Fill(Shine),
        ];
    }

    private static SpriteLayer[] Driver() =>
    [
        Toy(Box(172, 140, 58, 60, 22).Fill(Hue.Red.Light, Hue.Red.Dark)),
        Toy(Circle(204, 112, 33).Fill(Palette.Skin.Lighter(0.3f), Palette.Skin)),
        Toy((Path("M170 104 A34 34 0 0 1 238 104 Z") + Pill(205, 95, 52, 11)).Fill(Hue.Red.Light, Hue.Red.Dark)),
        (Ellipse(206, 119, 3.5f, 5) + Ellipse(225, 119, 3.5f, 5)).Fill(Palette.Ink),
        Circle(194, 128, 6).Fill(Palette.Pink with { A = 0.7f }),
        Path("M208 130 Q216 138 224 130").Stroke(Palette.Ink, 3),
        Toy(Path("M208 164 L244 156").Stroke(Hue.Red.Dark, 13)),
        Path("M244 142 L256 166 M250 154 L264 180").Stroke(Palette.Ink, 7),
        Circle(246, 155, 8).Fill(Palette.Skin).Outlined(Palette.Ink, 3.5f),
    ];

    private static IEnumerable<SpriteLayer> Grains() => Enumerable.Range(0, 34).Select(grain =>
    {
        // Irrational steps spread the grains evenly over a cone without a pattern.
        var (along, across) = (grain * 0.5698f % 1, grain * 0.7549f % 1 * 2 - 1);
        // Spread, drop and size grow with distance. Grain 0 has along 0 and across -1 and lands at
        // (402, 210) with radius 3.5; grain 1 has 0.57 and 0.51 and lands near (442, 271) with
        // radius 5.8.
        return Circle(402 + along * 70, 236 + across * (26 + along * 44) + along * 16, 3.5f + along * 4)
            .Fill(Sands[grain % 3]).Outlined(Palette.Ink, 1.8f);
    });

    private static SpriteLayer[] Nozzle() =>
    [
        Toy(Path("M278 186 C284 136 336 140 342 222").Stroke(Paint.Vertical(Hue.Yellow.Light, Palette.Yellow), 18)),
        Path("M283 157 L296 168 M316 150 L310 167 M343 182 L327 188").Stroke(Color.White, 5),
        Toy(Path("M322 218 L382 196 V272 L322 256 Z").Grown(5).Fill(Color.Hex(0xFFB04A), Palette.Orange)),
        Toy(Pill(378, 186, 18, 96).Fill(Color.White, Faces.Mist)),
    ];

    private static SpriteLayer[] Body() =>
    [
        Toy(Box(36, 176, 276, 70, 30).Fill(Hue.Blue.Light, Hue.Blue.Dark)),
        Pill(56, 184, 226, 10).Fill(Shine),
        Pill(150, 208, 50, 9).Fill(Color.White),
        Ellipse(300, 204, 8, 12).Fill(Color.Hex(0xFFF8B0)).Outlined(Palette.Ink, 3.5f),
    ];

    private static SpriteLayer[] Wheel(float x) =>
    [
        Toy(Circle(x, 246, 36).Fill(Palette.Iron, Palette.Navy)),
        Circle(x, 246, 20).Fill(Color.White, Faces.Mist).Outlined(Palette.Ink, 3),
        Circle(x, 246, 9).Fill(Palette.Orange),
    ];
}
