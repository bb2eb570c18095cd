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

    private static readonly Color Haze = Color.Hex(0xD9F0FF);

    /// <summary>The art for a square of so many pixels.</summary>
    public static Sprite For(int pixels)
    {
        var detail = new Detail(pixels);
        var inside = Box(detail.Ink, detail.Ink, Side - detail.Ink * 2, Side - detail.Ink * 2, Corner - detail.Ink);
        var (size, degrees) = detail.IsFine ? (Side * 0.78f, -6f) : (Side, 0f);
        var vehicle = new Sprite(Side, Side, [.. IconVehicle.Layers(detail.Ink * Side / size, detail.Line * Side / size, detail.IsFine)]);
        return new(Side, Side,
        [
            Box(0, 0, Side, Side, Corner).Fill(Palette.Ink),
            .. Ground(detail).Select(layer => layer.Inside(inside)),
            .. (detail.IsFine ? Grains().Select(layer => layer.Inside(inside)) : []),
            .. vehicle.Into(detail.IsFine ? 14 : 0, detail.IsFine ? 36 : 0, size, size, degrees),
        ]);
    }

    private static IEnumerable<SpriteLayer> Ground(Detail detail)
    {
        yield return Box(0, 0, Side, 70).Fill(Paint.Vertical(Color.Hex(0x1592EE), Color.Hex(0x5ACBFF)));
        yield return Box(0, 58, Side, 40).Fill(Paint.Vertical(Palette.Ocean, Palette.Teal, Palette.Lagoon));
        foreach (var layer in Dune(86, 0, Color.Hex(0xFFF5E4), Color.Hex(0xF7D9A4), detail))
            yield return layer;
        foreach (var layer in Dune(132, 90, Color.Hex(0xFFDB55), Color.Hex(0xFFA92E), detail))
            yield return layer;
        foreach (var layer in Dune(196, 40, Color.Hex(0xFF8093), Color.Hex(0xF04F74), detail))
            yield return layer;
        foreach (var layer in Dune(236, 160, Color.Hex(0xB49AFF), Color.Hex(0x8262E6), detail))
            yield return layer;
        if (!detail.IsFine)
            yield break;

        yield return (Pill(150, 22, 70, 20) + Circle(172, 22, 16) + Circle(196, 20, 12)).Fill(Color.White, Haze);
        foreach (var (x, y) in new[] { (24f, 70f), (120f, 64f), (200f, 74f) })
            yield return Pill(x, y, 34, 4).Fill(Color.White with { A = 0.6f });
        yield return Ellipse(112, 224, 96, 10).Fill(Color.Hex(0xB0306A, 0.4f)).Blurred(4);
    }

    /// <summary>Sand that flies into the nozzle, in the colours of the flask.</summary>
    private static IEnumerable<SpriteLayer> Grains() => Enumerable.Range(0, 13).Select(grain =>
    {
        // Irrational steps spread the grains evenly over a cone without a pattern.
        var (along, across) = (grain * 0.5698f % 1, grain * 0.7549f % 1 * 2 - 1);
        return Circle(208 + along * 46, 158 + across * (6 + along * 36) + along * 6, 2.5f + along * 3.5f)
            .Fill(IconVehicle.Sands[grain % 3]).Outlined(Palette.Ink, 1.6f);
    });

    private static IEnumerable<SpriteLayer> Dune(float top, float phase, Color light, Color dark, Detail detail)
    {
        var crest = Path(FormattableString.Invariant($"M{-phase} {top} q60 -18 120 0 t120 0 t120 0 t120 0"));
        yield return (crest + Box(-phase, top, 600, Side)).Fill(light, dark);
        if (detail.IsFine)
            yield return crest.Stroke(light.Lighter(0.55f), 5);
    }

    /// <summary>How boldly the icon is drawn for a number of pixels.</summary>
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
