namespace Content.Ui;

/// <summary>Builds the buttons that pay through a rewarded video.</summary>
public static class VideoButton
{
    /// <summary>With the video sign and a caption. Add its <c>Node</c> to the tree.</summary>
    public static NetButtonBase Build(Place place, string text, float size = 26) =>
        Build(Kit.Button(place, Hue.Yellow, text, Icons.Video, size));

    /// <summary>Gives a button its veil, its loader and a shield against clicks meant for what it replaced.</summary>
    public static NetButtonBase Build(Button button)
    {
        var veil = new Image(Place.Fill(Faces.Edge), Faces.Flat, Palette.Ink with { A = 0.35f }).Named("Veil");
        var loader = new Image(Place.Left(44, 44, x: 8, y: 1), Faces.Badge, Palette.Ink)
        {
            new Image(Place.Fill(5), Icons.Spinner),
        }.Named("Loader").Hidden();
        var cover = new Button(Place.Fill()).Named("Shield");
        button.With(veil, loader, cover).Add(new ClickShield(cover));
        return button.Add(new NetButtonBase(button, veil, loader));
    }
}
