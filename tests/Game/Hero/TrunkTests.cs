/*
 * Plays through the hero's trunk: how it fills, in which order its sand leaves, and how the flask
 * layers, collider and glass show the load. xUnit builds a new instance for each test, so the game
 * in the field starts fresh and is disposed afterwards. Tests load sand directly or by digging,
 * change upgrades or skin through the profile, run some game time and then compare what the
 * vehicle shows with the current capacity.
 */
namespace Tests.HeroTests;

public sealed class TrunkTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    /// <summary>
    /// Read anew on each access, so it follows upgrades; a test that needs the earlier value must
    /// copy it first.
    /// </summary>
    private int Capacity => _game.Hero.SandCounter.TrunkCapacity;
    private Color Glass => _game.Find<ICarBuilder>().SandContainerView.FlaskGlass.SharedMaterial.Color;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Digging_stops_at_capacity_until_a_bigger_trunk_is_bought()
    {
        var first = Capacity;
        _game.DigUntilFull();
        _game.Drive(Vector2.UnitY, seconds: 1);
        Assert.Equal(first, _game.Trunk);

        _game.SetLevel(EUpgrade.TrunkSize, 1);
        // No frame runs between the level change and this check, so the trunk must stop being full
        // at once.
        Assert.False(_game.IsTrunkFull);
        _game.Drive(Vector2.UnitY, seconds: 1);
        Assert.True(_game.Trunk > first);
    }

    [Fact]
    public void The_colour_that_arrived_last_leaves_first()
    {
        _game.Load((ESand.Red, 1));
        _game.Load((ESand.Yellow, 2));
        _game.Load((ESand.Red, 1));
        // Red comes first, yellow second, and the later red joins the red already there, so yellow
        // is the newest colour and leaves first. Zero blue grains must add no colour at all.
        _game.Load((ESand.Blue, 0));

        Assert.Equal([ESand.Yellow, ESand.Yellow, ESand.Red, ESand.Red], UnloadAll());
        Assert.Equal(0, _game.Trunk);
    }

    [Fact]
    public void Layers_keep_their_order_and_share_in_every_flask()
    {
        _game.Load((ESand.Yellow, 10));
        _game.Load((ESand.Red, 20));
        Action[] changes =
        [
            () => { },
            () => _game.SetTopLevel(EUpgrade.TrunkSize),
            () => _game.SetTopLevel(EUpgrade.WheelCount),
            () => _game.Profile.UsedSkin.Value = ESkin.FlyingSaucer,
        ];
        // The changes pile up: the flying saucer is tested with the top trunk and wheel levels
        // already set. Capacity is read again each time, so the expected share of the 20 red
        // grains shrinks as the trunk grows.
        foreach (var change in changes)
        {
            change();
            _game.RunFor(1);

            var layers = _game.OnVehicle<SandLayer>().OrderBy(layer => layer.Node.Position.Y).ToList();
            Assert.Equal([ESand.Red, ESand.Yellow], layers.Select(layer => layer.Type));
            Assert.Equal(20f / Capacity, layers[0].Node.LocalScale.Z, 4);
            Assert.Equal(layers[0].Top.Position.Y, layers[1].Node.Position.Y, 0.01f);
        }

        _game.EmptyTrunk();
        _game.Step();
        Assert.Empty(_game.Hero.Transform.FindAll<SandLayer>());
    }

    [Fact]
    public void Wheels_bought_with_a_full_trunk_leave_no_enlarged_collider()
    {
        // Measured while the trunk is empty and kept as the base for each level. If the scale were
        // 1.5, applying it twice would give 2.25 times this size and fail.
        var size = ColliderSize();
        _game.Hero.LoadSand(Capacity);
        foreach (var level in (int[])[1, 2, 11])
        {
            _game.SetLevel(EUpgrade.WheelCount, level);
            Assert.Equal(size * _game.Config.Hero.FullTrunkColliderScale, ColliderSize());
        }

        _game.EmptyTrunk();
        Assert.Equal(size, ColliderSize());

        Vector3 ColliderSize() => _game.OnVehicle<BoxCollider>().Single().Size;
    }

    [Fact]
    public void An_overloaded_trunk_blinks_in_a_new_skin_and_calms_down_when_emptied()
    {
        var calm = Glass;
        _game.Hero.LoadSand(10 * Capacity);
        _game.RunFor(0.1f);
        _game.Profile.UsedSkin.Value = ESkin.RewardDiplodocus;
        _game.RunFor(_game.Config.Hero.FullTrunkEffectDuration / 2);
        Assert.NotEqual(calm, Glass);
        Assert.True(BodyPulse() > 0);

        // Loading past capacity discards nothing: ten times the capacity goes in and the same
        // number of grains comes out.
        Assert.Equal(10 * Capacity, UnloadAll().Count);
        _game.RunFor(0.1f);
        Assert.Equal(calm, Glass);
        Assert.Equal(0, BodyPulse());

        float BodyPulse() => _game.OnVehicle<MeshRenderer>()
            .Max(renderer => renderer.ValueOf(PropertyBlock.FullColorRate).X);
    }

    private List<ESand> UnloadAll()
    {
        List<ESand> grains = [];
        // ESand.None marks an empty trunk. It ends the loop before being added, so an empty trunk
        // gives an empty list.
        for (_game.Hero.Unload(out var type); type != ESand.None; _game.Hero.Unload(out type))
            grains.Add(type);
        return grains;
    }
}
