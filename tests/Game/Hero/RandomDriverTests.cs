/*
 * Lets a seeded random driver roam the island and checks in each frame that the vehicle stays out
 * of the sand and the sea, that it can get home, and that a run can be repeated exactly. Roam is
 * lazy: the game advances only while a caller walks through its positions. The long test lays a
 * trail of crumbs on the way out, follows it back with ApproachCrumb, empties the trunk at home
 * and starts the next round.
 */
using Content.Pier;

namespace Tests.HeroTests;

/// <summary>A driver who spins, reverses, rams sand with a full trunk and scrapes along the shore.</summary>
public sealed class RandomDriverTests
{
    /// <summary>
    /// Serves both as the least distance between crumbs and as the distance at which one counts as
    /// reached.
    /// </summary>
    private const float CrumbSpacing = 0.5f;

    // Nothing may take the joystick away or stop the clock.
    private static readonly PlayOptions Undisturbed = new()
    {
        Configure = config => (config.FeatureFlags.WithFossil, config.Ads.InterstitialInterval) = (false, 1e6f),
    };

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 10)]
    public void In_ten_minutes_it_never_climbs_the_sand_leaves_the_island_or_fails_to_get_home(int seed, int level)
    {
        using var game = Play.NewGame(Undisturbed with { Seed = seed });
        foreach (var upgrade in (EUpgrade[])[EUpgrade.WheelCount, EUpgrade.NozzleSize, EUpgrade.PipesSize])
            game.SetLevel(upgrade, level);
        var (rng, terrain) = (new Rng(seed), game.Find<TerrainCollider>());
        // The widest wall along X supplies the limits of the island for the checks below.
        var shore = game.Engine.Scenes.Loaded[^1].Root.FindAll<WallCollider>()
            .Select(wall => wall.Bounds).MaxBy(bounds => bounds.Size.X);

        // The time is tested only between rounds, so the last round may run past the 600 seconds.
        while (game.Engine.Clock.Time < 600)
        {
            game.DriveTo(Vector3.UnitZ);
            var crumbs = new List<Vector3> { game.HeroPosition };
            foreach (var at in Roam(game, rng, moves: 30))
            {
                Assert.Equal(0, at.Y, 3);
                Assert.True(terrain.HeightAt(at) < 0.25f, $"In the sand at {at}");
                Assert.True(at.X > shore.Min.X && at.X < shore.Max.X && at.Z < shore.Max.Z, $"At sea at {at}");
                DropCrumb(crumbs, at);
            }

            // Going from the newest crumb to the oldest retraces ground already driven, where a
            // straight line home could lead into sand.
            foreach (var crumb in Enumerable.Reverse(crumbs))
                game.RunUntil(() => ApproachCrumb(game, crumb), within: 3, $"back at {crumb}");
            game.DriveTo(PierLayout.Home);
            game.EmptyTrunk();
        }
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_drive_frame_for_frame()
    {
        Assert.Equal(Record(), Record());

        static List<(Vector3, int)> Record()
        {
            using var game = Play.NewGame(Undisturbed with { Seed = 7 });
            // The trunk is read as each position is yielded, so both belong to the same frame. The
            // spread runs the whole drive before the game is disposed.
            return [.. Roam(game, new Rng(7), moves: 20).Select(at => (at, game.Trunk))];
        }
    }

    [Fact]
    public void Frames_of_a_second_do_not_throw_it_into_the_sand()
    {
        using var game = Play.NewGame(Undisturbed);
        game.SetTopLevel(EUpgrade.WheelCount);
        for (var i = 0; i < 60; i++)
        {
            game.Steer(Vector2.UnitY);
            game.Engine.Step(1);
            Assert.True(game.Find<TerrainCollider>().HeightAt(game.HeroPosition) < 0.25f);
        }

        // Without sand in the trunk the vehicle might never have met the wall, and the checks
        // above would prove nothing.
        Assert.True(game.Trunk > 0);
    }

    private static IEnumerable<Vector3> Roam(Play game, Rng rng, int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            // One move in five uses a weak stick. The draws of rng are part of the recorded
            // course: one more or one fewer changes every later move for the same seed.
            var stick = rng.OnUnitCircle() * (rng.Value() < 0.2f ? 0.15f : 1);
            for (var frames = rng.Value() < 0.4f ? rng.Range(2, 12) : rng.Range(30, 240); frames > 0; frames--)
            {
                // Near the shore the stick is turned inland and stays so for the rest of the move:
                // a Y of -0.5 becomes 0.8, then 1.1 in the next frame if Z is still below 1.
                game.Steer(game.HeroPosition.Z < 1 ? stick = stick.WithY(MathF.Abs(stick.Y) + 0.3f) : stick);
                game.Step();
                yield return game.HeroPosition;
            }
        }
    }

    /// <summary>A crumb that lies close to a wall counts as reached once the nozzle is against that wall.</summary>
    private static bool ApproachCrumb(Play game, Vector3 crumb)
    {
        var nose = game.HeroPosition + game.Hero.Transform.Forward * game.Find<VehicleBody>().NoseReach;
        var left = game.Approach(crumb);
        return left < CrumbSpacing || (left < 1.5f && game.Find<TerrainCollider>().HeightAt(nose) > 0.25f);
    }

    /// <summary>Keeps the way back short by cutting out every loop.</summary>
    private static void DropCrumb(List<Vector3> crumbs, Vector3 at)
    {
        // With crumbs A, B, C and D and a position near B, met is 1 and C and D are removed. The
        // position itself is not added, so the trail keeps its spacing.
        var met = crumbs.FindIndex(crumb => Vector3.Distance(crumb, at) < CrumbSpacing);
        if (met < 0)
            crumbs.Add(at);
        else
            crumbs.RemoveRange(met + 1, crumbs.Count - met - 1);
    }
}
