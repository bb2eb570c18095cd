/*
 * Paints the title scene as one sprite, rebuilt from the size it is given. Positions count from
 * the centre, so the parts keep their arrangement when the window changes shape, and repeated
 * clouds, foam and waves extend it sideways. Helpers return layers for clouds, palms and dunes,
 * which are listed from the far sky to the near sand. At the end, the layers are cut to the
 * window.
 */
using static System.FormattableString;
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>Sky, sea and dunes, which run out to the sides of a window of any shape.</summary>
internal static class TitleBackdrop
{
    public static readonly Sprite Sprite = Sprite.Stretched((w, h) =>
    {
        var (x, y) = (w / 2, h / 2);
        // One unit larger than the window on each side, so that no cut edge shows.
        var frame = Box(-1, -1, w + 2, h + 2);
        // The order is depth: palms come before the dunes, which hide their feet. Foam heights
        // look scattered but are fixed: (wave + 12) * 37 % 70 gives 0, 37, 4, 41, 8 and so on.
        // Adding 12 keeps the number from going negative, as % would keep the sign.
        SpriteLayer[] layers =
        [
            Box(-1, -1, w + 2, y).Fill(Paint.Vertical(Color.Hex(0x1592EE), Color.Hex(0x5ACBFF), Color.Hex(0xD5F6FF))),
            .. Faces.Rays.Into(x - 520, y - 780, 1040, 1040).Select(rays => rays with { Paint = Sunlight }),
            .. Enumerable.Range(-2, 5).SelectMany(side => Clouds(x + side * 620, y)),
            Box(-1, y - 60, w + 2, 200).Fill(Paint.Vertical(Palette.Ocean, Palette.Teal, Palette.Lagoon)),
            .. Enumerable.Range(-12, 25).Select(wave => Pill(x + wave * 83, y - 46 + (wave + 12) * 37 % 70, 44, 4)
                .Fill(Color.White with { A = 0.55f })),
            .. Palm(x + 232, y + 76, lean: -1),
            .. Palm(x + 640, y + 70, lean: 1),
            .. Palm(x - 520, y + 70, lean: -1),
            .. Dune(w, h, y + 55, phase: 120, Color.Hex(0xFFF5E4), Color.Hex(0xF7D9A4)),
            .. Dune(w, h, y + 150, phase: 330, Color.Hex(0xFFDB55), Color.Hex(0xFFA92E)),
            .. Dune(w, h, y + 290, phase: 60, Color.Hex(0xFF8093), Color.Hex(0xF04F74)),
            .. Dune(w, h, y + 405, phase: 420, Color.Hex(0xB49AFF), Color.Hex(0x8262E6)),
            Icons.Inked(Bone().Turned(-24, 0, 0).Moved(x - 185, y + 262).Fill(Color.White, Palette.Bone)),
            Icons.Inked(Star(0, 0, 20, 8).Grown(4).Turned(18, 0, 0).Moved(x + 205, y + 268)
                .Fill(Palette.Teal, Palette.Blue)),
        ];
        // The frame is in the sprite's own coordinates, so a layer that carries a transform is
        // passed on uncut.
        return [.. layers.Select(layer => layer.Transform.IsIdentity ? layer.Inside(frame) : layer)];
    });

    private static Color Haze => Color.Hex(0xD9F0FF);

    private static Paint Sunlight => Paint.Radial(Color.White with { A = 0.5f }, Color.White with { A = 0 });

    private static Shape Bone() =>
        Box(-30, -7, 60, 14) + Circle(-32, -8, 11) + Circle(-32, 8, 11) + Circle(32, -8, 11) + Circle(32, 8, 11);

    private static IEnumerable<SpriteLayer> Clouds(float x, float y)
    {
        var cloud = Pill(-70, -4, 150, 36) + Circle(-20, -4, 28) + Circle(22, -10, 34);
        // Scaling about the origin comes before moving, so the size does not change the offsets.
        // The second number counts upward from the horizon.
        foreach (var (across, up, size) in new[] { (-205, 108, 0.7f), (-200, 420, 0.7f), (235, 385, 0.55f) })
            yield return cloud.Scaled(size, size, 0, 0).Moved(x + across, y - up).Fill(Color.White, Haze);
    }

    private static IEnumerable<SpriteLayer> Palm(float x, float y, int lean)
    {
        // Mirrors about x 0 before moving; the other way round, a lean of -1 would throw the palm
        // to the opposite side.
        Shape Stood(Shape shape) => shape.Scaled(lean, 1, 0, 0).Moved(x, y);

        var trunk = Path("M-14 30 Q-18 -70 12 -150 L26 -146 Q4 -70 14 30 Z");
        yield return Icons.Inked(Stood(trunk).Fill(Palette.Wood, Palette.DarkWood));
        // A leaf is turned first and then mirrored by its side, so the same angle droops alike to
        // the left and the right. All are moved to (19, -150), the middle of the trunk's top.
        foreach (var (degrees, side) in new[] { (35, 1), (35, -1), (-45, 1), (-50, -1), (-5, 1), (-8, -1) })
        {
            var leaf = Path("M0 0 Q40 -44 88 8 Q44 -2 0 0 Z").Grown(3).Turned(degrees, 0, 0).Scaled(side, 1, 0, 0);
            yield return Stood(leaf.Moved(19, -150)).Fill(Palette.Lime, Palette.Leaf).Outlined(Palette.Ink, 3);
        }
    }

    private static SpriteLayer[] Dune(float width, float height, float top, float phase, Color light, Color dark)
    {
        const int HalfWave = 300;
        // Ties the waves to the centre, so they don't slide when the width changes. The start
        // falls between -600 and 0: for a width of 1280 and a phase of 120, 760 % 600 - 600 =
        // -440.
        var start = (width / 2 + phase) % (HalfWave * 2) - HalfWave * 2;
        // Invariant formatting writes a decimal point in any culture; a comma would spoil the path
        // data. Each t mirrors the curve before it, so crests and troughs alternate. For a width
        // of 1280 there are 1 + 7 half waves, 2400 long, which end at 1960, past the right edge.
        var crest = Invariant($"M{start} {top} q{HalfWave / 2} -44 {HalfWave} 0")
            + string.Concat(Enumerable.Repeat(Invariant($" t{HalfWave} 0"), (int)(width / HalfWave) + 3));
        // Only the fill is closed; the strokes use the open crest, so no line runs down the sides.
        // In a low window a dune can start below the bottom: at a height of 700 the last has its
        // top at 755, and Max keeps the closing edge from rising above it to 702.
        return
        [
            Path(Invariant($"{crest} V{MathF.Max(height + 2, top)} H{start} Z")).Fill(light, dark),
            Path(crest).Stroke(light.Lighter(0.55f), 6),
            Path(crest).Moved(40, 44).Stroke(dark with { A = 0.25f }, 4),
        ];
    }
}
