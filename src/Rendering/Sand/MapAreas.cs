namespace Rendering.Sand;

/// <summary>Areas of a square map.</summary>
internal static class MapAreas
{
    /// <summary>Widened on every side, but not beyond the map.</summary>
    public static RectInt Grown(this RectInt area, Vector2Int by, int size) => RectInt.FromCorners(
        Vector2Int.Max(area.Min - by, default), Vector2Int.Min(area.Max + by, new Vector2Int(size, size)));
}
