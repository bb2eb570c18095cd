/*
 * Checks the island map: which entries take a press, what is in view on opening and how a new star
 * updates the list. Start creates a game whose profile has reached the given island. Entries come
 * in island order, so entries[n] stands for island n + 1.
 */
namespace Tests.UiTests;

public sealed class MapTests
{
    [Fact]
    public void Only_an_unlocked_island_other_than_the_current_one_takes_a_press()
    {
        using var game = Start(island: 2);
        game.OpenMap();
        var entries = game.FindAll<MapIslandView>().ToList();
        var travels = game.Get<IGcLevel>().OnTravel.Record();

        // Island 2 is the current one and island 3 is still locked, so both taps do nothing and
        // the record holds just the travel to island 1. Afterwards island 1 is current and island
        // 2 can be pressed.
        game.Tap(entries[1].TravelButton.ScreenRect.Center);
        game.Tap(entries[2].TravelButton.ScreenRect.Center);
        game.Press(entries[0].TravelButton);
        game.RunUntilLoaded();

        Assert.Equal([1], travels);
        Assert.Equal([false, true, false], entries.Take(3).Select(entry => entry.TravelButton.Interactable));
        Assert.Equal(EScreen.None, game.OpenScreen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(20)]
    public void Each_opening_brings_the_current_island_into_view(int island)
    {
        using var game = Start(island);
        var chart = game.Find<UiMapScreen>().Node.Find<ScrollView>()!;
        // Scrolls away first, so that opening the map has to set the offset anew.
        chart.Offset = 1000;

        game.OpenMap();

        var entry = game.FindAll<MapIslandView>().ElementAt(island - 1).TravelButton;
        Assert.True(chart.ScreenRect.Contains(entry.ScreenRect.Min) && chart.ScreenRect.Contains(entry.ScreenRect.Max));
        Assert.NotNull(entry.Find<RawImage>()!.Texture);

        // Only the current island's neighbours are drawn ahead; any other picture would hold the frame up.
        var shown = chart.FindAll<RawImage>().Index().Where(picture => picture.Item.Texture is not null);
        Assert.All(shown, picture => Assert.InRange(picture.Index + 1, island - 3, island + 3));
    }

    [Fact]
    public void A_star_shows_and_unlocks_the_next_entry_while_the_map_is_closed()
    {
        using var game = Start(island: 1);
        var entries = game.FindAll<MapIslandView>().ToList();

        game.Get<IGcLevel>().SetProgress(0.6f, fromSave: false);

        var stars = entries[0].Node.FindAll<Image>().Where(image => image.Sprite == Content.Ui.Icons.Star);
        // IsActiveSelf ignores the closed map above the stars, which would make IsActive false.
        Assert.Equal([true, false], stars.Select(star => star.IsActiveSelf));
        Assert.True(entries[1].TravelButton.Interactable);
    }

    private static Play Start(int island) => Play.NewGame(new() { Profile = profile => profile.Reach(island) });
}
