namespace Rendering.Sand;

/// <summary>
/// Cuts a square of the relief into as few triangles as its shape allows: none where the ground shows, a handful for
/// each block that is nearly flat, and two for every cell only along the walls.
/// </summary>
internal sealed class SandChunk
{
    /// <summary>Along each side.</summary>
    public const int Cells = 32;

    private const int Block = 4;
    private const int Blocks = Cells / Block;
    private const int Side = Cells + 1;
    private const float Tolerance = 0.02f;
    private const float Ground = -0.05f;

    private readonly Vector3[] _vertices = new Vector3[Side * Side];
    private readonly int[] _indices = new int[Cells * Cells * 6];

    /// <summary>With a ring of the neighbours' blocks, whose edges must be met.</summary>
    private readonly bool[,] _isCurved = new bool[Blocks + 2, Blocks + 2];

    private int _count;

    /// <summary>How far beyond a chunk a change of the relief can change its triangles.</summary>
    public static Vector2Int Reach => new(Block + 1, Block + 1);

    public ReadOnlySpan<Vector3> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _count);

    public void Cut(Relief relief, int column, int row)
    {
        var (left, near) = (column * Cells, row * Cells);
        for (var i = 0; i < _vertices.Length; i++)
            _vertices[i] = relief.PositionOf(left + i % Side, near + i / Side);
        for (var z = -1; z <= Blocks; z++)
        {
            for (var x = -1; x <= Blocks; x++)
                _isCurved[z + 1, x + 1] = IsCurved(relief, left + x * Block, near + z * Block);
        }

        _count = 0;
        for (var z = 0; z < Blocks; z++)
        {
            for (var x = 0; x < Blocks; x++)
                AddBlock(x, z);
        }
    }

    private static bool IsCurved(Relief relief, int left, int near)
    {
        var (a, b) = (relief.HeightAt(left, near), relief.HeightAt(left + Block, near));
        var (c, d) = (relief.HeightAt(left, near + Block), relief.HeightAt(left + Block, near + Block));
        for (var i = 0; i < (Block + 1) * (Block + 1); i++)
        {
            var (z, x) = Math.DivRem(i, Block + 1);
            var (u, v) = ((float)x / Block, (float)z / Block);
            var flat = float.Lerp(float.Lerp(a, b, u), float.Lerp(c, d, u), v);
            if (MathF.Abs(relief.HeightAt(left + x, near + z) - flat) > Tolerance)
                return true;
        }

        return false;
    }

    private void AddBlock(int x, int z)
    {
        var corner = (z * Side + x) * Block;
        var (west, east) = (_isCurved[z + 1, x], _isCurved[z + 1, x + 2]);
        var (south, north) = (_isCurved[z, x + 1], _isCurved[z + 2, x + 1]);
        if (_isCurved[z + 1, x + 1])
        {
            for (var cell = 0; cell < Block * Block; cell++)
                AddSquare(corner + cell / Block * Side + cell % Block, 1);
        }
        else if (west || east || south || north)
        {
            var center = corner + (Side + 1) * Block / 2;
            AddFan(center, corner, Side, west);
            AddFan(center, corner + Side * Block, 1, north);
            AddFan(center, corner + (Side + 1) * Block, -Side, east);
            AddFan(center, corner + Block, -1, south);
        }
        else
        {
            AddSquare(corner, Block);
        }
    }

    private void AddFan(int center, int start, int direction, bool meetsCells)
    {
        var step = meetsCells ? 1 : Block;
        for (var i = 0; i < Block; i += step)
            AddTriangle(center, start + i * direction, start + (i + step) * direction);
    }

    /// <summary>Splits along the more level diagonal, so that a slanting wall gets no saw teeth.</summary>
    private void AddSquare(int a, int cells)
    {
        var (b, c, d) = (a + Side * cells, a + (Side + 1) * cells, a + cells);
        if (MathF.Abs(_vertices[a].Y - _vertices[c].Y) > MathF.Abs(_vertices[b].Y - _vertices[d].Y))
            (a, b, c, d) = (b, c, d, a);
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (_vertices[a].Y > Ground || _vertices[b].Y > Ground || _vertices[c].Y > Ground)
            (_indices[_count++], _indices[_count++], _indices[_count++]) = (a, b, c);
    }
}
