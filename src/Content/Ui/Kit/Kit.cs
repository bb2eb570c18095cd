namespace Content.Ui;

/// <summary>Ready-made widgets in the game's look. Add children with <c>.With(...)</c>.</summary>
public static class Kit
{
    /// <summary>Lifts what stands on a raised face, whose lip takes up the bottom.</summary>
    public const float Lift = 3;

    /// <summary>A bare face that turns grey while it is not interactable.</summary>
    public static Button Button(Place place, Hue hue) => new(place, hue.Button, Hue.Gray.Button);

    public static Button Button(Place place, Hue hue, string text, Sprite? icon = null, float size = 26) =>
        Button(place, hue, out _, text, icon, size);

    /// <summary>A button whose caption can be changed, with an icon to the left of it.</summary>
    public static Button Button(
        Place place, Hue hue, out Label caption, string text = "", Sprite? icon = null, float size = 26)
    {
        var iconSize = size * 1.4f;
        caption = new(Place.Fill(icon is null ? 12 : iconSize + 16, 0, 12, Lift * 2), text, Lettering.Outlined(size));
        var button = Button(place, hue).Named(text).With(caption);
        return icon is null ? button : button.With(new Image(Place.Left(iconSize, iconSize, 13, Lift), icon));
    }

    public static Button IconButton(Place place, Hue hue, Sprite icon, float margin = 11) =>
        Button(place, hue).With(new Image(Place.Fill(margin, margin - Lift, margin, margin + Lift), icon));

    /// <summary>Sits on the upper right corner of its parent unless it is given a place.</summary>
    public static Button CloseButton(Place? place = null) =>
        new Button(place ?? Place.TopRight(56, 56, 10, 14), Hue.Red.Round).Named("Close")
            .With(new Image(Place.Fill(14, 11, 14, 17), Icons.Close));

    /// <summary>A sheet that stops presses.</summary>
    public static Image Panel(Place place) => new Image(place, Faces.Panel).Named("Panel").Blocking();

    /// <summary>A panel that pops in, with a title plate on its upper edge. Content starts 50 below it.</summary>
    public static Image Dialog(Place place, out Label title, string text = "", Hue? hue = null)
    {
        title = new(Place.Fill(16, 0, 16, Lift * 2), text, Lettering.Outlined(32));
        var plate = new Image(Place.AcrossTop(64, margin: 64, y: 28), (hue ?? Hue.Blue).Button) { title };
        return Panel(place).With(new UiPopIn()).With(plate.Blocking());
    }

    /// <summary>Dims all that lies behind, and stops presses.</summary>
    public static Image Scrim() =>
        new Image(Place.Fill(), Sprite.Solid, Color.Hex(0x1A1478, 0.7f)).Named("Scrim").Blocking();

    /// <summary>A groove and the empty fill inside it.</summary>
    public static Image Bar(Place place, Hue hue, out Image fill, bool rimmed = false)
    {
        fill = new(Place.Fill(rimmed ? Faces.Edge * 2 : Faces.Edge + 1), hue.Fill) { FillAmount = 0 };
        return new(place, rimmed ? Faces.RimmedTrack : Faces.Track) { fill };
    }

    /// <summary>A quiet tag on a card, such as a level.</summary>
    public static Image Badge(Place place, out Label label, string text = "", float size = 18)
    {
        label = new(Place.Fill(8, 0, 8, 0), text, Lettering.Soft(size));
        return new(place, Faces.Badge, Faces.Mist) { label };
    }

    /// <summary>A number on a white pill, with an icon over its left end.</summary>
    public static Image Counter(Place place, Sprite sprite, out Label amount, out Image icon)
    {
        amount = new(Place.Fill(42, 0, 14, 0), "0", Lettering.Ink(25));
        icon = new(Place.Left(52, 52, -14), sprite);
        return new(place, Faces.Capsule) { amount, icon.Blocking() };
    }

    /// <summary>Best about 84 by 46.</summary>
    public static Toggle Toggle(Place place, bool isOn = false) => new(place, Faces.SwitchOn, Faces.SwitchOff, isOn);

    /// <summary>Best about 22 high.</summary>
    public static Slider Slider(Place place, float min = 0, float max = 1) => new(
        place,
        Faces.Track,
        new Image(Place.Fill(Faces.Edge + 1), Hue.Blue.Fill),
        new Image(Place.Center(36, 38), Hue.Yellow.Round).Blocking(),
        min,
        max);

    public static TextField TextField(Place place) => new(place, Faces.Capsule, Lettering.Ink(24));
}
