/*
 * Draws the pictures of rewards and finds once, as static sprites made of vector layers on a grid
 * of about 64 units. Layers go from back to front, so the order inside an icon hides seams and
 * loose ends. Inked wraps the shapes that get an outline, while small details go in bare. Stick
 * and Wheel are helpers for shapes that repeat within an icon.
 */
using static Content.Ui.Icons;
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>The pictures of rewards and finds.</summary>
internal static class TreasureIcons
{
    /// <summary>
    /// The shapes are joined with + before they are inked, so one outline runs around the whole
    /// bone instead of around each knob.
    /// </summary>
    public static readonly Sprite Bone = Icon(Inked(
        (Box(14, 27, 36, 10) + Circle(13, 26, 7) + Circle(13, 38, 7) + Circle(51, 26, 7) + Circle(51, 38, 7))
        .Turned(-35, 32, 32).Fill(Color.White, Palette.Beach)));

    /// <summary>
    /// The largest coin comes last and so lies in front of the two smaller ones.
    /// </summary>
    public static readonly Sprite Coins = Icon(
        [.. Icons.Coin.Into(15, 1, 34, 34), .. Icons.Coin.Into(0, 20, 36, 36), .. Icons.Coin.Into(23, 21, 41, 41)]);

    /// <summary>
    /// The crest comes first so that the body hides its base, and the wheels come last to overlap
    /// the belly.
    /// </summary>
    public static readonly Sprite DinoDigger = Icon(
    [
        Inked(Path("M12 32 L16 22 L21 28 L26 20 L30 28 L35 22 L38 32 Z").Fill(Palette.Gold, Palette.Orange)),
        Inked((Ellipse(28, 39, 19, 12) + Path("M36 38 Q42 26 41 13 L50 13 Q52 34 45 45 Z") + Pill(39, 5, 22, 14)
            + Path("M14 46 Q3 42 2 27 Q8 34 16 33 Z")).Fill(Palette.Lime, Palette.Leaf)),
        Circle(48, 11, 3.2f).Fill(Color.White),
        Circle(48.8f, 11, 1.8f).Fill(Palette.Ink),
        .. Wheel(18, 51, 8), .. Wheel(40, 51, 8),
    ]);

    /// <summary>
    /// The beam starts at y 42, behind the hull, which spans y 24 to 46 and also covers the lower
    /// part of the dome.
    /// </summary>
    public static readonly Sprite Saucer = Icon(
        Path("M22 42 H42 L50 62 H14 Z").Fill(Palette.Gold, Palette.Gold with { A = 0.1f }),
        Inked(Ellipse(32, 24, 15, 15).Fill(Color.White, Palette.Sky)),
        Inked(Ellipse(32, 35, 29, 11).Fill(Palette.Violet, Palette.Purple)),
        Ellipse(26, 16, 4, 2.5f).Turned(-30, 26, 16).Fill(Color.White),
        (Circle(14, 35, 3) + Circle(26, 39, 3) + Circle(38, 39, 3) + Circle(50, 35, 3)).Fill(Palette.Gold));

    public static readonly Sprite Derrick = Icon(
        Inked(Path("M16 57 L27 20 H37 L48 57 M24 32 H40 L20 45 H44 L17 56").Stroke(Palette.Red, 4)),
        Inked((Box(22, 17, 20, 5, 2) + Box(10, 55, 44, 6, 2)).Fill(Palette.Gold, Palette.Yellow)),
        Inked(Path("M32 1 Q40 11 32 13 Q24 11 32 1 Z").Fill(Palette.Navy)));

    /// <summary>
    /// The wheels reach down to 48 + 6.5 = 54.5, just above the rail at 55. The rim is drawn after
    /// heap and tub to cover the seam between them.
    /// </summary>
    public static readonly Sprite Trolley = Icon(
    [
        Inked(Box(2, 55, 60, 4, 2).Fill(Palette.Steel)),
        Inked(Path("M11 25 Q16 12 25 14 Q33 3 42 13 Q51 13 53 25 Z").Fill(Palette.Gold.Lighter(0.4f), Palette.Yellow)),
        Inked(Path("M9 26 H55 L50 46 H14 Z").Grown(1).Fill(Palette.Orange.Lighter(0.2f), Palette.Red)),
        Inked(Pill(5, 22, 54, 7).Fill(Color.White, Palette.Steel)),
        .. Wheel(21, 48, 6.5f), .. Wheel(43, 48, 6.5f),
    ]);

    /// <summary>
    /// The sticks are 14 wide, so the one at 25 overlaps its neighbours at 12 and 38 by one unit
    /// each. It is passed last to lie in front.
    /// </summary>
    public static readonly Sprite Dynamite = Icon(
        Path("M32 20 Q32 8 43 9").Stroke(Palette.Cream, 3),
        Stick(12), Stick(38), Stick(25),
        Box(10, 35, 44, 9, 2).Fill(Palette.Ink),
        Inked(Star(46, 9, 9, 4, points: 6).Fill(Color.White, Palette.Gold)));

    private static SpriteLayer Stick(float x) =>
        Inked(Box(x, 19, 14, 42, 4).Fill(Palette.Red.Lighter(0.2f), Palette.Red));

    /// <summary>
    /// Returns two layers, tire and hub, so callers spread it into their list. The hub scales with
    /// the tire: radius 8 gives 3.6.
    /// </summary>
    private static SpriteLayer[] Wheel(float x, float y, float radius) =>
        [Inked(Circle(x, y, radius).Fill(Palette.Navy)), Circle(x, y, radius * 0.45f).Fill(Palette.Cream)];
}
