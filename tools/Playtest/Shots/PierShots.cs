/*
 * Photographs the pier, a sale under way and the trolley after it has been loaded. Each shot
 * starts its own game, places the vehicle with the shortcuts of Trading and Play, and waits for a
 * state of the trunk or a set time before the picture.
 */
using Content.Pier;

namespace Playtest.Shots;

/// <summary>Pictures of the pier, of selling and of the trolley.</summary>
public static class PierShots
{
    [Shot("pier")]
    public static Texture Pier(Studio studio)
    {
        using var game = Play.NewGame(new() { ScreenSize = new(1280, 960) });
        game.Find<CameraController>().SetCameraDistance(ECamera.Platform, 48);
        game.Park(new Vector3(0, 0, -13));
        game.RunFor(4);
        return studio.Photograph(game.Engine);
    }

    [Shot("selling")]
    public static Texture Selling(Studio studio)
    {
        using var game = Play.NewGame();
        game.DigUntilFull();
        game.DriveTo(PierLayout.Sell.Zone);
        game.Load((ESand.Strawberry, 50), (ESand.Viollet, 60));
        // Stops with some grains still in the trunk, so that the sale is seen in progress and not
        // finished.
        game.RunUntil(() => game.Trunk < 30);
        return studio.Photograph(game.Engine);
    }

    [Shot("trolley")]
    public static Texture Trolley(Studio studio)
    {
        using var game = Play.NewGame(new() { ScreenSize = new(720, 960) });
        game.TakeTrolley();
        game.Load((ESand.Orange, 25), (ESand.Yellow, 35));
        // TakeTrolley leaves the vehicle at the station, so the trunk empties there before the
        // drive away begins.
        game.RunUntil(() => game.Trunk == 0);
        game.RunFor(1.5f);
        game.Drive(new Vector2(0.3f, -1), seconds: 1);
        game.RunFor(0.6f);
        return studio.Photograph(game.Engine);
    }
}
