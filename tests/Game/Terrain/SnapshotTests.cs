using Content.Pier;

namespace Tests.TerrainTests;

public sealed class SnapshotTests
{
    public enum Stop { Kill, Close }

    private const float SavingPeriod = 5;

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

    public static TheoryData<string> Faults => [.. Damage.Keys];

    [Fact]
    public void A_restart_finds_the_trench_the_vehicle_the_trunk_and_the_progress_as_they_were()
    {
        using var game = Play.NewGame();
        var arrival = game.Profile.Save.LevelTerrainHeights;
        game.Drive(new Vector2(0.3f, 1), seconds: 2);
        game.RunFor(SavingPeriod + 1);
        var (heights, position, trunk) = (game.Heights, game.HeroPosition, game.Trunk);
        var (heading, progress) = (game.Hero.Transform.EulerAngles.Y, game.Profile.Levels[1]!.Progress.Value);
        Assert.True(trunk > 0 && !game.IsTrunkFull);

        // A height map is a large object; each snapshot of the island writes into the one of its arrival.
        Assert.Same(arrival, game.Profile.Save.LevelTerrainHeights);

        game.Restart();

        Assert.Equal(heights, game.Heights);
        Assert.Equal((trunk, progress), (game.Trunk, game.Profile.Levels[1]!.Progress.Value));
        Assert.Equal(0, Vector3.Distance(position, game.HeroPosition), 0.001f);
        Assert.Equal(heading, game.Hero.Transform.EulerAngles.Y, 0.01f);
        Assert.NotSame(game.Profile.Save.LevelTerrainHeights, game.Get<IDigger>().CurHeights);
        Assert.Empty(game.Log.Warnings);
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
        int? savedWhileLeaving = null;
        using var watch = game.Get<IGcLevel>().OnTravel.Subscribe(_ =>
        {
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
        using var game = Play.NewGame(new() { Profile = profile => profile.Levels[1]!.Stars.Value = 2 });
        game.Drive(Vector2.UnitY, seconds: 3);
        game.RunFor(SavingPeriod + 1);
        var saved = game.Trunk;

        // Sand dug since the last snapshot is the vehicle's too, once the island is left.
        game.Drive(new Vector2(0.3f, 1), seconds: 1.5f);
        game.RunFor(0.5f);
        var (trunk, coins) = (game.Trunk, game.Coins);
        Assert.True(trunk > saved && saved > 0);

        game.Press(game.Named<Button>("NextIsland"));
        game.Step(framesAfterPress);
        if (stop == Stop.Kill)
            game.Kill();
        else
            game.Restart();

        Assert.Equal((trunk, coins), (game.Trunk, game.Coins));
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

        game.Profile.Save.SavedLevel = 2;
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        game.Restart();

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
        Damage[fault](game.Profile.Save);
        game.Get<IGameProfileManager>().Save(forceInstant: true);

        game.Restart();

        Assert.Contains("snapshot", Assert.Single(game.Log.Warnings));
        Assert.Equal(undug, game.Heights);
        Assert.Equal((77, 0, PierLayout.Home), (game.Coins, game.Trunk, game.HeroPosition));
    }
}
