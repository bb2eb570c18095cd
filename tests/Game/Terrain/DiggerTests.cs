/*
 * Digs in the sand of a running game and checks which texels go, what grains and progress they
 * give, when nothing may be dug, and that digging allocates no memory. Tests place the hero or
 * scale the brush and then step, or call Dig directly. They compare the height map, which changes
 * in place, with a copy or version taken before, and with the events of ErasedOne.
 */
namespace Tests.TerrainTests;

public sealed class DiggerTests
{
    private static readonly Vector3 MidIsland = new(0, 0, 12);

    // The smallest brush has half-axes (1.2, 1.5, 1) and its centre 0.5 above the ground.
    [Theory]
    [InlineData(EBrush.Circle, 9, MathF.PI * 1.44f)]
    [InlineData(EBrush.Sphere, 9, MathF.PI * (1.44f - 0.25f))]
    [InlineData(EBrush.Spheroid, 9, MathF.PI * 1.2f * 8 / 9)]
    [InlineData(EBrush.Spheroid, 0, MathF.PI * 1.2f * 8 / 9 / 2)]
    public void A_brush_erases_its_footprint_and_reports_each_texel_once(EBrush shape, float cutZ, float area)
    {
        // The expected areas are sections of the brush at ground level. A spheroid cut 0.5 from
        // its centre, a third of its half-axis of 1.5, keeps 1 - 1/9 = 8/9 of its full section. A
        // cut at 9 lies beyond the brush and removes nothing; a cut at 0 leaves half.
        using var game = Play.ForDigging(config => config.Hero.BrushCutZ = cutZ);
        var (sand, design) = (game.Sand, game.Sand.Copy());
        var shipped = game.Find<Digger>();
        // Only the digger with the shape under test may dig, or the shipped one would erase texels
        // of its own.
        shipped.IsEnabled = false;
        var digger = shipped.Node.Add(new Digger(shape));
        digger.Initialize();
        var erased = new List<Vector2Int>();
        digger.ErasedOne.Subscribe(dug => erased.Add(dug.Texel));

        game.Hero.Transform.Position = MidIsland;
        game.Step(3);

        // Texels that had sand and are now empty. The comparison is ordered, so a texel reported
        // twice, missed or out of order fails.
        var bare = game.Texels.Where(at => design[at.Y, at.X] > 0 && sand[at.Y, at.X] == 0);
        Assert.Equal(bare, erased);
        Assert.Equal(area, erased.Count * sand.Spacing.X * sand.Spacing.Y, 0.3f);
        var brush = game.Get<IBrush>().Pos;
        // The small rectangle is moved forward because a brush cut at 0 digs just that half. The
        // large one is 3 across, wider than the brush, and so cannot be all bare.
        Assert.True(digger.IsRectExcavated(brush + new Vector3(0, 0, 0.5f), new Vector2(0.2f)));
        Assert.False(digger.IsRectExcavated(brush, new Vector2(3)));
    }

    [Fact]
    public void Switching_between_the_spheroid_routines_digs_the_same_trench()
    {
        var (optimized, optimisedEvents) = Dig(switching: false);
        var (mixed, mixedEvents) = Dig(switching: true);

        // Guards against two empty trenches passing as equal.
        Assert.True(optimisedEvents.Count > 500);
        Assert.Equal(optimisedEvents, mixedEvents);
        // Events must match exactly, while heights may differ by a rounding error.
        Assert.All(optimized.Zip(mixed), pair => Assert.Equal(pair.First, pair.Second, 0.001f));

        static (float[], List<(Vector2Int, ESand)>) Dig(bool switching)
        {
            using var game = Play.ForDigging();
            var events = new List<(Vector2Int, ESand)>();
            game.Get<IDigger>().ErasedOne.Subscribe(dug => events.Add(dug));
            for (var frame = 0; frame < 120; frame++)
            {
                // With switching on, the routine changes every 7 frames: optimized for frames 0 to
                // 6, the other for 7 to 13, and so on.
                game.Get<Features>().State[EFeature.DigOptimized].Value = !switching || frame / 7 % 2 == 0;
                // Moving and turning at once takes both routines over many brush angles and texel
                // offsets.
                game.Hero.Transform.Position = new Vector3(frame * 0.03f, 0, frame * 0.13f);
                game.Hero.Transform.Rotation = Rotations.Yaw(frame);
                game.Step();
            }

            return (game.Heights, events);
        }
    }

    [Theory]
    [InlineData("full trunk")]
    [InlineData("switched off")]
    [InlineData("high above")]
    [InlineData("off the edge")]
    public void Nothing_is_dug(string when)
    {
        using var game = Play.ForDigging();
        var version = game.Sand.Version;
        // The fullest possible load leaves no room for another grain.
        if (when == "full trunk")
            game.Hero.LoadSand(int.MaxValue);
        game.Get<Features>().State[EFeature.Digging].Value = when != "switched off";
        game.Hero.Transform.Position = when switch
        {
            "high above" => MidIsland with { Y = 3 },
            "off the edge" => new Vector3(500, 0, 500),
            _ => MidIsland,
        };
        // Starts from a value other than zero, so that the check below proves the count is reset
        // even in a frame without digging.
        game.Get<GameEvents>().DiggedSandCount = 5;

        game.Step(2);

        Assert.Equal(version, game.Sand.Version);
        Assert.Equal(0, game.Get<GameEvents>().DiggedSandCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1234)]
    [InlineData(1_000_000)]
    public void A_colour_dug_out_whole_gives_its_grains_and_at_most_one_for_each_texel(int count)
    {
        using var game = Play.ForDigging(config =>
        {
            var layers = config.LevelsNormal.Levels[0].Sand;
            layers[0] = layers[0] with { Count = count };
        });
        var layers = game.Get<ISandManager>().LevelConfig.Sand;
        var grains = game.Get<ISandManager>().OnGrainGathered.Record();

        // Wide enough to dig out the whole island in one step.
        game.Get<IBrush>().SetScale(new Vector3(200, 3, 200));
        game.Step();

        // A count of 1,000,000 is limited by the texels of that colour, and a count of 0 gives
        // none.
        var expected = Math.Min(count, game.Get<IDigger>().Square[layers[0].Color]);
        // One grain fewer is accepted.
        Assert.InRange(grains.Count(grain => grain == layers[0].Color), expected - 1, expected);
        // Progress is the share of grains gathered out of the counts of all the layers together.
        Assert.Equal((float)grains.Count / layers.Sum(layer => layer.Count), game.Profile.Levels[1]!.Progress.Value);
    }

    [Fact]
    public void Digging_allocates_nothing()
    {
        using var game = Play.ForDigging();

        // The first time round brings what happens only once: milestones, discoveries, new layers in the trunk.
        AllocatedInALane();
        var grains = game.Trunk;

        Assert.Equal(0, AllocatedInALane());
        // Shows that the second lane really dug sand, so that zero bytes is not the result of idle
        // calls.
        Assert.True(game.Trunk > grains);

        long AllocatedInALane()
        {
            // Travelling gives the lane its sand back. The digger and the hero are looked up
            // afterwards, since they belong to the island just loaded.
            game.TravelTo(2);
            var (digger, hero) = (game.Find<Digger>(), game.Hero.Transform);

            // The first bite starts the nozzle's effects.
            hero.Position = new Vector3(-7, 0, 7);
            digger.Dig();
            // Only the digging loop is measured. Dig is called directly, so no other work of a
            // game step is counted.
            return Allocation.Of(() =>
            {
                for (var z = 7f; z < 25; z += 0.1f)
                {
                    hero.Position = new Vector3(-7, 0, z);
                    digger.Dig();
                }
            });
        }
    }
}
