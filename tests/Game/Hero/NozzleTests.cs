/*
 * Checks how the nozzle and pipe upgrades shape the brush and the suction effects, and when those
 * effects emit particles. Most tests start a game, often with a changed feature flag, dig with
 * DigALittle and compare particle numbers from Count; the blend of cloud forms is tested on a bare
 * particle system without a game.
 */
namespace Tests.HeroTests;

public sealed class NozzleTests
{
    [Fact]
    public void The_nozzle_widens_the_brush_and_the_pipes_lengthen_it_until_the_next_cycle()
    {
        using var game = Play.NewGame();
        var (brush, config) = (game.Get<IBrush>(), game.Config.Hero);
        var start = brush.Pos;
        // The configuration holds full widths, hence the doubled radius.
        Assert.Equal(config.MinBrushScale, brush.Radius * 2);

        game.SetTopLevel(EUpgrade.NozzleSize);
        // Only X may have moved to its maximum; the length has to wait for the pipes.
        Assert.Equal(config.MinBrushScale.WithX(config.MaxBrushScale.X), brush.Radius * 2);

        game.SetTopLevel(EUpgrade.PipesSize);
        Assert.Equal(config.MaxBrushScale, brush.Radius * 2);
        Assert.Equal(start.Z + config.MaxBrushOffset, brush.Pos.Z, 4);

        // The levels stay as they are, but in the new cycle they no longer reach the maximum. The
        // margins of 0.1 keep both ends of the scale out of the accepted range.
        game.Profile.UpgradeCycle.Value = 1;
        Assert.InRange(brush.Radius.X * 2, config.MinBrushScale.X + 0.1f, config.MaxBrushScale.X - 0.1f);
        Assert.InRange(brush.Radius.Z * 2, config.MinBrushScale.Z + 0.1f, config.MaxBrushScale.Z - 0.1f);
    }

    [Fact]
    public void The_suction_cloud_grows_wider_with_the_nozzle_and_longer_with_the_pipes()
    {
        using var game = Play.NewGame();
        var fx = game.Find<HeroSuctionFx>();
        var shape = fx.Node.Get<ParticleSystem>()!.Shape;
        var (rate, width, reach) = (fx.CloudEmmissionROT, shape.Scale.X, shape.Position.Y);

        game.SetTopLevel(EUpgrade.NozzleSize);
        Assert.True(fx.CloudEmmissionROT > rate && shape.Scale.X > width);
        // The nozzle must leave the reach exactly as it was, so a later change of it can come only
        // from the pipes.
        Assert.Equal(reach, shape.Position.Y);

        game.SetTopLevel(EUpgrade.PipesSize);
        Assert.True(shape.Position.Y > reach);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dots_stream_while_digging_thin_out_at_rest_and_stop_when_full(bool codedSuction)
    {
        using var game = Play.NewGame(new() { Configure = c => c.FeatureFlags.CodedSuctionFx = codedSuction });
        Assert.Equal(0, Count<DustParticles>(game));

        DigALittle(game);
        var digging = Count<DustParticles>(game);
        Assert.True(digging > 50);
        Assert.True(Count<HeroSuctionFx>(game) > 0);
        // With the coded suction the particle system beside the toggle is empty at this point;
        // without it, it holds particles.
        Assert.Equal(codedSuction, Count<HeroSuctionToggle>(game) == 0);

        game.RunFor(2);
        // At rest the stream thins to a quarter or less but must not dry up, as only a full trunk
        // stops it.
        Assert.InRange(Count<DustParticles>(game), 1, digging / 4);

        game.Hero.LoadSand(1000);
        game.RunFor(1);
        // Counts cannot be negative, so a sum of 0 means that each of the three is 0.
        Assert.Equal(0, Count<DustParticles>(game) + Count<HeroSuctionFx>(game) + Count<HeroSuctionToggle>(game));
    }

    [Fact]
    public void A_locked_nozzle_ignores_digging()
    {
        using var game = Play.NewGame();
        game.Hero.SetNozzleStateChangeDisabled(true);
        DigALittle(game);
        Assert.Equal(0, Count<DustParticles>(game));

        // Digging again after the release shows that the lock left nothing stuck.
        game.Hero.SetNozzleStateChangeDisabled(false);
        game.Drive(Vector2.UnitY, seconds: 0.4f);
        Assert.True(Count<DustParticles>(game) > 50);
    }

    [Fact]
    public void Scripted_suction_flies_dug_points_into_the_mouth_but_skips_those_already_there()
    {
        using var game = Play.NewGame(new() { Configure = c => c.FeatureFlags.CodedSuctionFx = true });
        var (events, mouth) = (game.Get<GameEvents>(), game.Find<HeroNozzleView>().Nozzle.Position);
        var wind = game.Find<HeroSuctionToggle>().Node.Get<ParticleSystem>()!;
        events.DiggedSandPositions[0] = mouth + Vector3.UnitZ * 2;
        // Lies below the mouth by exactly the configured AddonY, which makes it the point that
        // counts as already there. The first point, 2 units ahead, has to fly.
        events.DiggedSandPositions[1] = mouth - Vector3.UnitY * game.Config.Suction.AddonY;

        // Timers run between the digger, which clears the count, and the suction, which reads it.
        game.Engine.Timers.NextFrame(() => events.DiggedSandCount = 2);
        game.RunUntil(() => wind.Particles.Length > 0, within: 0.1f);

        // Two points were handed over, and only the distant one became a particle.
        Assert.Equal(1, wind.Particles.Length);
        game.RunUntil(() => Vector3.Distance(wind.Particles[0].Position, mouth) < 0.3f, within: 1);
    }

    /// <summary>
    /// The forms hold 10 at the start, 20 for length and 40 for width. One full ratio gives its own
    /// form, two full ratios give the mean of 20 and 40, which is 30, and half the length gives 14,
    /// slightly below the 15 of a straight blend.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 20)]
    [InlineData(0, 1, 40)]
    [InlineData(1, 1, 30)]
    [InlineData(0.5f, 0, 14)]
    public void The_cloud_leans_towards_whichever_upgrade_is_ahead(float length, float width, int expected)
    {
        // One value fills the whole form, so each property read below shows the blend directly.
        static CloudForm Form(float value) => new(new(value), value, value, value, value, value, new((0, value)));
        var cloud = new ParticleSystem();
        var fx = new HeroSuctionFx(cloud, init: Form(10), length: Form(20), width: Form(40));

        fx.SetLengthRatio(length);
        fx.SetWidthRatio(width);

        Assert.Equal(expected, fx.CloudEmmissionROT);
        Assert.Equal(expected, cloud.Shape.Position.Y, 0.5f);
        Assert.Equal(expected, cloud.SizeOverLifetime!.Evaluate(1), 0.5f);
    }

    private static void DigALittle(Play game)
    {
        game.Steer(Vector2.UnitY);
        // Waits for the first sand, since the way from the start to the sand emits nothing that
        // counts as digging.
        game.RunUntil(() => game.Trunk > 0);
        game.Drive(Vector2.UnitY, seconds: 0.5f);
    }

    /// <summary>
    /// The type only selects the node; what is counted are the live particles of the system on that
    /// node.
    /// </summary>
    private static int Count<TEffect>(Play game) where TEffect : Component =>
        game.Find<TEffect>().Node.Get<ParticleSystem>()!.Particles.Length;
}
