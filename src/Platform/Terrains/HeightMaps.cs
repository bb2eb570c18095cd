using System.Runtime.InteropServices;

namespace Platform.Terrains;

/// <summary>Views of a [row, column] map as spans, so that it can be copied and scanned without allocating.</summary>
public static class HeightMaps
{
    /// <summary>All the cells, row by row.</summary>
    public static Span<float> Cells(this float[,] map) =>
        map.Length == 0 ? [] : MemoryMarshal.CreateSpan(ref map[0, 0], map.Length);

    /// <summary>Copies an area into a patch, row by row.</summary>
    public static void CopyTo(this float[,] map, RectInt area, Span<float> patch)
    {
        for (var row = 0; row < area.Height; row++)
            map.Row(area, row).CopyTo(patch[(row * area.Width)..]);
    }

    /// <summary>One row of an area, counted from the area's first.</summary>
    public static Span<float> Row(this float[,] map, RectInt area, int row)
    {
        var columns = map.GetLength(1);
        return map.Cells().Slice((area.Min.Y + row) * columns, columns).Slice(area.Min.X, area.Width);
    }
}
