using System.Collections;

namespace Game.Terrain;

/// <summary>The border cells of a rectangle, counter-clockwise and ending at its minimum corner.</summary>
public readonly struct Perimeter(RectInt rect) : IEnumerable<Vector2Int>
{
    public PerimeterIterator GetEnumerator() => new(rect);

    IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Walks the bottom row of a frame, and turns the frame at each corner.</summary>
public struct PerimeterIterator : IEnumerator<Vector2Int>
{
    private readonly RectInt _rect;
    private LocalMap _localMap;
    private int _localX;
    private int _rotation;

    public PerimeterIterator(RectInt rect)
    {
        if (Math.Min(rect.Width, rect.Height) == 1)
            throw new ArgumentException("A rectangle one cell thick has no border to walk around.", nameof(rect));

        (_rect, _localMap) = (rect, new LocalMap(rect));
    }

    public readonly Vector2Int Current => _localMap.GetWorld(_localX, 0);

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (++_localX >= _localMap.Local_Size().X)
        {
            (_localX, _rotation) = (1, _rotation + 1);
            _localMap.Rotate_CCW90(1);
        }

        return _rotation < 4 && !_rect.IsEmpty;
    }

    public void Reset() => this = new PerimeterIterator(_rect);

    public readonly void Dispose() { }
}

/// <summary>Gives a grid's border.</summary>
public static class PerimeterIteratorExt
{
    public static Perimeter Perimeter<T>(this IMap<T> map) => new(map.Rect);
}
