using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>
/// The game's icon: the vehicle on dunes of coloured sand, on a tile. The fewer pixels it has, the bolder its outlines
/// and the fewer its details, so that it still reads at 16 pixels.
/// </summary>
public static class GameIcon
{
    /// <summary>The art's own units across.</summary>
    private const float Side = 256;

    private const float Corner = 60;

    /// <summary>From the back: the crest's height, how far its waves are shifted, and its colours.</summary>
    private static readonly (float Top, float Phase, uint Light, uint Dark)[] Dunes =
    [
        (86, 0, 0xFFF5E4, 0xF7D9A4),
        (132, 90, 0xFFDB55, 0xFFA92E),
        (196, 40, 0xFF8093, 0xF04F74),
        (236, 160, 0xB49AFF, 0x8262E6),
    ];

    private static readonly Color Haze = Color.Hex(0xD9F0FF);

    /// <summary>The art for a square of so many pixels.</summary>
    public static Sprite For(int pixels)
    {
        var detail = new Detail(pixels);
        var (ink, line, isFine) = (detail.Ink, detail.Line, detail.IsFine);
        var inside = Box(ink, ink, Side - ink * 2, Side - ink * 2, Corner - ink);

        // With room to spare the vehicle hops, and leaves room for the sand that it sucks up.
        var (size, degrees) = isFine ? (Side * 0.78f, -6f) : (Side, 0f);
        var vehicle = new Sprite(Side, Side, [.. IconVehicle.Layers(ink * Side / size, line * Side / size, isFine)]);
        return new(Side, Side,
        [
            Box(0, 0, Side, Side, Corner).Fill(Palette.Ink),
            .. Ground(isFine).Select(layer => layer.Inside(inside)),
            .. vehicle.Into(isFine ? 14 : 0, isFine ? 36 : 0, size, size, degrees),
        ]);
    }

    private static IEnumerable<SpriteLayer> Ground(bool isFine)
    {
        yield return Box(0, 0, Side, 70).Fill(Paint.Vertical(Color.Hex(0x1592EE), Color.Hex(0x5ACBFF)));
        yield return Box(0, 58, Side, 40).Fill(Paint.Vertical(Palette.Ocean, Palette.Teal, Palette.Lagoon));
        foreach (var (top, phase, light, dark) in Dunes)
        {
            var crest = Path(FormattableString.Invariant($"M{-phase} {top} q60 -18 120 0 t120 0 t120 0 t120 0"));
            yield return (crest + Box(-phase, top, Side * 2, Side)).Fill(Color.Hex(light), Color.Hex(dark));
            if (isFine)
                yield return crest.Stroke(Color.Hex(light).Lighter(0.55f), 5);
        }

        if (!isFine)
            yield break;

        yield return (Pill(150, 22, 70, 20) + Circle(172, 22, 16) + Circle(196, 20, 12)).Fill(Color.White, Haze);
        foreach (var (x, y) in new[] { (24f, 70f), (120f, 64f), (200f, 74f) })
            yield return Pill(x, y, 34, 4).Fill(Color.White with { A = 0.6f });
        yield return Ellipse(112, 224, 96, 10).Fill(Color.Hex(0xB0306A, 0.4f)).Blurred(4);
        foreach (var grain in Grains())
            yield return grain;
    }

    /// <summary>Sand that flies into the nozzle, in the colours of the flask.</summary>
    private static IEnumerable<SpriteLayer> Grains() => Enumerable.Range(0, 13).Select(grain =>
    {
        // Irrational steps spread the grains evenly over a cone without a pattern.
        var (along, across) = (grain * 0.5698f % 1, grain * 0.7549f % 1 * 2 - 1);
        return Circle(208 + along * 46, 158 + across * (6 + along * 36) + along * 6, 2.5f + along * 3.5f)
            .Fill(IconVehicle.Sands[grain % 3]).Outlined(Palette.Ink, 1.6f);
    });

    /// <summary>How boldly the icon is drawn for a number of pixels; widths are in the art's units.</summary>
    private readonly record struct Detail(int Pixels)
    {
        /// <summary>The outline, at least a pixel wide.</summary>
        public float Ink => MathF.Max(6, Side / Pixels);

        /// <summary>The lines between the vehicle's parts, where there is room for them.</summary>
        public float Line => Pixels >= 24 ? MathF.Max(4, 0.6f * Side / Pixels) : 0;

        /// <summary>Whether there is room for a face, gloss, grains and a hop.</summary>
        public bool IsFine => Pixels >= 48;
    }
}
