namespace Content.Ui;

/// <summary>The stick that appears under the player's finger, behind every other widget.</summary>
public static class JoystickCanvas
{
    private const float Reach = 52;

    private static readonly Shape Chevron = Shape.Path("M72 24 L80 16 L88 24");

    private static readonly Sprite Pad = new(160, 160,
    [
        Shape.Circle(80, 80, 74).Fill(Palette.Ink with { A = 0.18f }),
        Shape.Circle(80, 80, 74).Stroke(Color.White with { A = 0.8f }, 4),
        .. Enumerable.Range(0, 4).Select(i => Chevron.Turned(90 * i, 80, 80).Stroke(Color.White with { A = 0.8f }, 4)),
    ]);

    private static readonly Sprite Knob = new(88, 88,
        Shape.Circle(44, 44, 33).Fill(Color.White, Palette.Stone).Outlined(Palette.Ink, 3)
            .Shadowed(Palette.Ink with { A = 0.35f }, 3, 3),
        Shape.Circle(44, 42, 22).Fill(Palette.Steel, Color.White));

    public static Canvas Build() => Canvases.Create("Joystick", UiLayer.Joystick,
        new Joystick(new Image(Place.Center(160, 160), Pad), new Image(Place.Center(88, 88), Knob), Reach));
}
