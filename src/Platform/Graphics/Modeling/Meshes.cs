namespace Platform.Graphics;

/// <summary>Places, repeats, paints and merges meshes. Each call gives a new mesh.</summary>
public static class Meshes
{
    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    public static Mesh Repeat(int count, Func<int, Mesh> part) => Merge(Enumerable.Range(0, count).Select(part));

    public static Mesh At(this Mesh mesh, float x, float y, float z) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the mesh around the origin by Euler angles.</summary>
    public static Mesh Turned(this Mesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mesh together with its mirror image across x = 0.</summary>
    public static Mesh Mirrored(this Mesh mesh) => mesh + mesh.Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly around y.</summary>
    public static Mesh Around(this Mesh mesh, int count) => Repeat(count, i => mesh.Turned(0, 360f * i / count, 0));

    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix)
    {
        var normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var indices = mesh.Indices.ToArray();
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(indices);
        return new Mesh(
            Array.ConvertAll(mesh.Vertices.ToArray(), vertex => new Vertex(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, normals).Normalized(),
                vertex.Color)),
            indices);
    }

    public static Mesh Painted(this Mesh mesh, Color color) => mesh.Painted(_ => color);

    /// <summary>Paints each vertex by its position, which gives soft blends.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> paint) => new(
        Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with { Color = paint(vertex.Position) }),
        mesh.Indices.ToArray());

    /// <summary>Blends from one colour at the mesh's foot to another at its top.</summary>
    public static Mesh Painted(this Mesh mesh, Color bottom, Color top) => mesh.Painted(point =>
        Color.Lerp(bottom, top, Scalar.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y)));

    /// <summary>Paints each triangle by its centre, which gives crisp stripes.</summary>
    public static Mesh PaintedFaces(this Mesh mesh, Func<Vector3, Color> paint)
    {
        var corners = Array.ConvertAll(mesh.Indices.ToArray(), index => mesh.Vertices[index]);
        var painted = corners.Chunk(3).SelectMany(face =>
        {
            var color = paint((face[0].Position + face[1].Position + face[2].Position) / 3);
            return face.Select(vertex => vertex with { Color = color });
        }).ToArray();

        var shared = new Dictionary<Vertex, int>();
        var indices = Array.ConvertAll(
            painted, vertex => shared.TryAdd(vertex, shared.Count) ? shared.Count - 1 : shared[vertex]);
        return new Mesh([.. shared.Keys], indices);
    }
}
