using Content.Props;

namespace Playtest;

/// <summary>Looks into an island's sand, and sets a game up for digging without driving.</summary>
public static class Quarry
{
    /// <summary>A game whose trunk never fills, and whose hero stays wherever its node is put.</summary>
    public static Play Open(Action<RootConfig>? configure = null)
    {
        var game = Play.NewGame(options: new() { Configure = configure });
        game.Get<IGcUpgrade>().SetInfiniteTrunkSize(true);
        game.Find<VehicleBody>().IsKinematic = true;
        return game;
    }

    /// <summary>Column by column, as the digger scans them.</summary>
    public static IEnumerable<Vector2Int> Texels(TerrainData sand) =>
        Enumerable.Range(0, sand.Resolution * sand.Resolution)
            .Select(i => new Vector2Int(i / sand.Resolution, i % sand.Resolution));

    extension(Play game)
    {
        public TerrainData Sand => game.Get<ILevelTerrain>().Terrain.Data;

        /// <summary>A copy of the height map, row by row.</summary>
        public float[] Heights
        {
            get
            {
                var heights = new float[game.Sand.Resolution * game.Sand.Resolution];
                game.Sand.GetHeights(game.Sand.Whole, heights);
                return heights;
            }
        }

        /// <summary>Adds a prop to the island, in a group of its own that also takes its pieces.</summary>
        public Node Place(EProp kind, Vector3 at, float yaw = 0)
        {
            var prop = Prop.Build(kind, at, yaw);
            game.Engine.Scenes.Loaded[^1].Root.Add(new Node("Placed") { prop });
            return prop;
        }
    }
}
