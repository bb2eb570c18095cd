/*
 * Checks the heads-up display in a running game: stars, the next-island button, the trunk, the
 * sand warning, open screens and the layout in many window sizes. Each test creates its own Play,
 * often with profile, config or screen size set before the start, then changes state through
 * services or input, lets time pass and reads widgets by name. The layout tests compare rectangles
 * in screen pixels. Extent joins a widget's box with those of its switched-on parts, and Pads
 * projects the round zone marks on the deck through the main camera.
 */
using Content.Pier;

namespace Tests.UiTests;

public sealed class HudTests
{
    /// <summary>
    /// Island 1 offers the button with WithFossil on, while island 2 offers it just with the flag
    /// off. Island 20 does not offer it even then, so the flag is not the sole condition.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    [InlineData(20, false, false)]
    public void The_second_star_offers_the_next_island_unless_something_is_still_buried(
        int island, bool withFossil, bool offered)
    {
        using var game = Play.NewGame(new() { Configure = it => it.FeatureFlags.WithFossil = withFossil });
        game.TravelTo(island);
        var next = game.Named<Button>("NextIsland");

        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        // The two looks fall 0.1 s before and 0.1 s after the configured delay, so the button may
        // appear neither early nor late.
        game.RunFor(game.Config.Timings.NextLevelButtonShowDelay - 0.1f);
        Assert.False(next.IsActive);
        game.RunFor(0.2f);

        Assert.Equal(offered, next.IsActive);
    }

    [Fact]
    public void A_finished_island_is_left_by_the_button_and_the_next_one_starts_afresh()
    {
        // Profile levels are keyed by island number: entry 1 belongs to the island a new game
        // starts on.
        using var game = Play.NewGame(new() { Profile = profile => profile.Levels[1].Stars.Value = 2 });
        var (next, title) = (game.Named<Button>("NextIsland"), game.Named<Label>("IslandTitle"));
        Assert.Equal(2, LitStars(game));

        game.Press(next);
        game.RunUntilLoaded();

        Assert.Equal(("Island 2", 1, false, 0), (title.Text, title.Opacity, next.IsActive, LitStars(game)));
        game.RunUntil(() => title.Opacity == 0);
    }

    /// <summary>
    /// Progress 0.6 without a star earns the first one and shows the announcement. Progress 1 with
    /// one star already held earns the second and leaves it hidden. Either way one more star is lit
    /// than before.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, true)]
    [InlineData(1, 1, false)]
    public void Only_the_first_star_announces_the_next_island(int stars, float progress, bool announced)
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.Levels[1].Stars.Value = stars });

        game.Get<IGcLevel>().SetProgress(progress, fromSave: false);
        game.RunFor(0.5f);

        Assert.Equal(announced, game.Named<Widget>("Unlocked").Opacity > 0);
        Assert.Equal((progress, stars + 1), (game.Named<Image>("ProgressFill").FillAmount, LitStars(game)));
    }

    [Fact]
    public void A_full_trunk_says_so_and_offers_the_way_home()
    {
        using var game = Play.NewGame();
        var (amount, home) = (game.Named<Label>("TrunkAmount"), game.Named<Button>("Home"));
        // Read before the upgrade below, because the last check needs both the old and the new
        // size.
        var size = game.Get<IGcUpgrade>().GetTrunkSize();
        Assert.Equal(($"0 / {size}", false), (amount.Text, home.IsActive));

        game.DigUntilFull();
        game.RunFor(0.3f);
        Assert.True(game.Named<Label>("TrunkFull").LocalScale.X > 0.5f);
        game.Press(home);
        game.RunUntil(() => !home.IsActive);
        Assert.True(game.HeroPosition.Z < 0);

        // No step runs between the upgrade and the check, so the label has to follow the change
        // itself. The amount still equals the old size, which shows that going home did not empty
        // the trunk.
        game.Profile.Upgrades[EUpgrade.TrunkSize].Value++;
        Assert.Equal($"{size} / {game.Get<IGcUpgrade>().GetTrunkSize()}", amount.Text);
    }

    [Fact]
    public void A_long_struggle_warns_at_once_and_then_every_five_seconds()
    {
        // Config levels count from zero, so index 0 is the starting island. The high hardness
        // makes the hero struggle as soon as he drives into the sand.
        using var game = Play.NewGame(new()
        {
            Configure = config => config.LevelsNormal.Levels[0].SetHardness(1000),
        });
        var warning = game.Named<Label>("Hard sand!");
        game.RunFor(5);

        game.Steer(Vector2.UnitY);
        game.RunUntil(() => game.Hero.IsStruggle.CurrentValue);
        game.RunUntil(() => warning.Opacity == 1, within: 0.05f);
        game.RunUntil(() => warning.Opacity == 0, within: 2);
        // If the warning fades t seconds after it appeared, with t up to 2, it must still be gone
        // at t + 3 and be back by t + 5.
        game.RunFor(3);
        Assert.Equal(0, warning.Opacity);
        game.RunUntil(() => warning.Opacity == 1, within: 2);
    }

    [Theory]
    [InlineData(EScreen.FossilStand, true, true, true)]
    [InlineData(EScreen.Upgrade, false, true, true)]
    [InlineData(EScreen.Trolley, false, false, true)]
    [InlineData(EScreen.Map, false, false, false)]
    public void Each_screen_leaves_its_share_of_the_hud(EScreen screen, bool progress, bool trunk, bool coins)
    {
        using var game = Play.NewGame();

        game.Get<IUiNavigator>().Open(screen);

        // The names must keep the order of the three flags, since the sequences are compared by
        // position.
        string[] names = ["Progress", "Trunk", "Coins"];
        Assert.Equal([progress, trunk, coins], names.Select(name => game.Named<Widget>(name).IsActive));
    }

    [Theory]
    [InlineData("0", "HomeInCorner")]
    [InlineData("1", "HomeByTrunk")]
    public void The_remote_settings_choose_where_the_home_button_stands(string enabled, string slot)
    {
        // With two dollar signs a hole needs double braces, so the single ones stay literal JSON.
        // The value is sent as a string, not as a number or a boolean.
        using var game = Play.NewGame(new() { RemoteSettings = $$"""{ "EnblHomeBut": "{{enabled}}" }""" });

        Assert.Equal(slot, game.Named<Button>("Home").Parent?.Name);
        // Travelling must not move the button back to another slot.
        game.TravelTo(2);
        Assert.Equal(slot, game.Named<Button>("Home").Parent?.Name);
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 1)]
    [InlineData(768, 1024, 1)]
    [InlineData(1280, 720, 0)]
    public void Nothing_overlaps_or_is_cut_off(int width, int height, int homeButtonGroup)
    {
        using var game = Play.NewGame(new() { ScreenSize = new(width, height) });
        game.Find<HudCustomElementPosition>().PlaceElement((EUiCustomPosition)homeButtonGroup);
        // Bonus is set to the enlarged size from its animation and TrunkFull to full scale, so
        // that the layout is measured with both grown.
        game.Named<Widget>("Bonus").LocalScale = new(game.Config.Ui.BonusForUpgradeAnimationIncreaseSize);
        game.Named<Widget>("TrunkFull").LocalScale = Vector3.One;
        string[] names =
        [
            "Coins", "Gems", "Settings", "Progress", "NextIsland", "IslandTitle", "Unlocked", "Hard sand!",
            "TrunkFull", "Trunk", "Home", "Bonus", "AdCountdown", "BannerStrip",
        ];
        var screen = new Rect(Vector2.Zero, game.Engine.Screen.Size);
        // Extent keeps the named widget even when it is inactive, so widgets that rarely show
        // together must still have room side by side. Parts below it count just when they are
        // switched on themselves.
        var areas = names.ToDictionary(name => name, name => Extent(game.Named<Widget>(name)));

        Assert.All(areas.Values, area => Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max)));
        // The join meets each pair in both orders, so one overlap is reported twice. Boxes that
        // merely touch have an intersection of zero width or height and pass.
        Assert.Empty(
            from a in areas
            from b in areas
            where a.Key != b.Key && a.Value.Intersection(b.Value) is { Width: > 0, Height: > 0 }
            select (a.Key, b.Key));
    }

    [Theory]
    [InlineData(3240, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(1000, 1000)]
    [InlineData(768, 1024)]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(400, 1600)]
    [InlineData(320, 240)]
    [InlineData(270, 480)]
    public void In_any_window_the_hud_leaves_the_marks_on_the_pier_clear_while_the_car_stands_at_home(
        int width, int height)
    {
        using var game = Play.NewGame();
        // The window changes after the start here, so the layout and the camera have to adapt in a
        // running game. The second that follows gives them time to settle.
        game.Engine.Screen.Resize(width, height);
        game.RunFor(1);
        string[] names =
        [
            "Coins", "Gems", "Settings", "Progress", "NextIsland", "IslandTitle", "Trunk", "Bonus", "AdCountdown",
            "BannerStrip",
        ];
        var screen = new Rect(Vector2.Zero, game.Engine.Screen.Size);
        var pads = Pads(game).ToDictionary(pad => pad.Name, pad => pad.Area);
        // An area that equals its own intersection with the screen lies wholly inside it. These
        // four marks must be fully visible; others may be cut by the edge.
        Assert.All(
            ["Sell", "Upgrade", "Map", "Prototype"],
            name => Assert.Equal(pads[name], pads[name].Intersection(screen)));

        // Marks are clipped to the screen first, so a widget can collide just with the part of a
        // mark that the player sees.
        Assert.Empty(
            from name in names
            let area = Extent(game.Named<Widget>(name))
            from pad in pads
            where area.Intersection(pad.Value.Intersection(screen)) is { Width: > 0, Height: > 0 }
            select $"{name} {area} over {pad.Key} {pad.Value}");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_press_on_a_widget_never_starts_the_stick(int width, int height)
    {
        using var game = Play.NewGame(new()
        {
            ScreenSize = new(width, height),
            Configure = config => config.Ads.InterstitialInterval = 6,
        });
        // The short interval set above brings the ad countdown up soon, so that AdCountdown is
        // pressed while its timer runs.
        game.RunUntil(() => game.Find<AdsTimerVisualView>().IsRunning);
        var (stick, elsewhere) = (game.Get<Joystick>(), game.Engine.Screen.Size / 2);
        string[] names = ["Coins", "Gems", "Settings", "Progress", "Trunk", "AdCountdown", "BannerStrip"];

        foreach (var area in names.Select(name => game.Named<Widget>(name).ScreenRect))
        {
            // The corner points are moved 3 pixels inwards, so that they fall on the widget and
            // not on its edge.
            foreach (var pixel in new[] { area.Min + Vector2.One * 3, area.Center, area.Max - Vector2.One * 3 })
            {
                game.Engine.Input.Press(pixel);
                // Press and move reach the game before the same step. The stick must therefore
                // judge by where the press began, not by the free spot the pointer has reached.
                game.Engine.Input.Move(elsewhere);
                game.Step();
                Assert.False(stick.IsPressed, $"{pixel} of {area}");
                game.Engine.Input.Release(elsewhere);
                game.Step();
            }
        }

        // The counterpart to the loop: the same free spot does start the stick when the press
        // begins there, so the refusals above are not due to a dead stick.
        game.Engine.Input.Press(elsewhere);
        game.Step();
        Assert.True(stick.IsPressed);
    }

    /// <summary>
    /// Counts images by sprite below Progress, so another active image with the star sprite there
    /// would change the count.
    /// </summary>
    private static int LitStars(Play game) => game.Named<Widget>("Progress").FindAll<Image>()
        .Count(image => image.IsActive && image.Sprite == Content.Ui.Icons.Star);

    /// <summary>The pixels around each round mark on the deck, by the name of what it belongs to.</summary>
    private static IEnumerable<(string Name, Rect Area)> Pads(Play game)
    {
        var eye = game.Engine.MainCamera!;
        foreach (var zone in game.FindAll<Zone>())
        {
            var at = zone.Node.Position;
            var onDeck = PierLayout.Deck.Contains(new(at.X, at.Z));
            // Skips zones without a mesh and zones whose x and z lie off the deck.
            if (zone.Node.Find<MeshRenderer>() is not { WorldBounds: var mark } || !onDeck)
                continue;

            // Walks the rim in 48 steps of 7.5 degrees, a full turn of 360, with the half width
            // along x as radius. Projecting rim points gives a closer box than projecting the
            // corners of the bounds, which lie outside the circle.
            var rim = Enumerable.Range(0, 48)
                .Select(step => mark.Center + Rotations.Yaw(step * 7.5f).Rotate(Vector3.UnitZ) * mark.Extents.X)
                .Select(point => eye.WorldToScreen(point))
                .Select(pixel => new Vector2(pixel.X, pixel.Y))
                .ToList();
            var area = Rect.FromCorners(rim.Aggregate(Vector2.Min), rim.Aggregate(Vector2.Max));
            // Callers build a dictionary from these names, so two marked zones on the deck must
            // not have parents of the same name, or ToDictionary throws.
            yield return (zone.Node.Parent!.Name, area);
        }
    }

    // A ring that is turned covers no more than before, although the box around it grows.
    private static Rect Extent(Widget widget) => widget.FindAll<Widget>()
        .Where(part => part == widget || part is { IsActiveSelf: true } and not Image { FillMethod: FillMethod.Radial })
        .Select(part => part.ScreenRect)
        .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
