/*
 * Describes a block of grid cells as a lowest cell and a size, with the upper edges excluded so
 * that neighbouring blocks share no cell.
 */
namespace Platform.Maths;

/// <summary>A rectangle of grid cells. <see cref="Max"/> lies just outside it.</summary>
public readonly record struct RectInt(Vector2Int Min, Vector2Int Size)
{
    public RectInt(int x, int y, int width, int height)
        : this(new Vector2Int(x, y), new Vector2Int(width, height))
    {
    }

    public Vector2Int Max => Min + Size;
    public int Width => Size.X;
    public int Height => Size.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Corners (1, 1) and (3, 2) hold two cells; swapped corners give a negative size, which
    /// IsEmpty reports.
    /// </summary>
    public static RectInt FromCorners(Vector2Int min, Vector2Int max) => new(min, max - min);

    public bool Contains(Vector2Int cell) => cell.X >= Min.X && cell.Y >= Min.Y && cell.X < Max.X && cell.Y < Max.Y;
}
