/*
 * Builds a debug card of three pictures and two figures, and next to it a holder for grid images.
 * Picture and Figure create the parts and put them in place, and FossilDebugView then receives
 * them. PixelMaps gets a template instead of finished images.
 */
namespace Content.Ui;

/// <summary>Builds the excavation overlay and the corner for pictures of grids. Presses pass through both.</summary>
public static class DevOverlay
{
    /// <summary>
    /// Fits the contents: 10 + 110 + 10 for the large picture, and 10 + 52 + 6 + 52 + 10 for the
    /// small pair.
    /// </summary>
    private const float Width = 130;

    private static readonly Template GridImage = new("PixelMap", () =>
    {
        var image = new RawImage(Place.BottomLeft(0, 0).Pivoted(0, 0));
        return image.With(new PixelMap(image));
    });

    public static Canvas Build(bool isShown)
    {
        var card = new Image(Place.TopLeft(Width, 246, 10, -136), Faces.Flat, Palette.Ink with { A = 0.8f })
        {
            Picture(Place.Top(110, 110, y: -10), "Still covered", out var covered),
            Picture(Place.TopLeft(52, 52, 10, -144), "Camera", out var camera),
            Picture(Place.TopRight(52, 52, -10, -144), "Resized", out var resized),
        };
        // Must follow the card's initializer, which assigns the three pictures. The Figure calls
        // add their labels to the card while these arguments are evaluated.
        card.Add(new FossilDebugView(
            digPercent: Figure(card, Place.BottomRight(48, 26, -10, 4), "DigShare", Lettering.Gold(18).Right),
            digCount: Figure(card, Place.BottomLeft(54, 26, 10, 4), "DigCount", Lettering.Outlined(18).Left),
            covered,
            camera,
            resized));
        var grids = new Widget(Place.BottomLeft(320, 320, 10, 130), "Grids") { new PixelMaps(GridImage) };

        var canvas = Canvases.Create("DevOverlay", UiLayer.Hud, Canvases.Safe(card, grids));
        // Hidden rather than left out, since the developer panel needs the node for its Overlay
        // button.
        return isShown ? canvas : canvas.Hidden();
    }

    private static Image Picture(Place place, string caption, out RawImage image)
    {
        // The height less 4 at either end: 110 gives 102, and 52 gives 44. The width is not read,
        // so a place that is not square would get an uneven frame.
        var side = place.OffsetMax.Y - place.OffsetMin.Y - 8;
        image = new RawImage(Place.Center(side, side)).Named(caption);
        return new(place, Sprite.Solid, Color.Black)
        {
            image,
            new Label(Place.AcrossBottom(22, y: -22), caption, new TextStyle(13, Faces.Mist)),
        };
    }

    private static Label Figure(Widget card, Place place, string name, TextStyle style)
    {
        var label = new Label(place, "-", style).Named(name);
        card.Add(label);
        return label;
    }
}
