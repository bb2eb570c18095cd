/*
 * Gathers the stands' screens and the trolley's offer on one canvas. All start hidden through
 * StandScreens.Screen, so building the canvas shows nothing by itself.
 */
namespace Content.Treasure;

/// <summary>The canvas of the stands' screens and of the trolley's offer.</summary>
public static class TreasureScreens
{
    public static Canvas Build() => Canvases.Create(
        "Treasure",
        UiLayer.Screens,
        StandScreens.FossilStand(),
        StandScreens.FossilReward(),
        StandScreens.OilDerrick(),
        TrolleyOffer());

    private static Widget TrolleyOffer()
    {
        var take = Kit.Button(Place.Center(260, 68), Hue.Green, "Take it free!", size: 30);
        var video = VideoButton.Build(Place.Left(208, 68), "Free", size: 30);
        var buy = Kit.Button(Place.Right(208, 68), Hue.Green, out var price, icon: Icons.Gem, size: 30);
        var row = Place.AcrossBottom(68, margin: 26, y: 24);
        // Both share the same row at the bottom and would overlap, so they are kept as separate
        // widgets that UiTrolleyScreen can switch.
        var (free, paid) = (new Widget(row, "Free").With(take), new Widget(row, "Paid").With(video.Node, buy));
        // Taller than the usual 204 to make room for the button row. The buttons join after Card
        // has turned off pointer blocking on its own widgets, so they are not affected.
        var card = StandScreens.Card(Hue.Blue, "Trolley", out _, out var close, height: 288).With(
            StandScreens.Picture(new Image(Place.Fill(12), TreasureIcons.Trolley)),
            new Label(Place.TopLeft(280, 36, 180, -58), "Skip the drive!", Lettering.Ink(29).Left),
            new Label(
                Place.TopLeft(280, 80, 180, -96),
                "Unload here, and the trolley sells your sand for you.",
                Lettering.Soft(20).Left.Wrapped),
            free,
            paid);
        return StandScreens.Screen(card)
            .With(new UiTrolleyScreen(free, paid, take, video, buy, price, Faces.Mist, close));
    }
}
