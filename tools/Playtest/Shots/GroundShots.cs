using Content.Props;

namespace Playtest.Shots;

/// <summary>Pictures of the sand and of what lies on it.</summary>
public static class GroundShots
{
    [Shot("digging")]
    public static Texture Digging(Studio studio)
    {
        using var game = Arrive(island: 2);
        foreach (var heading in (float[])[0, 0, 0, 0, -10, -35, -30, 0, 30, 45])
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
        game.RunUntil(() => game.Hero.IsStruggle.CurrentValue, within: 30);
        game.RunFor(3);
        game.RunUntil(() => game.Hero.IsStruggle.CurrentValue);
        game.RunFor(game.Config.Hero.StruggleAnimationDuration);
        return studio.Photograph(game.Engine);
    }

    [Shot("props")]
    public static Texture Props(Studio studio)
    {
        using var game = Arrive(island: 1);
        foreach (var kind in Enum.GetValues<EProp>())
            game.Place(kind, new Vector3(2 * (int)kind - 4, 0, 12.5f), yaw: 20);
        var ball = game.Place(EProp.BeachBall, new Vector3(-0.9f, 0, 6.6f));
        game.Place(EProp.Flower, new Vector3(0.9f, 0, 6.8f));
        var crate = game.Place(EProp.Crate, new Vector3(0.3f, 0, 7.6f), yaw: 30);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => !crate.IsActive && ball.Get<RigidBody>() is not null);
        game.RunFor(0.3f);
        return studio.Photograph(game.Engine);
    }

    private static Play Arrive(int island)
    {
        var game = Play.NewGame();
        game.TravelTo(island);
        return game;
    }
}
