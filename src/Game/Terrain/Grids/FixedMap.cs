namespace Game.Terrain;

/// <summary>A grid that keeps its size. Its positions count from (0, 0), wherever its rectangle lies.</summary>
public sealed class FixedMap<T> : MapBase<T>
{
    public FixedMap(int width, int height, T cell = default!) : base(new Vector2Int(width, height), cell) { }

    public FixedMap(Vector2Int size, T cell = default!) : base(size, cell) { }

    public FixedMap(MapBase<T> other) : base(other) { }

    public override T Get(int x, int y) => _cells[x, y];

    public override void Set(int x, int y, T cell) => _cells[x, y] = cell;
}
