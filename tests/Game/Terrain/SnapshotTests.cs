/*
 * Checks what a save keeps of an island: terrain, trunk, progress and the vehicle's pose. The
 * tests dig in a running game, stop it by a kill or by a restart, and compare the game that comes
 * back with values noted before the stop. Some cases rewrite the save file during the restart, to
 * show that a snapshot of another island or a damaged one is not loaded. Timing matters
 * throughout: waits are measured against the saving period to decide whether a snapshot has been
 * written since the last dig.
 */
using Content.Pier;
using Game.Core.Nrbf;

namespace Tests.TerrainTests;

public sealed class SnapshotTests
{
    /// <summary>
    /// Kill ends the game through Kill and Close through Restart; they differ in whether the state
    /// since the last snapshot survives.
    /// </summary>
    public enum Stop { Kill, Close }

    /// <summary>
    /// Tests that need a snapshot run at least this many seconds after digging; the drag that must
    /// precede one stays below it.
    /// </summary>
    private const float SavingPeriod = 5;

    /// <summary>
    /// Maps a readable fault name to an edit of the save, since the theory passes the names. The
    /// edits change the given save in place. The first, for instance, keeps the number of rows of
    /// the height map but cuts it to three columns, while the railing case moves the vehicle just
    /// half a unit past the deck.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveProfile>> Damage = new()
    {
        ["wrong size"] = save => save.LevelTerrainHeights = new float[save.LevelTerrainHeights!.GetLength(0), 3],
        ["height not a number"] = save => save.LevelTerrainHeights![5, 5] = float.NaN,
        ["position not finite"] = save => save.HeroPos.x = float.PositiveInfinity,
        ["heading not a number"] = save => save.HeroEulerY = float.NaN,
        ["out at sea"] = save => save.HeroPos = new Vector3(30, 0, 0),
        ["beyond the railing"] = save => save.HeroPos = new Vector3(PierLayout.Deck.Max.X + 0.5f, 0, -10),
        ["beyond the shore wall"] = save => save.HeroPos = new Vector3(PierLayout.GateHalfWidth + 1, 0, 0.3f),
        ["in the air"] = save => save.HeroPos.y = 40,
        ["unknown colour"] = save => save.SandInTrunk[(ESand)999] = 1,
        ["no colour"] = save => save.SandInTrunk[ESand.None] = 1,
        ["negative count"] = save => save.SandInTrunk[ESand.Red] = -1,
        ["more than can be counted"] = save => save.SandInTrunk[ESand.Red] = int.MaxValue,
    };

    /// <summary>
    /// Derived from the keys, so a fault added to the table becomes a test case without further
    /// work.
    /// </summary>
    public static TheoryData<string> Faults => [.. Damage.Keys];

    [Fact]
    public void A_restart_finds_the_trench_the_vehicle_the_trunk_and_the_progress_as_they_were()
    {
        using var game = Play.NewGame();
        // Keeps the reference, not the numbers, because the check below is about the identity of
        // the array.
        var arrival = game.Profile.Save.LevelTerrainHeights;
        game.Drive(new Vector2(0.3f, 1), seconds: 2);
        game.RunFor(SavingPeriod + 1);
        var (heights, position, trunk) = (game.Heights, game.HeroPosition, game.Trunk);
        var (heading, progress) = (game.Hero.Transform.EulerAngles.Y, game.Profile.Levels[1]!.Progress.Value);
        // An empty trunk would make the comparison after the restart meaningless, and a full one
        // would hide grains added twice.
        Assert.True(trunk > 0 && !game.IsTrunkFull);

        // A height map is a large object; each snapshot of the island writes into the one of its arrival.
        Assert.Same(arrival, game.Profile.Save.LevelTerrainHeights);

        game.Restart();

        Assert.Equal(heights, game.Heights);
        Assert.Equal((trunk, progress), (game.Trunk, game.Profile.Levels[1]!.Progress.Value));
        Assert.Equal(0, Vector3.Distance(position, game.HeroPosition), 0.001f);
        Assert.Equal(heading, game.Hero.Transform.EulerAngles.Y, 0.01f);
        // The digger must work on an array of its own; sharing one would let digging change the
        // saved snapshot between two saves.
        Assert.NotSame(game.Profile.Save.LevelTerrainHeights, game.Get<IDigger>().CurHeights);
        Assert.Empty(game.Log.Warnings);
    }

    // A close keeps the island as the player last saw it; a kill finds the last snapshot, which was the arrival's. Either
    // way the terrain, the trunk, the progress and the pose come back from one moment, and no grain is both dug out
    // and in the ground, or carried twice.
    [Theory]
    [InlineData(Stop.Close, 1)]
    [InlineData(Stop.Close, 20)]
    [InlineData(Stop.Kill, 1)]
    [InlineData(Stop.Kill, 20)]
    public void A_stop_as_a_drag_lets_go_brings_the_island_back_from_one_moment(Stop stop, int island)
    {
        using var game = Play.NewGame(new()
        {
            SmallLevels = island == 1,
            Configure = config => config.ActiveLevels.Levels[island - 1].SetHardness(0),
            Profile = profile => profile.Reach(island),
        });
        var arrival = Seen(game, island);
        game.Drive(new Vector2(0.3f, 1), seconds: 2.2f);
        var seen = Seen(game, island);
        Assert.True(seen.Trunk > 0 && seen.Progress > 0, "The drag reaches the sand.");
        // Proves that no snapshot with sand has been written yet: the 2.2 s drag is shorter than
        // the saving period, so a kill now has just the arrival to return to.
        Assert.Empty(game.Profile.Save.SandInTrunk);

        if (stop == Stop.Kill)
            game.Kill();
        else
            game.Restart();

        // After a kill all five values must be those of the arrival, after a close those of the
        // moment before it. A mixture of both fails one of the checks.
        var expected = stop == Stop.Kill ? arrival : seen;
        var found = Seen(game, island);
        Assert.Equal(expected.Heights, found.Heights);
        Assert.Equal((expected.Trunk, expected.Progress), (found.Trunk, found.Progress));
        Assert.Equal(0, Vector3.Distance(expected.Position, found.Position), 0.001f);
        Assert.Equal(expected.Heading, found.Heading, 0.01f);
    }

    [Fact]
    public void Sold_sand_is_not_back_in_the_trunk_after_a_restart()
    {
        using var game = Play.NewGame();
        game.DigUntilFull();
        game.RunFor(SavingPeriod);
        var before = game.Coins;
        game.DriveTo(PierLayout.Sell.Zone);
        game.RunUntil(() => game.Trunk == 0);
        // The coins are read two seconds after the trunk empties, and the restarted game runs
        // three more, so a late payment or returning sand would show in the final comparison.
        game.RunFor(2);
        var coins = game.Coins;

        game.Restart();
        game.RunFor(3);

        Assert.True(coins > before);
        Assert.Equal((coins, 0), (game.Coins, game.Trunk));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void An_island_being_left_writes_no_more_snapshots_and_is_whole_on_return()
    {
        using var game = Play.NewGame();
        var undug = game.Heights;
        game.Drive(Vector2.UnitY, seconds: 3);
        // Null means that the travel event has not fired. The first value read is kept by the ??=
        // below, so later events can't replace it.
        int? savedWhileLeaving = null;
        using var watch = game.Get<IGcLevel>().OnTravel.Subscribe(_ =>
        {
            // Raises the end of an upload in the middle of leaving and reads the saved level
            // straight after. A snapshot written in response would replace the expected -1.
            game.Get<GameEvents>().OnHeroUploadEnd.OnNext(Unit.Default);
            savedWhileLeaving ??= game.Profile.Save.SavedLevel;
        });

        game.TravelTo(2);
        Assert.Equal((-1, 2), (savedWhileLeaving, game.Profile.Save.SavedLevel));

        game.TravelTo(1);
        Assert.Equal(undug, game.Heights);
    }

    [Theory]
    [InlineData(Stop.Kill, 0)]
    [InlineData(Stop.Kill, 2)]
    [InlineData(Stop.Kill, 5)]
    [InlineData(Stop.Kill, 12)]
    [InlineData(Stop.Kill, 24)]
    [InlineData(Stop.Kill, 36)]
    [InlineData(Stop.Close, 0)]
    [InlineData(Stop.Close, 1)]
    public void The_trunk_outlives_a_stop_at_any_moment_of_a_travel(Stop stop, int framesAfterPress)
    {
        // The stars are put in the profile before the game starts, so they are in place when the
        // button to the next island is pressed.
        using var game = Play.NewGame(new() { Profile = profile => profile.Levels[1]!.Stars.Value = 2 });
        game.Drive(Vector2.UnitY, seconds: 3);
        game.RunFor(SavingPeriod + 1);
        // The amount in the snapshot. The later drag must take the trunk above it, otherwise a
        // return to the old snapshot would pass unnoticed.
        var saved = game.Trunk;

        // Sand dug since the last snapshot is the vehicle's too, once the island is left.
        game.Drive(new Vector2(0.3f, 1), seconds: 1.5f);
        game.RunFor(0.5f);
        var (trunk, coins) = (game.Trunk, game.Coins);
        Assert.True(trunk > saved && saved > 0);

        game.Press(game.Named<Button>("NextIsland"));
        // With 0 the game stops directly after the press, before a frame has run; the larger
        // numbers land at later points of the travel.
        game.Step(framesAfterPress);
        if (stop == Stop.Kill)
            game.Kill();
        else
            game.Restart();

        Assert.Equal((trunk, coins), (game.Trunk, game.Coins));
        // A second travel shows that the restored trunk is carried on and neither emptied nor
        // filled again from an old snapshot.
        game.TravelTo(1);
        Assert.Equal(trunk, game.Trunk);
    }

    [Fact]
    public void A_snapshot_of_another_island_is_not_loaded()
    {
        using var game = Play.NewGame();
        var undug = game.Heights;
        game.Drive(Vector2.UnitY, seconds: 3);
        game.RunFor(SavingPeriod);

        // The edit is handed to Restart and not made before it, because closing writes the save
        // and would overwrite the change. Island 1 is then loaded with a snapshot marked as island
        // 2.
        game.Restart(() => EditSaved(game, save => save.SavedLevel = 2));

        Assert.Equal(undug, game.Heights);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_snapshot_is_dropped_and_the_rest_of_the_profile_stays(string fault)
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.SoftCurrency.Value = 77 });
        var undug = game.Heights;
        game.Drive(Vector2.UnitY, seconds: 3);
        game.RunFor(SavingPeriod);

        game.Restart(() => EditSaved(game, Damage[fault]));

        // Single fails on no warning as well as on a second one, and returns the one found for the
        // text check.
        Assert.Contains("snapshot", Assert.Single(game.Log.Warnings));
        Assert.Equal(undug, game.Heights);
        // The 77 coins lie outside the snapshot and must survive, while the trunk and the position
        // fall back to an empty one and to the home place.
        Assert.Equal((77, 0, PierLayout.Home), (game.Coins, game.Trunk, game.HeroPosition));
    }

    /// <summary>
    /// Reads the five values without a step in between, so that they describe one moment. The
    /// heights are compared apart from the tuple, element by element.
    /// </summary>
    private static (float[] Heights, int Trunk, float Progress, Vector3 Position, float Heading) Seen(
        Play game, int island) => (game.Heights, game.Trunk, game.Profile.Levels[island]!.Progress.Value,
        game.HeroPosition, game.Hero.Transform.EulerAngles.Y);

    /// <summary>Changes the snapshot in the save file, as a damaged disk or another program may.</summary>
    private static void EditSaved(Play game, Action<SaveProfile> edit)
    {
        // Reads the whole profile, edits its save and writes the whole profile back, so the file
        // stays well formed and only the edited values are wrong.
        var path = Path.Combine(game.DataFolder, "save.dat");
        var profile = (GameProfile)FrameworkFormatter.Read(File.ReadAllBytes(path));
        edit(profile.Save);
        File.WriteAllBytes(path, [.. new NrbfWriter().Write(profile)]);
    }
}
