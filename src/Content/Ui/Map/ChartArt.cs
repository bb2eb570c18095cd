/*
 * Draws the sea chart's scenery, which MapScreen lays out around the islands. The sea, the frame
 * and the routes are recomputed for the size of their widget, while the rest have a fixed drawing
 * size. Symbols borrow the outline and shadow from Icons, so they match the interface. Foam has to
 * stay above the sprites that use it, since static fields are set in the order in which they are
 * written.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>What is drawn on the map's sea.</summary>
public static class ChartArt
{
    private static readonly Color Foam = Color.White with { A = 0.55f };

    public static readonly Sprite Sea = Sprite.Stretched((w, h) =>
        [Box(0, 0, w, h).Fill(Palette.Teal, Palette.Ocean)]);

    /// <summary>Lies over the sea's edges and rounds its corners.</summary>
    public static readonly Sprite Frame = Sprite.Stretched((w, h) =>
        [Box(8, 8, w - 16, h - 16, 24).Stroke(Color.White, 10).Outlined(Palette.Ink, Faces.Edge)]);

    /// <summary>
    /// The last stop is fully clear, so the disc melts into the sea without a rim. The stops differ
    /// only in alpha, which keeps the hue the same throughout.
    /// </summary>
    public static readonly Sprite Shallows = new(100, 100,
        Circle(50, 50, 50).Fill(Paint.Radial(Lagoon(1), Lagoon(1), Lagoon(0.9f), Lagoon(0.55f), Lagoon(0))));

    public static readonly Sprite Waves = new(64, 32,
        Path("M4 10 Q10 17 16 10 Q22 17 28 10 Q34 17 40 10 M28 23 Q34 30 40 23 Q46 30 52 23").Stroke(Foam, 3));

    /// <summary>
    /// One puff drawn twice. The negative scale mirrors the second about x 102 at nine tenths of
    /// the size, so it spans about 93 to 190, while the first spans 4 to 112.
    /// </summary>
    public static readonly Sprite Clouds = new(200, 110,
        Puff().Moved(0, 26).Fill(Color.White, Faces.Mist).Shadowed(Faces.Shadow, 4, 5),
        Puff().Scaled(-0.9f, 0.9f, 102, 80).Moved(0, 14).Fill(Color.White, Faces.Mist).Shadowed(Faces.Shadow, 4, 5));

    public static readonly Sprite Pin = Icons.Icon(
        Icons.Inked(Path("M32 61 Q11 38 11 25 A21 21 0 0 1 53 25 Q53 38 32 61 Z").Fill(Hue.Red.Light, Hue.Red.Dark)),
        Circle(32, 25, 9).Fill(Color.White).Outlined(Palette.Ink, 2));

    public static readonly Sprite Boat = Icons.Icon(
        Path("M4 58 Q11 63 18 58 Q25 63 32 58 Q39 63 46 58 Q53 63 60 58").Stroke(Foam, 3),
        Icons.Chalk(Path("M31 5 Q48 20 52 38 L31 38 Z")),
        Icons.Inked(Path("M26 14 L26 38 L12 38 Z").Fill(Hue.Yellow.Light, Hue.Yellow.Dark)),
        Icons.Inked(Path("M8 44 L56 44 Q53 56 45 56 L19 56 Q11 56 8 44 Z").Fill(Hue.Red.Light, Hue.Red.Dark)));

    /// <summary>
    /// The white wave is painted last, over the belly's edge at y 52, so the whale lies in the
    /// water. Boat has its wave at the back instead.
    /// </summary>
    public static readonly Sprite Whale = Icons.Icon(
        Path("M22 22 Q22 12 15 11 M22 22 Q23 11 30 10").Stroke(Color.White, 3),
        Icons.Inked(Path("M5 52 Q3 26 24 27 Q38 28 43 42 Q50 41 50 33 L45 27 L53 29 L61 25 Q60 49 48 52 Z")
            .Fill(Hue.Indigo.Light, Hue.Indigo.Dark)),
        Circle(17, 40, 2.2f).Fill(Palette.Ink),
        Path("M1 54 Q8 59 15 54 Q22 59 29 54 Q36 59 43 54 Q50 59 57 54").Stroke(Color.White, 3.5f));

    /// <summary>
    /// The red path covers just the upper point of the large star. Its tip is at 32 - 30 = 2, and
    /// its shoulders lie 8 from the centre on the diagonals, about 5.6 across and up, hence 37.6
    /// and 26.4. Change the star's radii and these numbers must follow.
    /// </summary>
    public static readonly Sprite Compass = Icons.Icon(
        Circle(32, 32, 21).Stroke(Foam, 2.5f),
        Star(32, 32, 20, 6, points: 4).Turned(45, 32, 32).Fill(Foam),
        Star(32, 32, 30, 8, points: 4).Fill(Color.White, Faces.Mist).Outlined(Palette.Ink, 2),
        Path("M32 2 L37.6 26.4 L32 32 L26.4 26.4 Z").Fill(Palette.Red));

    /// <summary>Dots that curve from one upper corner to the opposite lower one.</summary>
    public static readonly Sprite RouteEast = Route(side: 1);

    public static readonly Sprite RouteWest = Route(side: -1);

    private static Color Lagoon(float alpha) => Palette.Lagoon with { A = alpha };

    private static Shape Puff() =>
        Pill(4, 44, 108, 34) + Circle(40, 44, 24) + Circle(72, 46, 19);

    /// <summary>
    /// A side of 1 runs from the upper left to the lower right, and -1 mirrors that.
    /// </summary>
    private static Sprite Route(int side) => Sprite.Stretched((w, h) =>
    [
        .. Enumerable.Range(0, 18).Select(dot =>
        {
            // Steps through a quarter turn. Dividing by 17, one less than the number of dots, puts
            // the last dot right on the end; the f keeps the division from being cut to whole
            // numbers.
            var (sin, cos) = MathF.SinCos(dot / 17f * MathF.PI / 2);
            // With side 1, dot 0 has sin 0 and cos 1 and lands on (0, 0); dot 17 has sin 1 and cos
            // 0 and lands on (w, h). In between, the path sets out level and arrives upright.
            return Circle(w / 2 + side * (sin - 0.5f) * w, (1 - cos) * h, 4.5f).Fill(Color.White with { A = 0.9f });
        }),
    ]);
}
