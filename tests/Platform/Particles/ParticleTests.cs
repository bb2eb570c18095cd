/*
 * Steps particle systems, a ParticleFX and a trail through a Rig, and checks counts, positions and
 * allocations. The allocation checks first run long enough for old particles or points to expire,
 * so they measure the steady state and not the growth of buffers.
 */
namespace Tests.PlatformTests;

public sealed class ParticleTests
{
    [Fact]
    public void A_stream_keeps_its_rate_and_its_order_without_allocating()
    {
        using var rig = new Rig();
        var system = new ParticleSystem { AutoPlay = true, RateOverTime = 45, StartLifetime = (1.5f, 2) };
        rig.Load(new Node("Scene") { system });
        rig.Step(60);
        // One second at 45 per second; the shortest lifetime is 1.5 seconds, so none has died yet.
        Assert.InRange(system.Particles.Length, 45, 46);
        rig.Step(120);

        Assert.Equal(0, Allocation.Of(() => rig.Step(120)));
        var seeds = system.Particles.ToArray().Select(particle => particle.RandomSeed).ToArray();
        // Equality with the sorted distinct seeds means that no seed repeats and that removing
        // dead particles leaves the rest in rising order.
        Assert.Equal(seeds.Distinct().Order(), seeds);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void Only_local_particles_go_with_their_node(bool worldSpace, float x)
    {
        using var rig = new Rig();
        var system = new ParticleSystem { AutoPlay = true, Burst = 9, MaxParticles = 1, WorldSpace = worldSpace };
        var node = rig.Load(new Node("Scene", at: Vector3.UnitX) { system });
        var sprites = new ParticleSprite[1];

        node.Position = 5 * Vector3.UnitX;
        // No step comes between the move and this call. A world-space particle stays at x = 1,
        // where it was born, and a local one is drawn at 5.
        system.WriteSprites(sprites);

        Assert.Equal(x * Vector3.UnitX, sprites[0].Position);
    }

    [Fact]
    public void A_paused_effect_holds_still_and_goes_on_without_a_second_burst()
    {
        using var rig = new Rig();
        var (main, child) = (new ParticleSystem { Burst = 3 }, new ParticleSystem { Burst = 2 });
        var fx = new ParticleFX(main);
        rig.Load(new Node("Scene") { main, fx, new Node("Child") { child } });
        // Pausing and unpausing an effect that was not playing must not start it.
        fx.Pause();
        fx.Unpause();
        Assert.False(main.IsPlaying);

        fx.Play();
        fx.Pause();
        rig.Step(120);
        fx.Unpause();

        // A second burst would give 6 and 4. The child's count shows that the effect also drives
        // systems in child nodes.
        Assert.Equal((3, 2), (main.Particles.Length, child.Particles.Length));
        rig.Step(61);
        Assert.False(main.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void A_trail_forgets_old_points_without_allocating_and_does_not_span_a_teleport()
    {
        using var rig = new Rig();
        var trail = new TrailRenderer(width: 0.2f, lifetime: 1);
        var node = rig.Load(new Node("Scene") { trail });
        Drive(480);

        Assert.Equal(0, Allocation.Of(() => Drive(120)));
        // At 0.1 units a frame, one second of lifetime keeps about 60 * 0.1 = 6 units of trail.
        Assert.InRange(trail.Points[^1].Distance - trail.Points[0].Distance, 5.9f, 6.5f);
        node.Position = Vector3.Zero;
        rig.Step();
        Assert.Equal(1, trail.Points.Length);

        void Drive(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                node.Position += 0.1f * Vector3.UnitZ;
                rig.Step();
            }
        }
    }
}
