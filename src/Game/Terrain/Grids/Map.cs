namespace Game.Terrain;

/// <summary>A grid that lies anywhere and can grow, while every cell keeps its position.</summary>
public sealed class Map<T> : MapBase<T>
{
    public Map(int width, int height, T cell = default!) : base(new Vector2Int(width, height), cell) { }

    public Map(Vector2Int size, T cell = default!) : base(size, cell) { }

    public Map(MapBase<T> other) : base(other) { }

    public Map(RectInt rect) : base(rect) { }

    public override T Get(int x, int y) => _cells[x - Min.X, y - Min.Y];

    public override void Set(int x, int y, T cell) => _cells[x - Min.X, y - Min.Y] = cell;

    /// <summary>Grows below its minimum and above its maximum; negative amounts shrink it.</summary>
    /// <param name="min">How far the minimum moves down.</param>
    /// <param name="max">How far the maximum moves up.</param>
    /// <param name="cell">What the new cells hold.</param>
    /// <param name="setAll">Without it they hold the default value instead.</param>
    public void Extend(Vector2Int min, Vector2Int max, T cell, bool setAll)
    {
        var grown = new Map<T>(Rect.Grow(min, max));
        if (setAll)
            grown.SetAll(cell);

        var overlap = Rect.Intersection(grown.Rect);
        grown.Set(this, overlap, overlap.Min);
        (_rect, _cells) = (grown._rect, grown._cells);
    }

    /// <summary>Whether the grid must grow to hold the rectangle, and by how much.</summary>
    public bool CheckExtendRequired(RectInt rect, out Vector2Int extendMin, out Vector2Int extendMax)
    {
        extendMin = Vector2Int.Max(Vector2Int.Zero, Min - rect.Min);
        extendMax = Vector2Int.Max(Vector2Int.Zero, rect.Max - Max);
        return extendMin != Vector2Int.Zero || extendMax != Vector2Int.Zero;
    }

    /// <summary>Fills the rectangle, first growing until it fits with a border around it.</summary>
    public void SetExtend(RectInt rect, T cell, T init, bool setAll, int border)
    {
        if (CheckExtendRequired(rect.Grow(border), out var extendMin, out var extendMax))
            Extend(extendMin, extendMax, init, setAll);
        Set(rect, cell);
    }

    public void SetExtend(RectInt rect, T cell, int border) => SetExtend(rect, cell, default!, setAll: false, border);

    public void SetExtend(Vector2Int position, T cell) => SetExtend(new RectInt(position, Vector2Int.One), cell, 0);

    public void SetExtend(int x, int y, T cell) => SetExtend(new Vector2Int(x, y), cell);

    /// <summary>Moves the grid with all its cells.</summary>
    public void SetMin(Vector2Int min) => _rect.min = min;
}
