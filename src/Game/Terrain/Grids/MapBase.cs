/*
 * Holds a rectangle and an array of its size, and builds the grid operations on them. Array
 * indices start at 0 wherever the rectangle lies, so work by position goes through the subclass's
 * Get and Set, which map a position to an index. Whole-grid work, such as SetAll and the same-size
 * copy, uses the array directly. Only the safe forms check the rectangle first.
 */
using System.Collections;

namespace Game.Terrain;

/// <summary>Builds every operation of a grid on the way its subclass finds a cell.</summary>
public abstract class MapBase<T> : IMap<T>
{
    /// <summary>
    /// Must keep the size of the array; Map.Extend replaces the two together.
    /// </summary>
    private protected SRectInt _rect;
    private protected T[,] _cells;

    protected MapBase(RectInt rect) => (_rect, _cells) = (rect, new T[rect.Width, rect.Height]);

    protected MapBase(Vector2Int size, T cell)
        : this(new RectInt(Vector2Int.Zero, size)) => SetAll(cell);

    /// <summary>
    /// The array is cloned, but cells of a reference type still point to the same objects.
    /// </summary>
    protected MapBase(MapBase<T> other) => (_rect, _cells) = (other._rect, (T[,])other._cells.Clone());

    public RectInt Rect => _rect;
    public Vector2Int Size => Rect.Size;
    public Vector2Int Min => Rect.Min;
    public Vector2Int Max => Rect.Max;

    public T this[int x, int y]
    {
        get => Get(x, y);
        set => Set(x, y, value);
    }

    public T this[Vector2Int position]
    {
        get => Get(position);
        set => Set(position, value);
    }

    public abstract T Get(int x, int y);

    public abstract void Set(int x, int y, T cell);

    public bool InMap(int x, int y) => InMap(new Vector2Int(x, y));
    public bool Is(int x, int y, T cell) => EqualityComparer<T>.Default.Equals(cell, Get(x, y));
    public bool IsSafe(int x, int y, T cell) => InMap(x, y) && Is(x, y, cell);
    /// <summary>
    /// A default result may also be a real cell, such as 0 in a grid of numbers; InMap tells them
    /// apart.
    /// </summary>
    public T? GetSafe(int x, int y) => InMap(x, y) ? Get(x, y) : default;
    public void SetSafe(int x, int y, T cell) => SetSafe(new Vector2Int(x, y), cell);

    public bool InMap(Vector2Int position) => Rect.Contains(position);
    public bool Is(Vector2Int position, T cell) => Is(position.X, position.Y, cell);
    public bool IsSafe(Vector2Int position, T cell) => IsSafe(position.X, position.Y, cell);
    public T Get(Vector2Int position) => Get(position.X, position.Y);
    public T? GetSafe(Vector2Int position) => GetSafe(position.X, position.Y);
    public void Set(Vector2Int position, T cell) => Set(position.X, position.Y, cell);

    public void SetSafe(Vector2Int position, T cell)
    {
        if (InMap(position))
            Set(position, cell);
    }

    /// <summary>Copies a grid of the same size, wherever the two lie.</summary>
    public void Set(MapBase<T> other)
    {
        // Comparing lengths would not do: 2 by 3 and 3 by 2 both hold 6 cells, but in another
        // order.
        if (other.Size != Size)
            throw new ArgumentException("Can't copy, map sizes not match.");

        Array.Copy(other._cells, _cells, _cells.Length);
    }

    public void Set(IMap<T> other, Vector2Int dstMin) => Set(other, new RectInt(Vector2Int.Zero, other.Size), dstMin);

    public void Set(IMap<T> other, RectInt srcRect, Vector2Int dstMin)
    {
        // Nothing is clipped, so both grids must hold their rectangle. From a source minimum of
        // (2, 3) to (10, 10), cell (4, 3) lands on (12, 10).
        foreach (var position in srcRect.Iterate())
            Set(position - srcRect.Min + dstMin, other.Get(position));
    }

    public void Set(RectInt rect, T cell)
    {
        foreach (var position in rect.Iterate())
            Set(position, cell);
    }

    public void SetAll(T cell)
    {
        // Runs from the constructor too, and counts from 0 because it addresses the array, not
        // positions.
        foreach (var (x, y) in new RectInt(Vector2Int.Zero, Size).Iterate())
            _cells[x, y] = cell;
    }

    public RectIterator GetEnumerator() => new(Rect);

    IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
