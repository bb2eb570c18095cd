using static Platform.Widgets.Shape;

namespace Content.Tutorial;

/// <summary>The pictures that only hints use.</summary>
internal static class HintArt
{
    /// <summary>Points up.</summary>
    public static readonly Sprite Chevron = new(120, 90,
        Path("M24 66 L60 26 L96 66").Stroke(Color.White, 36).Outlined(Palette.Ink, 4.5f),
        Path("M24 66 L60 26 L96 66").Stroke(Paint.Vertical(Hue.Green.Light, Hue.Green.Dark), 26));

    /// <summary>Points left.</summary>
    public static readonly Sprite Pointer = Icons.Icon(
        PointerShape.Grown(5).Fill(Color.White).Outlined(Palette.Ink, 2.5f).Shadowed(Faces.Shadow, 1.5f, 0),
        PointerShape.Grown(2).Fill(Paint.Horizontal(Hue.Green.Light, Hue.Green.Dark)));

    /// <summary>Rings around the spot to touch.</summary>
    public static readonly Sprite Ripple = Icons.Icon(
        Circle(32, 32, 17).Fill(Color.White with { A = 0.45f }),
        Circle(32, 32, 17).Stroke(Color.White, 3.5f),
        Circle(32, 32, 28).Stroke(Color.White with { A = 0.7f }, 2.5f));

    /// <summary>The streak behind a finger that is dragged to the right.</summary>
    public static readonly Sprite Streak = Sprite.Stretched((w, h) =>
        [Pill(0, 0, w, h).Fill(Paint.Horizontal(Hue.Green.Light with { A = 0.2f }, Hue.Green.Dark))]);

    private static Shape PointerShape => Path("M55 26 H33 V13 L9 32 L33 51 V38 H55 Z");

    /// <summary>A hand that leans in from the lower right, with its fingertip on the middle of its parent.</summary>
    public static Image Hand(float size, float lean = 25)
    {
        var tip = new Vector2(25, 58) / 64;
        var shift = (new Vector2(0.5f) - tip) * size;
        return new Image(Place.Center(size, size, shift.X, shift.Y).Pivoted(tip.X, tip.Y), Icons.Hand).Turned(lean);
    }
}
