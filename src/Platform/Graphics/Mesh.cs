namespace Platform.Graphics;

/// <summary>One corner of a triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color);

/// <summary>
/// Painted triangles that never change, so any number of renderers and games may share them.
/// Seen from the front a triangle runs clockwise: Cross(b - a, c - a) points out of it.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Around(Array.ConvertAll(vertices, vertex => vertex.Position));

    public static Mesh operator +(Mesh a, Mesh b) => Meshes.Merge(a, b);
}
