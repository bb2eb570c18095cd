/*
 * Draws the garage's upgrade pictures from vector shapes, each as a list of layers where a later
 * layer covers the earlier ones. The sprites are built once, when the class is initialised, and
 * then shared by whoever reads the fields. Static fields are set in the order they are written, so
 * the shared shapes must stay above the sprites that use them. The last two pictures place the
 * same cart over a background of their own.
 */
using static Content.Models.Palette;
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>A picture for each kind of upgrade, 64 units square.</summary>
public static class UpgradeIcons
{
    /// <summary>
    /// The outline's width in the 64-unit square. A cart drawn into 54 units has its outline scaled
    /// too, to about 2.2.
    /// </summary>
    private const float Line = 2.6f;

    /// <summary>
    /// Serves both as the glass and as the mask that trims the sand.
    /// </summary>
    private static readonly Shape Jar = Box(13, 15, 38, 45, 12);
    private static readonly Shape Neck = Path("M32 22 Q32 8 48 8");
    /// <summary>
    /// An open line with no area, so it shows only where it is stroked: once as the tube and once,
    /// shifted up and left, as its gloss.
    /// </summary>
    private static readonly Shape Hose = Path("M13 52 C13 14 32 20 32 32 C32 44 51 50 51 12");

    public static readonly Sprite Engine = Icons.Icon(
        Path("M38 4 L14 36 L29 36 L24 60 L50 25 L34 25 Z").Grown(1.5f)
            .Fill(Lemon, Amber).Outlined(Ink, Line),
        Path("M32 16 L21 31").Stroke(Icons.Shine, 2.5f));

    /// <summary>
    /// The neck comes first so that the body hides its cut lower end.
    /// </summary>
    public static readonly Sprite Nozzle = Icons.Icon(
        Neck.Stroke(Paint.Vertical(Gold.Lighter(0.3f), Yellow), 10).Outlined(Ink, Line),
        Path("M25 23 L39 23 Q42 30 58 32 L58 45 L6 45 L6 32 Q22 30 25 23 Z").Grown(3)
            .Fill(Orange.Lighter(0.25f), Orange).Outlined(Ink, Line),
        Pill(9, 38, 46, 6).Fill(Ink),
        Path("M11 33.5 Q19 32 24 29").Stroke(Icons.Shine, 2.2f),
        (Circle(16, 57, 3) + Circle(32, 59, 3.5f) + Circle(48, 57, 3)).Fill(Gold).Outlined(Ink, 1.8f));

    /// <summary>
    /// The two couplings come last because they cover the hose's bare ends at (13, 52) and (51,
    /// 12).
    /// </summary>
    public static readonly Sprite Pipes = Icons.Icon(
        Hose.Stroke(Paint.Vertical(Gold.Lighter(0.3f), Yellow), 11).Outlined(Ink, Line),
        Hose.Moved(-1.5f, -1.5f).Stroke(Icons.Shine, 2.2f),
        Box(3, 48, 20, 10, 3).Fill(White, Steel).Outlined(Ink, Line),
        Box(41, 6, 20, 10, 3).Fill(White, Steel).Outlined(Ink, Line));

    /// <summary>
    /// The bands start 10 units apart but are 11 high, so each overlaps the one before and no seam
    /// shows. They run the full width and rely on the jar to cut them to its rounded sides.
    /// </summary>
    public static readonly Sprite Trunk = Icons.Icon(
        Jar.Fill(White, Sky).Outlined(Ink, Line),
        Box(0, 30, 64, 11).Fill(Red).Inside(Jar),
        Box(0, 40, 64, 11).Fill(Gold).Inside(Jar),
        Box(0, 50, 64, 11).Fill(Violet).Inside(Jar),
        Path("M20 25 L20 46").Stroke(Icons.Shine, 3.5f),
        Box(19, 5, 26, 10, 4).Fill(Gold, Orange).Outlined(Ink, Line));

    public static readonly Sprite Wheels = Icons.Icon(
        Star(32, 32, 27, 23, points: 12).Grown(1.5f).Fill(Iron, Navy).Outlined(Ink, Line),
        Circle(32, 32, 15).Fill(White, Steel).Outlined(Ink, Line),
        Circle(32, 32, 6.5f).Fill(Gold, Orange).Outlined(Ink, 2),
        Path("M14 21 A21 21 0 0 1 27 11.5").Stroke(Icons.Shine, 2.5f));

    /// <summary>
    /// The heap's flat base at y 30 is hidden by the cart's rim, which spans y 25 to 33, so the
    /// heap must be drawn first.
    /// </summary>
    public static readonly Sprite Capacity = Icons.Icon(
        [Path("M11 30 Q20 12 26 13 Q33 0 41 13 Q48 14 53 30 Z").Fill(Gold.Lighter(0.4f), Yellow).Outlined(Ink, Line),
        .. Cart().Into(0, 0, 64, 64)]);

    public static readonly Sprite Speed = Icons.Icon(
        [Path("M4 22 L18 22 M1 33 L14 33 M5 44 L18 44").Stroke(White, 4).Outlined(Ink, Line),
        .. Cart().Into(14, -1, 54, 54, degrees: -10)]);

    private static Sprite Cart() => Icons.Icon(
        Path("M9 30 L55 30 L50 49 L14 49 Z").Grown(2).Fill(Red.Lighter(0.2f), Red).Outlined(Ink, Line),
        Box(4, 25, 56, 8, 3).Fill(White, Steel).Outlined(Ink, Line),
        (Circle(20, 53, 6.5f) + Circle(44, 53, 6.5f)).Fill(Iron, Navy).Outlined(Ink, Line),
        (Circle(20, 53, 2.5f) + Circle(44, 53, 2.5f)).Fill(White));
}
