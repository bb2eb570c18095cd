namespace Content.Ui;

/// <summary>The splash and the loading veil. They share a picture, so one passes unseen into the other.</summary>
public static class TitleCanvases
{
    public static Canvas Splash()
    {
        var splash = Picture();
        var loading = Picture().With(LoadingBar(out _, out _)).Hidden();
        return Canvases.Create("Splash", UiLayer.Splash, splash, loading).Blocking()
            .With(new SplashScreen(splash, loading));
    }

    public static Node Veil()
    {
        var bar = LoadingBar(out var fill, out var spinner);
        var canvas = Canvases.Create("Loading", UiLayer.Veil, new Touchable(Place.Fill()), Picture().With(bar));

        // An island loads in a few frames, and a veil that left as suddenly would only be a flash.
        var likeness = Canvases.Create("Unveiling", UiLayer.Veil, Picture().With(LoadingBar(out var full, out _)));
        full.FillAmount = 1;
        canvas.Add(new UiAfterimage(likeness.Faded(), delay: 0.25f, duration: 0.3f));
        return new("Veil") { new Veil(canvas, fill, spinner), canvas, likeness };
    }

    private static Widget Picture() => new Image(Place.Fill(), TitleBackdrop.Sprite).With(
        new Image(Place.Center(460, 320, x: -12, y: -62), TitleVehicle.Sprite),
        new Widget(Place.Center(500, 230, y: 262), "Title").Turned(4).With(
            new Label(Place.Bottom(500, 120), "hopper", Lettering.Outlined(112) with { Shade = Color.Hex(0xBDE8FF) }),
            new Label(Place.Top(500, 130), "Dune", Lettering.Gold(140))));

    private static Widget LoadingBar(out Image fill, out Image spinner)
    {
        spinner = new(Place.Fill(7), Icons.Spinner);
        return Kit.Bar(Place.Center(330, 42, x: 14, y: -350), Hue.Green, out fill, rimmed: true).With(
            new Label(Place.Fill(), "Loading", Lettering.Outlined(22)),
            new Image(Place.Left(62, 62, -30), Faces.Track) { spinner });
    }
}
