namespace Content.Ui;

/// <summary>Lays the developer dialogs out on a grid of rows and equal columns.</summary>
internal static class DevRows
{
    public const float Width = 492;

    private const float Margin = 24;
    private const float Gap = 8;

    /// <summary>One of the columns of a row that starts so far below the top of the dialog.</summary>
    public static Place Cell(float top, int column = 0, int columns = 1, float height = 60)
    {
        var width = (Width - 2 * Margin + Gap) / columns - Gap;
        return Place.TopLeft(width, height, Margin + column * (width + Gap), -top);
    }

    public static Label Heading(float top, string text) =>
        new(Place.TopLeft(300, 26, Margin + 6, -top), text, Lettering.Soft(19).Left);

    public static Button Command(Place place, Hue hue, string text, Sprite? icon = null) =>
        Kit.Button(place, hue, text, icon, size: 21);

    /// <summary>A card with a caption and a toggle, which is named after it.</summary>
    public static Image Switch(Place place, string caption, out Toggle toggle)
    {
        toggle = Kit.Toggle(Place.Right(68, 38, x: -10, y: 2)).Named(caption);
        var label = new Label(Place.Fill(14, 0, 82, 5), caption, Lettering.Ink(17.5f).Left);
        return new(place, Faces.Card) { label, toggle };
    }
}
