/*
 * Draws the stick's pad and knob and puts them on the rearmost canvas layer. The art is made once,
 * and every image of the pad or knob shares it.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>The stick. It lies behind every other widget, so it gets the presses that nothing else wants.</summary>
public static class JoystickCanvas
{
    /// <summary>
    /// A single arrowhead at the top is turned about the centre (75, 75) by 0, 90, 180 and 270
    /// degrees to mark the four sides.
    /// </summary>
    private static readonly Sprite PadArt = new(150, 150,
    [
        Circle(75, 75, 72).Fill(Paint.Radial(Palette.Ink with { A = 0.1f }, Palette.Ink with { A = 0.26f })),
        Circle(75, 75, 72).Stroke(Color.White with { A = 0.8f }, 4),
        .. Enumerable.Range(0, 4).Select(side =>
            Path("M68 21 L75 14 L82 21").Turned(side * 90, 75, 75).Stroke(Color.White with { A = 0.75f }, 4.5f)),
    ]);

    /// <summary>
    /// The grey disc reaches down to y 70 and the pale face only to 65, so 5 units of it show below
    /// as the knob's thick edge.
    /// </summary>
    private static readonly Sprite KnobArt = new(72, 72,
        Circle(36, 38, 32).Fill(Palette.Stone).Outlined(Palette.Ink with { A = 0.7f }, 2.5f)
            .Shadowed(Faces.Shadow, 3, 4),
        Ellipse(36, 35.5f, 32, 29.5f).Fill(Color.White, Faces.Mist),
        Circle(36, 35, 19).Fill(Faces.Mist, Color.White));

    public static Canvas Build() =>
        Canvases.Create("Steering", UiLayer.Joystick, new Joystick(Pad(), Knob(), reach: 56));

    public static Image Pad() => new(Place.Center(150, 150), PadArt);

    public static Image Knob() => new(Place.Center(72, 72), KnobArt);
}
