/*
 * Runs a played game to check how props react to the vehicle, to missing sand and to travel, and
 * how the nozzle wipes the ground's dust. The tests start their own game, place props or drive,
 * advance simulated time and then read positions, counts or pixels. Waits are built from the
 * configured delay and duration of the debris, so they follow the config. Body counts taken
 * beforehand serve as the baseline for proving that debris is gone.
 */
using Content.Props;

namespace Tests.TerrainTests;

public sealed class PropTests
{
    [Theory]
    [InlineData(EProp.Crate, false)]
    [InlineData(EProp.Cactus, false)]
    [InlineData(EProp.Shell, false)]
    [InlineData(EProp.BeachBall, false)]
    [InlineData(EProp.Flower, true)]
    public void A_struck_prop_flies_without_slowing_the_vehicle_and_then_vanishes(EProp kind, bool staysStanding)
    {
        using var game = Play.NewGame();
        // Counted before the prop exists: the wait below ends once the number rises above this,
        // and the end of the test requires exactly this number again.
        var bodies = game.Engine.Physics.BodyCount;
        var prop = game.Place(kind, new Vector3(0, 0, 0));
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => game.Engine.Physics.BodyCount > bodies);
        var speed = game.Find<VehicleBody>().Velocity.Z;
        game.Step(10);
        Assert.True(game.Find<VehicleBody>().Velocity.Z >= speed - 0.01f);
        game.Release();
        var flying = prop.Parent!.FindAll<RigidBody>();
        Assert.All(flying, body => Assert.True(body.Position.Y > 0.3f));

        // Stops 0.3 s short of the delay, when the pieces must still exist and lie near the
        // ground.
        game.RunFor(game.Config.Destructibles.DisappearDelay - 0.3f);
        Assert.All(flying, body => Assert.InRange(body.Position.Y, -0.05f, 3));

        // The 0.3 s held back above is added here, so the two waits together span the whole delay
        // plus the whole duration.
        game.RunFor(game.Config.Destructibles.DisappearDuration + 0.3f);
        Assert.Equal(bodies, game.Engine.Physics.BodyCount);
        Assert.Equal(staysStanding, prop.IsActive);
    }

    [Fact]
    public void A_prop_drops_when_the_sand_under_it_is_dug_away()
    {
        using var game = Play.NewGame();
        var prop = game.Place(EProp.Cactus, new Vector3(0, 0, 12));
        game.Step();
        Assert.InRange(prop.Position.Y, 1, 1.5f);

        game.Sand.Level(game.Sand.Whole);
        game.RunFor(0.5f);
        Assert.Equal(0, prop.Position.Y);
    }

    [Fact]
    public void Travel_while_debris_shrinks_leaves_nothing_behind()
    {
        using var game = Play.NewGame();
        game.TravelTo(1);
        var before = Census();
        game.Place(EProp.Crate, game.HeroPosition);
        game.Place(EProp.BeachBall, game.HeroPosition);
        // A minute of shrinking guarantees that the debris is still there one second after the
        // delay, when the travel starts.
        game.Config.Destructibles.DisappearDuration = 60;
        game.RunFor(game.Config.Destructibles.DisappearDelay + 1);
        Assert.True(game.Engine.Physics.BodyCount > before.Bodies);

        game.TravelTo(1);

        Assert.Equal(before, Census());

        (int Bodies, int Tweens, int Meshes) Census() =>
            (game.Engine.Physics.BodyCount, game.Engine.Tweener.Count, game.FindAll<MeshRenderer>().Count());
    }

    [Fact]
    public void The_dust_is_wiped_only_where_the_nozzle_has_passed()
    {
        using var game = Play.NewGame();
        game.Drive(Vector2.UnitY, seconds: 3);
        var mask = game.Find<GroundDust>().Node.Find<MeshRenderer>()!.TextureOf(PropertyBlock.DustMask)!;
        var ground = game.Get<ILevelTerrain>().Collider!.Bounds;

        Assert.Equal([255, 0, 0], [WipedAt(0, 3), WipedAt(3, 3), WipedAt(0, 20)]);

        int WipedAt(float x, float z)
        {
            // Turns a world point into a 0 to 1 share of the ground's bounds, then into a texel. A
            // point on the far edge would index one past the mask, so sample inside.
            var share = (new Vector3(x, 0, z) - ground.Min) / ground.Size;
            return mask[(int)(share.X * mask.Width), (int)(share.Z * mask.Height)].A;
        }
    }
}
