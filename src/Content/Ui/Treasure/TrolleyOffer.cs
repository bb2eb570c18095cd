/*
 * Builds the hidden card of the trolley's offer on the shared stand card. It holds two alternative
 * button rows, and both rows, their buttons and the price label go to UiTrolleyScreen. The choice
 * between the rows is not made here.
 */
namespace Content.Ui;

/// <summary>Lays out the card that offers an island's trolley.</summary>
internal static class TrolleyOffer
{
    public static Widget Build()
    {
        var take = Kit.Button(Place.Center(260, 64), Hue.Green, "Take it free!", size: 30);
        var video = VideoButton.Build(Place.Left(208, 64), "Free", size: 30);
        var buy = Kit.Button(Place.Right(208, 64), Hue.Green, out var price, "Buy", Icons.Gem, size: 30);
        var row = Place.AcrossBottom(64, margin: 26, y: 20);
        // Both rows use the same place and would overlap if shown together. Two buttons of 208 fit
        // the row, 484 - 2 * 26 = 432 wide, with a gap of 16.
        var (free, paid) = (new Widget(row, "Free").With(take), new Widget(row, "Paid").With(video.Node, buy));
        var card = StandScreens.Card(Hue.Blue, "Trolley", out _, out var close, height: 214).With(
            new Image(Place.TopLeft(84, 84, 34, -38), TreasureIcons.Trolley),
            new Label(
                Place.TopLeft(326, 70, 134, -46),
                "Skip the drive home: the trolley sells your sand!",
                Lettering.Ink(23).Left.Wrapped),
            free,
            paid);
        return StandScreens.Screen(card)
            .With(new UiTrolleyScreen(free, paid, take, video, buy, price, Faces.Mist, close));
    }
}
