/*
 * Checks the developer's tools apart from the cheats: the dig overlay, the table export, the sand
 * measurement, the grid images and two small test scenes. Each test starts its own game or scene,
 * works the tool and compares what it shows, writes or logs with values computed from the game's
 * own data.
 */
using System.Globalization;
using Content.Scenes;

namespace Tests.DevTests;

public sealed class DevToolTests
{
    [Fact]
    public void The_overlay_follows_the_digging_and_empties_where_nothing_is_buried()
    {
        using var game = Play.NewGame(new() { IsDevelopment = true });
        const EDiggable part = EDiggable.Prototype_Part1;
        var (tracker, picture) = (game.Get<IFossilDigger>(), game.Named<RawImage>("Still covered"));
        game.Uncover(part);

        var dug = tracker.DiggedCount[part].Value;
        Assert.Equal(dug, Shown("DigCount"));
        // The tolerance admits a share shown with two decimals, which is off by at most 0.005,
        // plus a little float error.
        Assert.Equal((float)dug / tracker.GetPixelCount(part), Shown("DigShare"), tolerance: 0.0051);
        Assert.Same(tracker.DigTexture, picture.Texture);

        game.TravelTo(17);
        Assert.Null(picture.Texture);

        // The invariant culture keeps the parsing independent of the decimal separator of the
        // machine.
        float Shown(string label) => float.Parse(game.Named<Label>(label).Text, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_tools_write_the_running_tables_and_measure_the_sand()
    {
        using var game = Play.NewGame(new() { IsDevelopment = true, SmallLevels = true });
        game.OpenDevPanel();
        // The tables are replaced after the panel was opened, so the export passes only if it
        // reads the configuration at the moment of the click.
        game.Config.Upgrades.Upgrades[EUpgrade.NozzleSize].Levels = [new(100, 1), new(2500, 2)];
        game.Config.LevelsSmall.Levels =
            [new() { Sand = [new(ESand.Yellow, 11, 0, 1.5f), new(ESand.Orange, 4, 0, 2)] }];
        foreach (var button in new[] { "Tools", "Nozzle CSV", "Islands CSV", "Sand area" })
            game.Click(button);

        Assert.Equal(["Price, Value", "100, 1", "2500, 2"], Written("nozzle.csv"));
        // The two sands become one row: 11 + 4 = 15, and 11 * 1.5 + 4 * 2 = 24.5.
        Assert.Equal(["Sand, Value", "15, 24.5"], Written("islands.csv"));
        var (square, data) = (game.Get<IDigger>().Square, game.Find<TerrainSurface>().Data);
        // Each texel count is multiplied by the area of one cell and rounded before the sum. Areas
        // of 10.4 and 20.4 give a total of 30, not the 31 that rounding last would give.
        int[] areas = [.. square.Values.Select(texels => Scalar.RoundToInt(texels * data.Spacing.X * data.Spacing.Y))];
        Assert.Equal([$"Square: {areas[0]}, {areas[1]}", $"Total: {areas.Sum()}"], game.Log.Lines.TakeLast(2));

        string[] Written(string file) => File.ReadAllLines(Path.Combine(game.DataFolder, file));
    }

    [Fact]
    public void A_grid_image_shows_its_map_and_stays_within_its_corner()
    {
        using var game = Play.NewGame(new() { IsDevelopment = true, SmallLevels = true });
        var map = new Map<bool>(new RectInt(-5, 2, 100, 3));
        var image = game.Find<IPixelMaps>().Add();
        image.Set(map, isSet => isSet ? Color.Red : Color.Blue);
        // The map starts at (-5, 2), so this cell is texel (1, 2). It changes after Set, which
        // leaves it to Refresh to bring it into the texture.
        map[-4, 4] = true;
        image.Refresh();

        var shown = game.Find<PixelMaps>().Node.Find<RawImage>()!;
        Assert.Equal((Color.Red, Color.Blue), ((Color)shown.Texture![1, 2], (Color)shown.Texture[0, 2]));
        // The 3 rows come out 30 high, while the 100 columns are held to a width of 320, so the
        // two axes are not scaled alike.
        Assert.Equal(new Vector2(320, 30), shown.Size);
    }

    [Fact]
    public void The_brush_scene_digs_without_the_game()
    {
        using var game = Play.InTestScene(TestScenes.BrushTest);
        var (terrain, brush) = (game.Get<TerrainSurface>(), game.Get<IBrush>());
        // A point 4 units ahead in the terrain's own coordinates, fixed now because the brush
        // moves on during the drive.
        var ahead = brush.Pos + 4 * Vector3.UnitX - terrain.Node.Position;
        Assert.True(terrain.Data.HeightAt(ahead.X, ahead.Z) > 0.5f);

        game.Drive(Vector2.UnitX, 1.2f);
        Assert.Equal(0, terrain.Data.HeightAt(ahead.X, ahead.Z));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.dat"));
    }

    [Theory]
    [InlineData("SelectMany")]
    [InlineData("Switch")]
    public void Both_forms_of_the_tap_counter_reset_only_after_a_pause(string form)
    {
        using var game = Play.InTestScene(TestScenes.MultiTapTest);
        game.Log.Lines.Clear();
        // The first three clicks count to 3 and give the Bingo. The pause of 0.6 resets the count
        // to 0, which 0.3 does not, and the last click counts 1 again.
        foreach (var pause in new[] { 0.3f, 0.3f, 0.6f, 0 })
        {
            game.Click(form);
            game.RunFor(pause);
        }

        Assert.Equal(["count: 1", "count: 2", "count: 3", "Bingo!", "count: 0", "count: 1"], game.Log.Lines);
    }
}
