namespace Game.Terrain;

/// <summary>A grid of cells that enumerates its positions row by row. Only the safe forms take any position.</summary>
public interface IMap<T> : IEnumerable<Vector2Int>
{
    RectInt Rect { get; }
    Vector2Int Size { get; }
    Vector2Int Min { get; }

    /// <summary>Lies just outside the grid.</summary>
    Vector2Int Max { get; }

    /// <summary>Copies the other grid, read from (0, 0) on.</summary>
    void Set(IMap<T> other, Vector2Int dstMin);

    void Set(IMap<T> other, RectInt srcRect, Vector2Int dstMin);
    void Set(RectInt rect, T cell);
    void SetAll(T cell);

    bool InMap(int x, int y);
    bool Is(int x, int y, T cell);
    bool IsSafe(int x, int y, T cell);
    T Get(int x, int y);
    T? GetSafe(int x, int y);
    void Set(int x, int y, T cell);
    T this[int x, int y] { get; set; }

    bool InMap(Vector2Int position);
    bool Is(Vector2Int position, T cell);
    bool IsSafe(Vector2Int position, T cell);
    T Get(Vector2Int position);
    T? GetSafe(Vector2Int position);
    void Set(Vector2Int position, T cell);
    T this[Vector2Int position] { get; set; }
}
