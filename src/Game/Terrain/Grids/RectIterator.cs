using System.Collections;

namespace Game.Terrain;

/// <summary>Every position of a rectangle, row by row from its minimum. An empty one has none.</summary>
public struct RectIterator(RectInt rect) : IEnumerator<Vector2Int>, IEnumerable<Vector2Int>
{
    private int _x = -1;
    private int _y;

    public readonly Vector2Int Current => rect.Min + new Vector2Int(_x, _y);

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (++_x >= rect.Width)
            (_x, _y) = (0, _y + 1);
        return _y < rect.Height && !rect.IsEmpty;
    }

    public void Reset() => (_x, _y) = (-1, 0);

    public readonly void Dispose() { }

    public readonly RectIterator GetEnumerator() => new(rect);

    readonly IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Lets a rectangle stand in a loop.</summary>
public static class RectIteratorExt
{
    public static RectIterator Iterate(this RectInt rect) => new(rect);
}
