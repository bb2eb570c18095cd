using Content.Props;

namespace Playtest;

/// <summary>Looks into an island's sand, and puts things on it.</summary>
public static class PlaySand
{
    extension(Play game)
    {
        public TerrainData Sand => game.Get<ILevelTerrain>().Terrain.Data;

        /// <summary>Every sample of the height map, column by column as the digger scans them.</summary>
        public IEnumerable<Vector2Int> Texels
        {
            get
            {
                var side = game.Sand.Resolution;
                return Enumerable.Range(0, side * side).Select(i => new Vector2Int(i / side, i % side));
            }
        }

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
