/*
 * Draws the icon's vehicle as a stream of layers from back to front. One silhouette of all the
 * parts, grown and filled with ink, comes first and leaves a single outline around everything
 * painted over it. The caller sets the widths and whether there is room for detail: a line width
 * of 0 drops the inner outlines and leaves one band of sand. Because the layers simply cover one
 * another, the order of the yields is part of the drawing.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>The vehicle of the game's icon, from the side, 256 units square: one bold outline around it all.</summary>
internal static class IconVehicle
{
    /// <summary>
    /// The axle height equals the body's lower edge, so the upper half of each wheel overlaps the
    /// body.
    /// </summary>
    private const float WheelY = 192, WheelRadius = 32;

    /// <summary>The sands in the flask, from the top.</summary>
    public static readonly Color[] Sands = [Palette.Coral, Palette.Violet, Palette.Cream, Palette.Gold];

    private static readonly Color Shine = Color.White with { A = 0.55f };

    private static readonly Shape Glass = Box(32, 32, 64, 100, 28);
    private static readonly Shape Cap = Box(46, 16, 36, 22, 8);
    private static readonly Shape Head = Circle(142, 92, 24);
    private static readonly Shape Helmet = Path("M115 90 A27 27 0 0 1 169 90 Z") + Pill(142, 81, 38, 11);
    private static readonly Shape Torso = Box(118, 106, 46, 36, 16);
    private static readonly Shape Body = Box(16, 128, 180, 64, 28);
    /// <summary>
    /// Its ends run under the body, which reaches x 196, and under the lip, which starts at 220, so
    /// no gap opens at either joint.
    /// </summary>
    private static readonly Shape Cone = Path("M190 146 L222 132 V204 L190 188 Z").Grown(4);
    private static readonly Shape Lip = Pill(220, 122, 20, 92);
    private static readonly float[] Axles = [64, 160];

    /// <summary>The layers, with an outline of <paramref name="ink"/> around it all and thinner lines inside.</summary>
    public static IEnumerable<SpriteLayer> Layers(float ink, float line, bool isFine)
    {
        // Joins the wheels into one shape. Aggregate has no seed here, so there must be at least
        // one axle.
        var wheels = Axles.Select(x => Circle(x, WheelY, WheelRadius)).Aggregate((a, b) => a + b);
        // A part left out of this union would get no outer outline. The parts span x 16 to 240, so
        // an ink of 16, as used for a 16-pixel icon, just reaches both edges of the square.
        var whole = Glass + Cap + Head + Helmet + Torso + Body + Cone + Lip + wheels;
        yield return whole.Grown(ink).Fill(Palette.Ink);

        // Outlines a part only if there is a width for it; the icon passes 0 below 24 pixels.
        SpriteLayer Part(SpriteLayer layer) => line > 0 ? layer.Outlined(Palette.Ink, line) : layer;

        yield return Part(Cap.Fill(Hue.Yellow.Light, Hue.Yellow.Dark));
        yield return Part(Glass.Fill(Color.Hex(0xF0FCFF), Palette.Ice));
        // Each wave starts 18 lower than the last and runs on past the bottom of the glass, so
        // each covers the lower part of the one before. The tops lie near 58, 76, 94 and 112, and
        // the glass ends at 132.
        foreach (var layer in Bands(isPlain: line == 0))
            yield return layer.Inside(Glass);

        // Has to follow the sand, or the bands would cover the gloss.
        if (isFine)
            yield return Pill(42, 52, 9, 56).Fill(Shine);

        yield return Part(Torso.Fill(Hue.Red.Light, Hue.Red.Dark));
        yield return Part(Head.Fill(Palette.Skin.Lighter(0.3f), Palette.Skin));
        yield return Part(Helmet.Fill(Hue.Red.Light, Hue.Red.Dark));
        // The face is set to the right of the head's centre at x 142, so the driver looks towards
        // the nozzle.
        if (isFine)
        {
            yield return (Ellipse(147, 98, 2.8f, 3.8f) + Ellipse(160, 98, 2.8f, 3.8f)).Fill(Palette.Ink);
            yield return Path("M147 107 Q153 112 159 107").Stroke(Palette.Ink, 2.6f);
            yield return Circle(135, 104, 4.5f).Fill(Palette.Pink with { A = 0.7f });
        }

        yield return Part(Cone.Fill(Color.Hex(0xFFB04A), Palette.Orange));
        yield return Part(Lip.Fill(Color.White, Faces.Mist));
        // Painted after the torso and the cone to hide where they run into it.
        yield return Part(Body.Fill(Hue.Blue.Light, Hue.Blue.Dark));
        if (isFine)
            yield return Pill(36, 136, 140, 9).Fill(Shine);
        // The wheels come last so that they stand in front of the body.
        foreach (var x in Axles)
        {
            yield return Part(Circle(x, WheelY, WheelRadius).Fill(Palette.Iron, Palette.Navy));
            yield return Circle(x, WheelY, 14).Fill(Color.White, Faces.Mist);
            if (isFine)
                yield return Circle(x, WheelY, 6).Fill(Palette.Orange);
        }
    }

    /// <summary>Wavy bands of every sand; at the smallest sizes a single one reads better.</summary>
    private static IEnumerable<SpriteLayer> Bands(bool isPlain) => isPlain
        ? [Box(0, 84, 128, 60).Fill(Sands[0])]
        : Sands.Select((sand, band) =>
            Path("M10 58 q24 -9 48 0 t48 0 t48 0 v140 h-144 Z").Moved(0, band * 18).Fill(sand));
}
