/*
 * Builds the island's progress bar, its title and the buttons for the next island and for home.
 * The views get the widgets they drive through their constructors, and the title and both buttons
 * start out of sight. The home button has two possible holders, one in the corner and one beside
 * the trunk.
 */
namespace Content.Ui;

/// <summary>What the HUD says about the island: its progress, its title, and the ways onward and home.</summary>
internal static class HudIsland
{
    public static Widget Progress(Widget effects)
    {
        var bar = Kit.Bar(Place.Top(290, 34, y: -92), Hue.Green, out var fill, rimmed: true);
        var percent = new Label(Place.Left(64, 30, 12, 1), "0%", Lettering.Outlined(18).Left);
        var first = StarMark(out var firstStar);
        var second = StarMark(out var secondStar);
        // Building the view also puts the "unlocked" banner on the effects canvas.
        var view = new HudLevelProgressView(fill, percent, [firstStar, secondStar], HudMessages.Unlocked(effects));
        // The percentage and the stars are children of the fill, not of the bar, so their places
        // are reckoned from the fill.
        fill.Named("ProgressFill").With(percent, first, second);
        return bar.Named("Progress").Blocking().With(view).With(new HudStarMarks(view, first, second));
    }

    public static Widget TitleAndButtons()
    {
        var title = new Label(Place.Top(300, 70, y: -146), "", Lettering.Outlined(54)).Named("IslandTitle").Faded();
        var next = Kit.Button(Place.TopRight(86, 84, -16, -92), Hue.Green).Named("NextIsland").Hidden().With(
            new Image(Place.Top(42, 42, y: -8), Icons.Arrow),
            new Label(Place.AcrossBottom(26, margin: 8, y: 11), "Next", Lettering.Outlined(20)));
        // Fills its parent, so it takes its size and position from whichever holder it is in. Both
        // holders are 78 by 80.
        var home = Kit.IconButton(Place.Fill(), Hue.Yellow, Icons.Home, margin: 13).Named("Home").Hidden();
        var corner = new Widget(Place.BottomRight(78, 80, -16, Canvases.BannerStrip + 8), "HomeInCorner") { home };
        // Half the trunk's 200 plus 56 puts the centre 156 from the middle. The button's left edge
        // is then at 117, which leaves a gap of 17 beside the trunk.
        var besideTrunk = Place.Bottom(78, 80, HudTrunk.Width / 2 + 56, Canvases.BannerStrip + 8);
        // Starts empty; the home button begins in the corner, and the position component below is
        // given both holders.
        var byTrunk = new Widget(besideTrunk, "HomeByTrunk");
        home.Add(new UiPopIn(from: 0.3f));
        return new(Place.Fill(), "Level")
        {
            new HudLevelView(
                title, title, next, home,
                nextLevelButtonAnimationScaleSize: 1.12f,
                nextLevelButtonAnimationDuration: 0.55f,
                nextLevelButtonAnimationAriseDuration: 0.3f),
            new HudCustomElementPosition(
                home, new(EUiCustomPosition.Default, corner), new(EUiCustomPosition.GroupOne, byTrunk)),
            title,
            next,
            corner,
            byTrunk,
        };
    }

    /// <summary>
    /// Lays the earned star over the empty one and starts with it hidden. In the 48-unit square the
    /// earned star is 52 across and the empty one 44, so the first covers the second when it is
    /// shown.
    /// </summary>
    private static Widget StarMark(out LevelProgressStar star)
    {
        var earned = new Image(Place.Fill(-2), Icons.Star);
        var empty = new Image(Place.Fill(2), Icons.EmptyStar);
        star = new(earned.Hidden(), empty);
        return new Widget(Place.Center(48, 48, y: 2), "Star") { empty, earned }.Blocking();
    }
}
