using static Content.Models.Palette;
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>A picture for each kind of upgrade, 64 units square.</summary>
public static class UpgradeIcons
{
    private const float Line = 2.6f;

    private static readonly Color Shine = White with { A = 0.6f };
    private static readonly Shape Jar = Box(13, 15, 38, 45, 12);
    private static readonly Shape Hose = Path("M13 52 C13 14 32 20 32 32 C32 44 51 50 51 12");

    public static readonly Sprite Engine = new(64, 64,
        Path("M38 4 L14 36 L29 36 L24 60 L50 25 L34 25 Z").Grown(1.5f)
            .Fill(Gold.Lighter(0.5f), Orange).Outlined(Ink, Line),
        Path("M32 16 L21 31").Stroke(Shine, 2.5f));

    public static readonly Sprite Nozzle = new(64, 64,
        (Box(24, 8, 16, 18, 3) + Path("M25 22 L39 22 L57 40 L57 52 L7 52 L7 40 Z").Grown(2))
            .Fill(Orange.Lighter(0.35f), Orange).Outlined(Ink, Line),
        Box(21, 6, 22, 8, 3).Fill(White, Steel).Outlined(Ink, Line),
        Box(4, 40, 56, 16, 6).Fill(White, Steel).Outlined(Ink, Line),
        Pill(10, 45, 44, 6).Fill(Ink),
        Path("M26 26 L18 34").Stroke(Shine, 2.5f));

    public static readonly Sprite Pipes = new(64, 64,
        Hose.Stroke(Ink, 11 + Line * 2),
        Hose.Stroke(Paint.Vertical(Gold.Lighter(0.3f), Yellow), 11),
        Hose.Moved(-1.5f, -1.5f).Stroke(Shine, 2.2f),
        Box(3, 48, 20, 10, 3).Fill(White, Steel).Outlined(Ink, Line),
        Box(41, 6, 20, 10, 3).Fill(White, Steel).Outlined(Ink, Line));

    public static readonly Sprite Trunk = new(64, 64,
        Jar.Fill(White, Sky).Outlined(Ink, Line),
        Box(0, 30, 64, 11).Fill(Red).Inside(Jar),
        Box(0, 40, 64, 11).Fill(Gold).Inside(Jar),
        Box(0, 50, 64, 11).Fill(Violet).Inside(Jar),
        Path("M20 25 L20 46").Stroke(Shine, 3.5f),
        Box(19, 5, 26, 10, 4).Fill(Gold, Orange).Outlined(Ink, Line));

    public static readonly Sprite Wheels = new(64, 64,
        Star(32, 32, 27, 23, points: 12).Grown(1.5f).Fill(Iron, Navy).Outlined(Ink, Line),
        Circle(32, 32, 15).Fill(White, Steel).Outlined(Ink, Line),
        Circle(32, 32, 6.5f).Fill(Gold, Orange).Outlined(Ink, 2),
        Path("M14 21 A21 21 0 0 1 27 11.5").Stroke(Shine, 2.5f));

    public static readonly Sprite Capacity = new(64, 64,
        [Path("M11 30 Q20 12 26 13 Q33 0 41 13 Q48 14 53 30 Z").Fill(Gold.Lighter(0.4f), Yellow).Outlined(Ink, Line),
        .. Cart().Into(0, 0, 64, 64)]);

    public static readonly Sprite Speed = new(64, 64,
        [Path("M4 22 L18 22 M1 33 L14 33 M5 44 L18 44").Stroke(Ink, 4 + Line * 2),
        Path("M4 22 L18 22 M1 33 L14 33 M5 44 L18 44").Stroke(White, 4),
        .. Cart().Into(14, -1, 54, 54, degrees: -10)]);

    private static Sprite Cart() => new(64, 64,
        Path("M9 30 L55 30 L50 49 L14 49 Z").Grown(2).Fill(Red.Lighter(0.2f), Red).Outlined(Ink, Line),
        Box(4, 25, 56, 8, 3).Fill(White, Steel).Outlined(Ink, Line),
        (Circle(20, 53, 6.5f) + Circle(44, 53, 6.5f)).Fill(Iron, Navy).Outlined(Ink, Line),
        (Circle(20, 53, 2.5f) + Circle(44, 53, 2.5f)).Fill(White));
}
