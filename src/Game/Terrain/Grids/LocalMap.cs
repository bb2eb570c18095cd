/*
 * Translates between a rectangle's own coordinates and those of the grid it lies in, while the
 * frame is turned, mirrored or moved. A world position is the zero point plus x and y steps along
 * two axes, and the way back takes dot products, which holds only for perpendicular axes of length
 * one. The world rectangle stays fixed; changes to the axes go through SetAxes and on to SetZero,
 * which derive the local size and corners anew. MapUtils turns such a frame four times to walk
 * around a rectangle.
 */
using System.Collections;

namespace Game.Terrain;

/// <summary>A coordinate frame over a rectangle of a grid, which can be turned and mirrored.</summary>
public struct LocalMap : IEnumerable<Vector2Int>
{
    // "IN" marks a corner that is included.
    private readonly Vector2Int _world_Size;
    private readonly Vector2Int _world_MinIN;
    private readonly Vector2Int _world_MaxIN;
    private Vector2Int _local_Size;
    private Vector2Int _local_MinIN;
    private Vector2Int _local_MaxIN;
    private Vector2Int _world_Zero;
    private Vector2Int _world_AxisX;
    private Vector2Int _world_AxisY;

    public LocalMap(Vector2Int worldMin, Vector2Int size)
    {
        (_world_Size, _world_MinIN, _world_MaxIN) = (size, worldMin, worldMin + size - Vector2Int.One);
        (_local_Size, _local_MinIN, _local_MaxIN) = (size, Vector2Int.Zero, size - Vector2Int.One);
        (_world_Zero, _world_AxisX, _world_AxisY) = (worldMin, Vector2Int.Right, Vector2Int.Up);
    }

    public LocalMap(Vector2Int size) : this(Vector2Int.Zero, size) { }

    public LocalMap(RectInt rect) : this(rect.Min, rect.Size) { }

    /// <summary>A frame over a part of another, facing the same way.</summary>
    public LocalMap(LocalMap other, RectInt localRect)
        : this(other.GetWorld(localRect))
    {
        // The chained constructor faces the world's axes. Taking over the other frame's axes can
        // push the local minimum below zero, hence the move of zero afterwards.
        SetAxes(other._world_AxisX, other._world_AxisY);
        SetZeroToLocalMin();
    }

    public readonly Vector2Int Local_Size() => _local_Size;
    public readonly Vector2Int Local_MinIN() => _local_MinIN;
    public readonly Vector2Int Local_MaxIN() => _local_MaxIN;
    public readonly Vector2Int AxisX() => _world_AxisX;
    public readonly Vector2Int AxisY() => _world_AxisY;
    public readonly RectInt LocalRect() => new(_local_MinIN, _local_Size);

    public readonly Vector2Int GetWorld(int x, int y) => _world_Zero + _world_AxisX * x + _world_AxisY * y;

    public readonly Vector2Int GetWorld(Vector2Int local) => GetWorld(local.X, local.Y);

    public readonly RectInt GetWorld(RectInt local)
    {
        // Converts the last included cell, not the excluded Max, because a mirrored axis swaps the
        // ends. With zero at 3 and the axis at -1, local 0 to 2 covers cells 3 and 2, giving 2 to
        // 4.
        var (first, last) = (GetWorld(local.Min), GetWorld(local.Max - Vector2Int.One));
        return RectInt.FromCorners(Vector2Int.Min(first, last), Vector2Int.Max(first, last) + Vector2Int.One);
    }

    public readonly Vector2Int GetLocal(Vector2Int world) => AlongAxes(world - _world_Zero);

    /// <summary>
    /// Leaves the other axis alone, so the caller must keep the two perpendicular.
    /// </summary>
    public void SetAxisX(Vector2Int axis) => SetAxes(axis, _world_AxisY);

    public void SetAxisY(Vector2Int axis) => SetAxes(_world_AxisX, axis);

    public void SetZero(Vector2Int world)
    {
        _world_Zero = world;
        // Axes may point backwards, so either world corner can be the local minimum.
        var (first, last) = (GetLocal(_world_MinIN), GetLocal(_world_MaxIN));
        (_local_MinIN, _local_MaxIN) = (Vector2Int.Min(first, last), Vector2Int.Max(first, last));
    }

    public void SetZeroToLocalMin() => SetZero(GetWorld(_local_MinIN));

    /// <summary>
    /// Zero stays put: a frame 4 wide with zero at its minimum then runs from -3 to 0 until
    /// SetZeroToLocalMin is called.
    /// </summary>
    public void MirrorX_local() => SetAxisX(-_world_AxisX);

    public void MirrorY_local() => SetAxisY(-_world_AxisY);

    /// <summary>
    /// Flips whichever local axis runs along the world's X; after a quarter turn that is the local
    /// Y.
    /// </summary>
    public void MirrorX_global() => Mirror(isAxisX: _world_AxisX.X != 0);

    public void MirrorY_global() => Mirror(isAxisX: _world_AxisY.Y == 0);

    /// <summary>Turns by quarters, counter-clockwise, and moves zero to the new local minimum.</summary>
    public void Rotate_CCW90(int times)
    {
        for (var turn = 0; turn < times; turn++)
            SetAxes(_world_AxisX.Rotated_ccw_90(), _world_AxisY.Rotated_ccw_90());
        SetZeroToLocalMin();
    }

    /// <summary>
    /// Yields local positions, which need GetWorld before they can index the grid.
    /// </summary>
    public readonly RectIterator GetEnumerator() => new(LocalRect());

    readonly IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private readonly Vector2Int AlongAxes(Vector2Int step) =>
        new(Utils.Dot(step, _world_AxisX), Utils.Dot(step, _world_AxisY));

    private void Mirror(bool isAxisX) =>
        SetAxes(isAxisX ? -_world_AxisX : _world_AxisX, isAxisX ? _world_AxisY : -_world_AxisY);

    private void SetAxes(Vector2Int axisX, Vector2Int axisY)
    {
        (_world_AxisX, _world_AxisY) = (axisX, axisY);
        // A quarter turn swaps the sides: size (4, 2) along axes (0, 1) and (-1, 0) gives (2, -4),
        // so (2, 4).
        _local_Size = AlongAxes(_world_Size).Abs();
        SetZero(_world_Zero);
    }
}
