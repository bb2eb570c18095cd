/*
 * Grid numbers its vertices row by row, splits each cell into two triangles and hands them to Of.
 * Of drops the flat ones and winds the rest by their vertex normals. Callers may therefore list
 * corners in either order, but the normals must point outwards.
 */
namespace Platform.Graphics;

/// <summary>Joins vertices into triangles that face the way their normals point.</summary>
public static class Surface
{
    /// <summary>
    /// Compared with the squared length of a cross product, which is twice the area, squared.
    /// </summary>
    private const float NoArea = 1e-15f;

    /// <summary>A sheet stretched over the vertices at each (row, column).</summary>
    public static Mesh Grid(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var vertices = new Vertex[rows * columns];
        var triangles = new List<(int, int, int)>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            vertices[i] = vertexAt(row, column);
            // With 4 columns, vertex 5 closes the cell of 0, 1, 4 and 5; the first row and column
            // have no cell behind them.
            if (row == 0 || column == 0)
                continue;
            triangles.Add((i, i - 1, i - columns - 1));
            triangles.Add((i, i - columns - 1, i - columns));
        }

        return Of(vertices, triangles);
    }

    /// <summary>Triangles without an area are left out.</summary>
    public static Mesh Of(Vertex[] vertices, IEnumerable<(int A, int B, int C)> triangles)
    {
        var indices = new List<int>();
        foreach (var (a, b, c) in triangles)
        {
            var origin = vertices[a].Position;
            var facing = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
            if (facing.LengthSquared() < NoArea)
                continue;
            // A negative dot product means the corners run the wrong way round, so b and c swap.
            var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(a, outward ? b : c, outward ? c : b);
        }

        return new Mesh(vertices, [.. indices]);
    }
}
