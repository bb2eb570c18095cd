/*
 * Lays out the map window: a scrolling chart with water below and island buttons above, inside a
 * dialog that starts hidden. Everything is placed by the island's index. Side picks left or right,
 * and Near turns index and offsets into a place, counting downward from the top of the chart.
 * Build makes one Water group and one Entry per island found, and hands the costly pictures to
 * ChartPictures, which relies on their being added in route order. Behaviour is left to the view
 * components attached at the end.
 */
namespace Content.Ui;

/// <summary>Builds the map: a sea chart that scrolls along the route from the first island to the last.</summary>
public static class MapScreen
{
    /// <summary>
    /// The distance from one island's middle to the next, down the chart. Island 0 lies 84 + 108 =
    /// 192 below the top and island 1 at 408.
    /// </summary>
    private const float Pitch = 216;
    private const float Margin = 84;
    /// <summary>
    /// How far an island lies to the left or right of the chart's middle line.
    /// </summary>
    private const float Swing = 108;

    /// <summary>
    /// Repeats after five islands; the null leaves indexes 2, 7 and so on without a sight.
    /// </summary>
    private static readonly Sprite?[] Sights = [ChartArt.Compass, ChartArt.Boat, null, ChartArt.Whale, ChartArt.Boat];

    public static Canvas Build(IslandAtlas atlas, RootConfig config)
    {
        // Scenes for which no island file is found drop out here, so an index counts the remaining
        // islands and leaves no gap on the chart.
        var islands = config.ActiveScenes.Islands.Select(scene => atlas.Find(scene)).OfType<IslandFile>().ToList();
        var chart = new ScrollView(Place.Fill(12), contentHeight: islands.Count * Pitch + Margin * 2, ChartArt.Sea);
        var pictures = new ChartPictures(chart);
        // Lazy: buttons are made and pictures registered while the sequence is walked, so walk it
        // only once, or everything is added twice. The order matters too, as ChartPictures
        // compares these positions with the level number less one. The drawing function may run on
        // a background thread, hence it captures only the file and the sand.
        var entries = islands.Select((file, index) => Entry(index, file.Name, pictures.Add(
            Place.Center(180, 180, y: 8), () => IslandPicture.Draw(file, config.Sand, size: 256))));
        // Water goes in before the islands, so that routes and shallows stay behind the buttons.
        chart.Content.With(
            new Widget(Place.Fill(), "Sea") { islands.SelectMany((_, index) => Water(index, islands.Count)) },
            new Widget(Place.Fill(), "Islands") { entries }.WithTravelHints());

        var close = Kit.CloseButton();
        var dialog = Kit.Dialog(Place.Center(508, 844, y: -2), out var title, "Islands");
        // From back to front: the frame covers the chart's edges, and the title plate, which
        // Dialog has already made as the title's parent, and the close button stand over the
        // frame.
        dialog.With(chart, new Image(Place.Fill(), ChartArt.Frame), title.Parent!, close);
        // The pictures component goes on the canvas and not on the hidden dialog, because it has
        // drawing to do before the map opens.
        return Canvases.Create("Map", UiLayer.Screens, dialog.With(new UiMapScreen(close, chart)).Hidden())
            .With(pictures);
    }

    private static int Side(int index) => index % 2 == 0 ? -1 : 1;

    /// <summary>A box whose middle lies this far from the middle of an island.</summary>
    private static Place Near(int index, float width, float height, float x = 0, float y = 0) =>
        Place.Top(width, height, Side(index) * Swing + x, y + height / 2 - Margin - (index + 0.5f) * Pitch);

    private static IEnumerable<Widget> Water(int index, int count)
    {
        // Points from the island to the open half of the chart. Offsets count from the island, so
        // 308 across ends 308 - 108 = 200 beyond the middle line.
        var across = -Side(index);
        yield return new Image(Near(index, 270, 270), ChartArt.Shallows);
        yield return new Image(Near(index, 64, 32, across * 160, 86), ChartArt.Waves);
        yield return new Image(Near(index, 64, 32, across * 308, -52), ChartArt.Waves);
        if (Sights[index % Sights.Length] is { } sight)
            yield return new Image(Near(index, 72, 72, across * 282, 18), sight);
        if (index < count - 1)
        {
            var route = across > 0 ? ChartArt.RouteEast : ChartArt.RouteWest;
            // The box has its corners on two island centres: it is twice the swing wide, one pitch
            // high, and shifted by half of each. The last island has no successor and gets no
            // route.
            yield return new Image(Near(index, Swing * 2, Pitch, across * Swing, -Pitch / 2), route);
        }
    }

    private static Button Entry(int index, string name, RawImage picture)
    {
        var seaward = -Side(index);
        var number = new Label(Place.Fill(6, 0, 6, 5), "", Lettering.Outlined(23));
        var unlocked = new Image(Place.Center(88, 54, x: seaward * 104, y: -30), Hue.Green.Button)
        {
            new Label(Place.Fill(8, 0, 8, Kit.Lift * 2), "GO!", Lettering.Outlined(26)),
        }.Blocking();
        var locked = new Widget(Place.Fill(), "Locked")
        {
            new Image(Place.Center(216, 120, y: -18), ChartArt.Clouds),
            new Image(Place.Center(60, 60, y: -16), Icons.Lock),
        };
        var here = YouAreHere(Place.Center(150, 100, x: seaward * 116, y: 4));
        // Made into an array because the sockets and the view must share the same images; a lazy
        // sequence would create new ones for each.
        var stars = Enumerable.Range(0, GcLevel.MaxStars).Select(_ => new Image(Place.Fill(), Icons.Star)).ToArray();
        // The width of 96 holds two sockets, at 0 and 50 and 46 wide, tilted by 10 and -10. More
        // stars would need a wider box.
        var sockets = new Widget(Place.Top(96, 44, y: 14), "Stars")
        {
            stars.Select((star, at) =>
                new Image(Place.Left(46, 46, x: at * 50), Icons.EmptyStar) { star }.Turned(10 - at * 20)),
        };

        // Reaches above the entry, so that scrolling to it leaves the island in the middle of the chart.
        var ancor = new Widget(Place.Fill(0, -300, 0, 0), "Ancor");
        // Eight less than the pitch, so entries that follow each other keep a gap in height.
        var entry = new Button(Near(index, 200, Pitch - 8))
        {
            picture,
            locked,
            sockets,
            new Image(Place.Bottom(190, 38, x: 8, y: 2), Faces.Capsule)
            {
                new Label(Place.Fill(34, 0, 12, 0), name, Lettering.Ink(19)),
                new Image(Place.Left(50, 52, x: -20), Hue.Blue.Round) { number },
            },
            unlocked,
            here,
            ancor,
            new ScopeRoot(new MapIslandInstaller()),
        };
        return entry.Named(name)
            .With(new MapIslandView(number, unlocked, locked, here, sockets, stars, entry, ancor));
    }

    private static Widget YouAreHere(Place place)
    {
        var pin = new Image(Place.Top(64, 64).Pivoted(0.5f, 0), ChartArt.Pin);
        return new Widget(place, "YouAreHere")
        {
            pin,
            new Image(Place.AcrossBottom(38, margin: 6), Hue.Red.Round)
            {
                new Label(Place.Fill(10, 0, 10, 4), "You are here", Lettering.Outlined(17)),
            },
            new UiScaleTween(pin, animationScale: 1.15f, animationDuration: 0.5f),
        };
    }
}
