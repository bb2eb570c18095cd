/*
 * Checks how the vehicle's look follows the skin and the upgrades, and that the short scale
 * animations of a purchase leave nothing behind when they are interrupted. xUnit gives each test a
 * new instance and so a fresh _game; two tests run a second game, calm, through the same changes
 * at rest and compare the two. The results are read from the vehicle's nodes: meshes, scales,
 * positions and trails, together with the number of running tweens.
 */
namespace Tests.HeroTests;

public sealed class SkinTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    /// <summary>
    /// Looked up again on each read, so it does not hold on to a node from before a change of skin.
    /// </summary>
    private Node CarNode => _game.Find<CarBuilder>().Node;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ESkin.Default)]
    [InlineData(ESkin.RewardDiplodocus)]
    [InlineData(ESkin.FlyingSaucer)]
    public void Every_upgrade_shows_at_least_three_stages(ESkin skin)
    {
        _game.Profile.UsedSkin.Value = skin;
        foreach (var part in PlayVehicle.Parts)
        {
            // A look is the set of meshes on the vehicle. The other parts keep their level during
            // this loop, so a new look can come only from the part under test.
            var looks = new List<HashSet<Mesh>>();
            for (var level = 0; level <= 10; level++)
            {
                _game.SetLevel(part, level);
                _game.Step();
                var look = _game.OnVehicle<MeshRenderer>().Select(renderer => renderer.Mesh).ToHashSet();
                // Two HashSets are equal by reference only, so SetEquals has to compare the
                // content. Looks of {a, b}, {a, b} and {a, c} count as two.
                if (!looks.Exists(look.SetEquals))
                    looks.Add(look);
            }

            Assert.True(looks.Count >= 3, $"{part} has {looks.Count} looks");
        }
    }

    [Fact]
    public void Changes_in_the_middle_of_a_pop_leave_the_vehicle_as_if_made_at_rest()
    {
        using var calm = Play.NewGame();
        // The animations of the start have to end first, or the number of idle tweens would be too
        // high as a limit.
        _game.RunFor(2);
        var idleTweens = _game.Engine.Tweener.Count;
        // Both games get the same changes; 1.5 seconds let each pop end, while 0.05 seconds cut
        // into it.
        foreach (var (game, pause) in new[] { (calm, 1.5f), (_game, 0.05f) })
        {
            // A full trunk brings its own indication into the mix, which the changes of skin then
            // have to cope with as well.
            game.Hero.LoadSand(1000);
            foreach (var skin in (ESkin[])[ESkin.FlyingSaucer, ESkin.Default, ESkin.RewardDiplodocus])
            {
                game.Profile.UsedSkin.Value = skin;
                game.RunFor(pause);
                foreach (var part in PlayVehicle.Parts)
                {
                    // Each of the three skins adds 3 levels, so a part gains 9 in all and changes
                    // its look on the way.
                    game.SetLevel(part, game.Profile.Upgrades[part].Value + 3);
                    game.RunFor(pause);
                }
            }

            game.EmptyTrunk();
            game.RunFor(2);
        }

        var (expected, actual) = (calm.OnVehicle<MeshRenderer>(), _game.OnVehicle<MeshRenderer>());
        // Has to come before the Zip below, which stops at the shorter list and would hide missing
        // renderers.
        Assert.Equal(expected.Select(renderer => renderer.Mesh), actual.Select(renderer => renderer.Mesh));
        Assert.All(expected.Zip(actual), pair =>
        {
            Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second.Node.Position) < 0.001f);
            Assert.True(Vector3.Distance(pair.First.Node.WorldScale, pair.Second.Node.WorldScale) < 0.001f);
        });
        Assert.Equal(Vector3.One, CarNode.LocalScale);
        // A second one would be a leftover of an earlier skin.
        Assert.Single(_game.FindAll<TrunkSystem>());
        // More tweens than at rest would mean that interrupted pops left some running.
        Assert.InRange(_game.Engine.Tweener.Count, 0, idleTweens);
    }

    [Fact]
    public void A_skin_change_ends_the_pops_of_the_old_skin_at_once()
    {
        using var calm = Play.NewGame();
        calm.SetTopLevel(EUpgrade.WheelCount);
        calm.RunFor(1);
        _game.SetTopLevel(EUpgrade.WheelCount);
        // The pop in _game has just begun, while the one in calm had a full second to end.
        _game.RunFor(0.05f);

        foreach (var game in (Play[])[calm, _game])
        {
            game.Profile.UsedSkin.Value = ESkin.RewardDiplodocus;
            game.Step();
        }

        // With equal numbers the pop that was under way has added no tween beyond those of the new
        // skin.
        Assert.Equal(calm.Engine.Tweener.Count, _game.Engine.Tweener.Count);
    }

    [Fact]
    public void A_purchase_pops_its_part_and_the_nozzle_moves_out_with_the_pipes()
    {
        var nozzle = _game.OnVehicle<NozzleUpgradeFx>().Single().Node;
        var before = nozzle.Position.Z;
        _game.SetTopLevel(EUpgrade.PipesSize);
        // Runs for the time in which the pipes grow, so the scale is read near its height.
        _game.RunFor(_game.Config.Hero.PipesIncreaseScaleDuration);

        Assert.True(_game.OnVehicle<PipesUpgradeFx>().Single().Node.LocalScale.X > 1.1f);
        // The nozzle is carried along by the longer pipes but must not be stretched with them.
        Assert.Equal(Vector3.One, nozzle.LocalScale);
        Assert.True(nozzle.Position.Z > before + 0.2f);
    }

    [Theory]
    [InlineData(EUpgrade.WheelCount, typeof(WheelUpgradeFx))]
    [InlineData(EUpgrade.TrunkSize, typeof(TrunkUpgradeFx))]
    [InlineData(EUpgrade.PipesSize, typeof(PipesUpgradeFx))]
    [InlineData(EUpgrade.NozzleSize, typeof(NozzleUpgradeFx))]
    [InlineData(EUpgrade.EnginePower, typeof(EngineUpgradeFx))]
    public void A_purchase_pops_the_new_stage_of_its_own_part_only(EUpgrade part, Type pop)
    {
        // Starts from rest, so a scale above 1.1 can come only from the purchase.
        _game.RunFor(2);
        _game.SetTopLevel(part);
        _game.RunFor(0.1f);

        var popping = _game.OnVehicle<UpgradeFx>().FindAll(fx => fx.Node.LocalScale.X > 1.1f);
        // Needed because the check that follows would pass on an empty list.
        Assert.NotEmpty(popping);
        // IsType wants the exact class, so the common base UpgradeFx would not do.
        Assert.All(popping, fx => Assert.IsType(pop, fx));
    }

    [Fact]
    public void The_body_leans_into_turns_and_straightens_after_them()
    {
        var body = _game.OnVehicle<BodyFullTrunkIndicator>().Single().Node;
        _game.Steer(Vector2.UnitY);
        _game.RunFor(0.5f);

        // A right turn rolls the body one way, a left turn the other.
        Assert.True(LeanWhileSteering(Vector2.UnitX) < -4);
        // The vehicle now heads along X, so steering back to Y is a left turn.
        Assert.True(LeanWhileSteering(Vector2.UnitY) > 4);
        _game.RunFor(1);
        Assert.InRange(Lean(), -0.5f, 0.5f);

        float LeanWhileSteering(Vector2 direction)
        {
            _game.Steer(direction);
            var leans = new List<float>();
            for (var i = 0; i < 30; i++, _game.Step())
                leans.Add(Lean());
            // Picks the strongest lean but keeps its sign: from -6, 2 and 4 it returns -6.
            return leans.MaxBy(MathF.Abs);
        }

        // The Y of the rotated X axis is the sine of the roll, so 0.07 reads as about 4 degrees.
        float Lean() => MathF.Asin(Vector3.Transform(Vector3.UnitX, body.LocalRotation).Y) * 180 / MathF.PI;
    }

    [Fact]
    public void Tyre_marks_take_the_island_colour_after_travel_new_wheels_and_a_new_skin()
    {
        var islands = _game.Config.ActiveLevels.Levels;
        var (first, second) = (islands[0].TrailColor!.Evaluate(0), islands[1].TrailColor!.Evaluate(0));
        // If both islands had the same colour, the checks after the travel could not fail.
        Assert.NotEqual(first, second);
        Assert.Equal(first, Mark());

        // The changes build on each other: the travel sets the colour of the second island, and
        // the new wheels and the new skin, which come later, have to take it over.
        Action[] changes =
        [
            () => _game.TravelTo(2),
            () => _game.SetTopLevel(EUpgrade.WheelCount),
            () => _game.Profile.UsedSkin.Value = ESkin.RewardDiplodocus,
        ];
        foreach (var change in changes)
        {
            change();
            _game.Step();
            Assert.Equal(second, Mark());
        }

        // Single also demands that all trails agree; one wheel with another colour makes it throw.
        Color Mark() => _game.OnVehicle<TrailRenderer>()
            .Select(trail => trail.ColorGradient.Evaluate(0)).Distinct().Single();
    }

    [Fact]
    public void The_whole_model_switcher_shows_only_the_used_skin()
    {
        var switcher = new HeroSkin(new Node("Driver"));
        // The switcher is built by hand and hung below the vehicle before its first mesh is read.
        _game.Hero.Transform.Add(new Node("Models") { switcher });
        var car = switcher.ActiveMeshRenderer!.Mesh;

        _game.Profile.UsedSkin.Value = ESkin.FlyingSaucer;

        Assert.Single(switcher.Node.Children, model => model.IsActive);
        Assert.NotSame(car, switcher.ActiveMeshRenderer.Mesh);
    }

    [Fact]
    public void The_saucer_hovers_only_at_rest_and_a_rolling_skin_comes_down()
    {
        _game.Profile.UsedSkin.Value = ESkin.FlyingSaucer;
        _game.RunUntil(() => CarNode.Position.Y > 0.1f, within: 2);

        // Even a weak stick has to bring the saucer down completely.
        _game.Drive(Vector2.UnitY * 0.3f, seconds: 1.5f);
        Assert.Equal(0, CarNode.Position.Y, 4);
        _game.RunUntil(() => CarNode.Position.Y > 0.1f, within: 2);

        // The change comes while the saucer is in the air, so the new skin has to undo a height it
        // did not cause.
        _game.Profile.UsedSkin.Value = ESkin.Default;
        _game.RunFor(1);
        // Four samples over 0.9 seconds catch a hover that still swings, which a single reading
        // could miss at its lowest point.
        for (var i = 0; i < 4; i++, _game.RunFor(0.3f))
            Assert.Equal(0, CarNode.Position.Y, 4);
    }
}
