/*
 * Photographs digging, struggling and props, each in a game of its own. Arrive sets the upgrades
 * and travels to the island; the shot then steers by script, waits for a time or a state and takes
 * the picture.
 */
using Content.Props;

namespace Playtest.Shots;

/// <summary>Pictures of the sand and of what lies on it.</summary>
public static class GroundShots
{
    [Shot("digging")]
    public static Texture Digging(Studio studio)
    {
        using var game = Arrive(island: 2, suctionLevel: 8);
        game.SetLevel(EUpgrade.TrunkSize, 4);
        foreach (var heading in (float[])[0, 0, 0, 20, 10, -30, -50, -30, 0, 30, 45])
        {
            game.Steer(Rotations.Yaw(heading).Rotate(Vector3.UnitZ).xz());
            game.RunFor(0.45f);
        }

        return studio.Photograph(game.Engine);
    }

    [Shot("struggle")]
    public static Texture Struggle(Studio studio)
    {
        using var game = Arrive(island: 10);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => game.HeroPosition.Z > 5, within: 30);

        // Until the tint and the warning have had time to come up.
        var frames = 0;
        // Counts looks in a row: a single one without struggle sets it back to zero.
        game.RunUntil(() => (frames = game.Hero.IsStruggle.CurrentValue ? frames + 1 : 0) > 45, within: 30);
        return studio.Photograph(game.Engine);
    }

    [Shot("props")]
    public static Texture Props(Studio studio)
    {
        using var game = Arrive(island: 1);
        // Props stand in a row two units apart by enum value: 0 is at X = -4 and 2 at X = 0.
        foreach (var kind in Enum.GetValues<EProp>())
            game.Place(kind, new Vector3(2 * (int)kind - 4, 0, 13.5f), yaw: 20);
        var ball = game.Place(EProp.BeachBall, new Vector3(-0.9f, 0, 6.2f));
        var crate = game.Place(EProp.Crate, new Vector3(0.3f, 0, 7.6f), yaw: 30);
        game.Steer(Vector2.UnitY);
        // Waits for both the crate to go inactive and the ball to gain a body, whichever happens
        // first.
        game.RunUntil(() => !crate.IsActive && ball.Get<RigidBody>() is not null);
        game.RunFor(0.42f);
        return studio.Photograph(game.Engine);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static Play Arrive(int island, int suctionLevel = 0)
    {
        var game = Play.NewGame();
        foreach (var upgrade in (EUpgrade[])[EUpgrade.NozzleSize, EUpgrade.PipesSize, EUpgrade.EnginePower])
            game.SetLevel(upgrade, suctionLevel);
        game.TravelTo(island);
        return game;
    }
}
