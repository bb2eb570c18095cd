namespace Game.Terrain;

/// <summary>Algorithms on grids. The floods of an instance share stores, so none may run inside another.</summary>
public sealed class MapUtils
{
    private static readonly Vector2Int[] Sides = [Vector2Int.Up, Vector2Int.Left, Vector2Int.Down, Vector2Int.Right];
    private static readonly Vector2Int[] Corners = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly Stack<Vector2Int> _stack = [];
    private readonly OrderedDictionary<Vector2Int, int> _islands = [];

    public static bool HasAdjacent<T>(IMap<T> map, Vector2Int position, T cell) =>
        Sides.Any(step => map.Is(position + step, cell));

    public static bool HasAdjacentD<T>(IMap<T> map, Vector2Int position, T cell) =>
        Corners.Any(step => map.Is(position + step, cell));

    public static bool HasAdjacentWithD<T>(IMap<T> map, Vector2Int position, T cell) =>
        HasAdjacent(map, position, cell) || HasAdjacentD(map, position, cell);

    public static bool HasAdjacentSafe<T>(IMap<T> map, Vector2Int position, T cell) =>
        Sides.Any(step => map.IsSafe(position + step, cell));

    public static bool HasAdjacentDSafe<T>(IMap<T> map, Vector2Int position, T cell) =>
        Corners.Any(step => map.IsSafe(position + step, cell));

    public static bool HasAdjacentWithDSafe<T>(IMap<T> map, Vector2Int position, T cell) =>
        HasAdjacentSafe(map, position, cell) || HasAdjacentDSafe(map, position, cell);

    /// <summary>Looks along the rectangle's four sides, but not off its corners.</summary>
    public static bool HasAdjacent<T>(IMap<T> map, RectInt rect, T cell) =>
        Ring(rect).Any(position => map.Is(position, cell));

    /// <summary>Beyond the grid the predicate is given the default value.</summary>
    public static bool HasAdjacentSafe<T>(IMap<T> map, RectInt rect, Func<T?, bool> predicate) =>
        Ring(rect).Any(position => predicate(map.GetSafe(position)));

    public static bool HasAdjacentSafe<T>(IMap<T> map, RectInt rect, T cell) =>
        HasAdjacentSafe(map, rect, other => Same(other, cell));

    public static Map<TTo> Remap<T, TTo>(IMap<T> src, IReadOnlyDictionary<T, TTo> mapping)
    {
        var dst = new Map<TTo>(src.Rect);
        Remap(src, dst, mapping);
        return dst;
    }

    public static Map<TTo> RemapSafe<T, TTo>(IMap<T> src, IReadOnlyDictionary<T, TTo> mapping)
    {
        var dst = new Map<TTo>(src.Rect);
        RemapSafe(src, dst, mapping);
        return dst;
    }

    public static void Remap<T, TTo>(IMap<T> src, IMap<TTo> dst, IReadOnlyDictionary<T, TTo> mapping)
    {
        foreach (var position in src)
            dst[position - src.Min + dst.Min] = mapping[src[position]];
    }

    /// <summary>Skips the cells that the mapping does not know.</summary>
    public static void RemapSafe<T, TTo>(IMap<T> src, IMap<TTo> dst, IReadOnlyDictionary<T, TTo> mapping)
    {
        foreach (var position in src)
        {
            if (src[position] is { } cell && mapping.TryGetValue(cell, out var mapped))
                dst[position - src.Min + dst.Min] = mapped;
        }
    }

    public static void Replace<T>(IMap<T> map, IReadOnlyDictionary<T, T> mapping) => RemapSafe(map, map, mapping);

    /// <summary>Crops or extends the grid to the box around its island cells, of which it needs at least one.</summary>
    public static void Trim<T>(Map<T> map, Func<T, bool> isIsland, int border, T cell, bool setAll)
    {
        List<Vector2Int> island = [.. map.Where(position => isIsland(map[position]))];
        var box = RectInt.FromCorners(
            island.Aggregate(Vector2Int.Min), island.Aggregate(Vector2Int.Max) + Vector2Int.One).Grow(border);
        map.Extend(map.Min - box.Min, box.Max - map.Max, cell, setAll);
    }

    public static void Trim<T>(Map<T> map, T island, int border, T cell, bool setAll) =>
        Trim(map, other => Same(other, island), border, cell, setAll);

    /// <summary>Fills the <paramref name="src"/> cells that are joined by their sides, and counts them.</summary>
    public int Flood<T>(IMap<T> map, Vector2Int position, T src, T dst) => Same(src, dst)
        ? throw new ArgumentException("A flood must change its cells, or it would never end.", nameof(dst))
        : Flood(position, cell => map.IsSafe(cell, src), cell => map.Set(cell, dst));

    /// <summary><paramref name="check"/> must fail for a position once it is set.</summary>
    public int Flood(Vector2Int position, Func<Vector2Int, bool> check, Action<Vector2Int> set)
    {
        _stack.Clear();
        _stack.Push(position);
        var count = 0;
        while (_stack.TryPop(out var next))
        {
            if (!check(next))
                continue;

            set(next);
            count++;
            _stack.Push(next + Vector2Int.Left);
            _stack.Push(next + Vector2Int.Right);
            _stack.Push(next + Vector2Int.Up);
            _stack.Push(next + Vector2Int.Down);
        }

        return count;
    }

    /// <summary>Floods every island but the largest; of equals, the last in row order stays.</summary>
    public void FloodSmallIslands<T>(IMap<T> map, T land, T floodFill)
    {
        // Measured on a copy: flooded and restored, the largest would take in the fill that already lay around it.
        var unmeasured = new Map<T>(map.Rect);
        unmeasured.Set(map, map.Rect, map.Min);
        _islands.Clear();
        foreach (var position in map.Where(position => unmeasured.Is(position, land)))
            _islands[position] = Flood(unmeasured, position, land, floodFill);

        foreach (var (position, _) in _islands.OrderBy(island => island.Value).SkipLast(1))
            Flood(map, position, land, floodFill);
    }

    private static bool Same<T>(T? a, T? b) => EqualityComparer<T>.Default.Equals(a, b);

    private static IEnumerable<Vector2Int> Ring(RectInt rect)
    {
        var frame = new LocalMap(rect);
        for (var side = 0; side < 4 && !rect.IsEmpty; side++)
        {
            for (var x = 0; x < frame.Local_Size().X; x++)
                yield return frame.GetWorld(x, -1);
            frame.Rotate_CCW90(1);
        }
    }
}
