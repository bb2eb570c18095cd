/*
 * Makes a contact sheet with one view from above for each active island. A single game travels
 * through the islands in order, and FromAbove frames and photographs each in turn. The options
 * decide which set of levels is shown.
 */
namespace Playtest.Shots;

/// <summary>The islands as a whole.</summary>
public static class IslandShots
{
    [Shot("islands")]
    public static Texture Islands(Studio studio) => Sheet(studio, new());

    [Shot("small-islands")]
    public static Texture SmallIslands(Studio studio) => Sheet(studio, new() { SmallLevels = true });

    private static Texture Sheet(Studio studio, PlayOptions options)
    {
        using var game = Play.NewGame(options);
        var islands = Enumerable.Range(1, game.Config.ActiveScenes.Islands.Count);
        return ContactSheet.Of(columns: Math.Min(5, islands.Count()), [.. islands.Select(FromAbove)]);

        Texture FromAbove(int island)
        {
            game.TravelTo(island);
            game.Engine.Screen.Resize(400, 400);
            // Hides the interface, repeated for each island because travelling can bring in new
            // canvases.
            foreach (var canvas in game.Engine.Scenes.Loaded.SelectMany(scene => scene.Root.Branch()).OfType<Canvas>())
                canvas.SetActive(false);

            var ground = game.Find<TerrainSurface>();
            var camera = game.Engine.MainCamera!;
            var size = ground.Data.Size;
            camera.Node.Rotation = Rotations.Euler(75, 0, 0);
            // The longer side sets the distance: a ground of 100 by 60 gives 1.4 * 100 + 12 = 152.
            var distance = 1.4f * MathF.Max(size.X, size.Z) + 12;
            // Backs away from the middle of the ground along the view, so the rotation must be set
            // first.
            camera.Node.Position = ground.Node.Position + size / 2 - camera.Node.Forward * distance;
            return studio.Photograph(game.Engine);
        }
    }
}
