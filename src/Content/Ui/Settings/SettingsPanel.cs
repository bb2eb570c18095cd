/*
 * Assembles the settings popup: a scrim, and over it a dialog with a vibration switch, a privacy
 * button and the version. Build creates the controls first, because they are needed twice, once
 * for the layout and once by the component that drives them. Row gives both settings the same
 * card. The panel starts hidden, and its close button only hides it again, so the same widgets
 * serve the next opening.
 */
using static Platform.Widgets.Shape;

namespace Content.Ui;

/// <summary>Builds the settings panel.</summary>
public static class SettingsPanel
{
    private static readonly Sprite Vibration = Icons.Icon(
        Path("M10 22 L5 28 L10 35 L5 42 M54 22 L59 28 L54 35 L59 42").Stroke(Palette.Ink, 3.5f),
        Icons.Inked(Box(18, 7, 28, 50, 7).Fill(Hue.Violet.Light, Hue.Violet.Dark)),
        Box(22, 13, 20, 32, 3).Fill(Color.White, Palette.Sky),
        Circle(32, 51, 2.5f).Fill(Color.White));

    public static Canvas Build()
    {
        var toggle = new Button(Place.Right(92, 50, x: -16, y: 2), Faces.SwitchOn).Named("Vibration");
        // The component itself is kept, since UiSettingsAndroid takes it below.
        var vibro = toggle.Add(new UiSettingsButton(toggle, Faces.SwitchOn, Faces.SwitchOff));
        var privacy = Kit.Button(Place.Right(92, 54, x: -16, y: 2), Hue.Blue, "Read", size: 21);
        // Starts empty. Aligned left, it begins at 62 - 55 = 7 from the middle, just after the
        // right-aligned caption, which ends at -54 + 55 = 1.
        var version = new Label(Place.Bottom(110, 28, x: 62, y: 26), "", Lettering.Soft(19).Left);
        var close = Kit.CloseButton();

        var panel = new Widget(Place.Fill(), "Settings")
        {
            Kit.Scrim(),
            Kit.Dialog(Place.Center(450, 330), out _, "Settings").With(
                Row(0, Vibration, "Vibration", toggle),
                Row(1, Publisher.Shield, "Privacy policy", privacy),
                new Label(Place.Bottom(110, 28, x: -54, y: 26), "Version", Lettering.Soft(19).Right),
                version,
                close),
            new UiSettingsAndroid(privacy, vibro, version),
        };
        // Hides the whole panel and not just the dialog, so the scrim goes too and no longer stops
        // presses.
        close.OnClick.Subscribe(_ => panel.SetActive(false));
        return Canvases.Create("Settings", UiLayer.Popups, panel.Hidden());
    }

    /// <summary>
    /// Rows are 94 high and 102 apart, at -62 and -164, which leaves 8 between them. The name stops
    /// 116 from the right edge, clear of a control 92 wide that sits 16 in.
    /// </summary>
    private static Image Row(int index, Sprite icon, string name, Button control) =>
        new(Place.AcrossTop(94, margin: 22, y: -62 - index * 102), Faces.Card)
        {
            new Image(Place.Left(56, 56, x: 14, y: 2), icon),
            new Label(Place.Fill(82, 0, 116, 5), name, Lettering.Ink(26).Left),
            control,
        };
}
