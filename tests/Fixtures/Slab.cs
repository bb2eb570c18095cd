namespace Tests.Fixtures;

/// <summary>Sand of one colour that is level and full to its edges.</summary>
internal static class Slab
{
    public static TerrainData Of(Vector3 size, int samples, float fill = 1, Color? color = null)
    {
        var heights = new float[samples, samples];
        heights.Cells().Fill(fill);
        return new TerrainData(size, heights, new float[1, 1, 1] { { { 1 } } }, [color ?? Color.White]);
    }

    public static void Level(this TerrainData sand, RectInt area, float fill = 0) =>
        sand.SetHeights(area, [.. Enumerable.Repeat(fill, area.Width * area.Height)]);
}
