namespace Content.Ui;

/// <summary>
/// The trunk bar. It is as narrow as the aisle down the pier between the marks nearest the camera at home, and moves to
/// the top while the garage's sheet takes the bottom of the screen.
/// </summary>
internal static class HudTrunk
{
    /// <summary>The span of the flask and the bar: the aisle, with a margin on either side.</summary>
    public const float Width = 200;

    private const float Height = 68;

    private static readonly Sprite Endless = Icons.Icon(Icons.Inked(
        Shape.Path("M32 32 C22 16 7 20 7 32 C7 44 22 48 32 32 C42 16 57 20 57 32 C57 44 42 48 32 32 Z")
            .Stroke(Color.White, 7)));

    public static Widget Build(Widget effects)
    {
        var barPlace = Place.Right(Width - 32, 44, y: -4);
        var amount = new Label(Place.Fill(30, 0, 16, 0), "", Lettering.Outlined(24)).Named("TrunkAmount");
        var common = Kit.Bar(barPlace, Hue.Yellow, out var fill, rimmed: true).With(amount);
        var infinite = InfiniteBar(barPlace).Hidden();
        var hardSand = HudMessages.Warning(effects, "Hard sand!", icon: null, y: 112);
        var secret = new Button(Place.Fill()).Named("DevActivator");
        var trunk = new Widget(Place.Bottom(Width, Height, y: Canvases.BannerStrip + 12), "Trunk")
        {
            new HudTrunkView(fill, amount, HudMessages.TrunkFull(effects), hardSand, common, infinite),
            common,
            infinite,
            new Image(Place.Left(Height, Height), Icons.Flask),
            secret.With(new DevHudActivatorView(secret)),
        };
        return trunk.Blocking().With(new HudScreenDock(trunk, EScreen.Upgrade, Place.Top(Width, Height, y: -76)));
    }

    private static Widget InfiniteBar(Place place)
    {
        var bar = Kit.Bar(place, Hue.Violet, out var fill, rimmed: true);
        var highlight =
            new Image(Place.AcrossBottom(14, margin: 10, y: -14), Faces.Badge, Color.White with { A = 0.6f });
        (fill.FillAmount, fill.ClipsChildren) = (1, true);
        fill.Add(highlight);
        return bar.With(new Image(Place.Center(52, 52), Endless)).With(new UiBoostInfinityTruckFx(
            highlight, fill, scaleTarget: new(1.05f), scaleDuration: 0.5f, highlightDuration: 0.5f, highlightDelay: 1));
    }
}
