/*
 * Photographs the vehicle in each skin and with a full trunk. Skins uses one game for all its
 * portraits, changing skin and level between them, and Portrait copies the car's look onto a bare
 * Stage to photograph it there. TrunkFull drives a real route until the trunk fills.
 */
namespace Playtest.Shots;

/// <summary>Pictures of the vehicle.</summary>
public static class VehicleShots
{
    private static readonly ESkin[] AllSkins = [ESkin.Default, ESkin.RewardDiplodocus, ESkin.FlyingSaucer];
    private static readonly ESand[] Load = [ESand.Yellow, ESand.Strawberry, ESand.Azure];

    /// <summary>A row for each skin, at its lowest, middle and highest stage.</summary>
    [Shot("skins")]
    public static Texture Skins(Studio studio)
    {
        using var game = Play.NewGame();
        var pictures = new List<Texture>();
        foreach (var skin in AllSkins)
        {
            game.Profile.UsedSkin.Value = skin;
            foreach (var ratio in (float[])[0, 0.5f, 1])
                pictures.Add(Portrait(studio, game, ratio));
        }

        // Three columns match the three ratios, which keeps each skin on a row of its own.
        return ContactSheet.Of(3, pictures);
    }

    [Shot("trunk-full")]
    public static Texture TrunkFull(Studio studio)
    {
        using var game = Play.NewGame();
        // Each bend counts as reached within 1 unit. Once the trunk is full the remaining waits
        // end at once, so the route may stop early.
        foreach (var bend in (Vector2[])[new(0, 4), new(-6, 8), new(-6, 14), new(-1, 18), new(6, 17)])
            game.RunUntil(() => game.IsTrunkFull || game.Approach(bend.x0y()) < 1);
        game.RunUntil(() => game.IsTrunkFull);
        game.Release();

        // Partway into a blink, while the layers still show through it.
        game.RunFor(2.45f * game.Config.Hero.FullTrunkEffectDuration);
        return studio.Photograph(game.Engine);
    }

    private static Texture Portrait(Studio studio, Play game, float ratio)
    {
        // The ratio is applied to each part's own top level: a top of 10 gives 0, 5 and 10.
        foreach (var part in PlayVehicle.Parts)
            game.SetLevel(part, Scalar.RoundToInt(game.TopLevel(part) * ratio));

        var trunk = game.Hero.SandCounter;
        game.EmptyTrunk();
        // Each of the three colours gets three tenths of the capacity, rounded down: 100 gives 30
        // each, 90 in all. The capacity is read after the levels are set, in case they change it.
        trunk.Init(Load.ToDictionary(sand => sand, _ => trunk.TrunkCapacity * 3 / 10));
        game.RunFor(1);

        var car = game.Find<CarBuilder>().Node.CopyLook();
        using var stage = new Stage(new Vector2Int(520, 400), car, Stage.Floor());
        // The camera draws back as the vehicle grows, from a distance of 5.2 at ratio 0 to 6.7 at
        // ratio 1.
        stage.LookAt(new Vector3(0, 0.65f, 0.3f + 0.3f * ratio), distance: 5.2f + 1.5f * ratio, yaw: 128, pitch: 24);
        return studio.Photograph(stage.Engine);
    }
}
