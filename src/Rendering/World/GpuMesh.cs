/*
 * Uploads a mesh once and draws only the parts of it that a frustum touches. The constructor cuts
 * the index list into runs of equal length, the last one perhaps shorter, and keeps a bounding box
 * in mesh space for each. Draw tests those boxes, so its frustum must be in the same space.
 */
namespace Rendering.World;

/// <summary>A mesh on the graphics card, in runs of triangles so that a large one is culled piece by piece.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// A multiple of 3, so that no triangle is split between two runs.
    /// </summary>
    private const int RunLength = 3 * 96;

    private readonly GpuGeometry<Vertex> _geometry;
    private readonly Bounds[] _runs;
    private readonly int _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _geometry = new GpuGeometry<Vertex>(gl, VertexField.Floats(3), VertexField.Floats(3), VertexField.Color);
        _geometry.SetVertices(mesh.Vertices);
        _geometry.SetIndices(mesh.Indices);
        _indexCount = mesh.Indices.Length;
        // Rounds up: 300 indices make 2 runs, of 288 and 12, and no indices make none.
        _runs = new Bounds[(_indexCount + RunLength - 1) / RunLength];

        Span<Vector3> corners = stackalloc Vector3[RunLength];
        for (var run = 0; run < _runs.Length; run++)
        {
            var count = Math.Min(RunLength, _indexCount - run * RunLength);
            for (var i = 0; i < count; i++)
                corners[i] = mesh.Vertices[mesh.Indices[run * RunLength + i]].Position;
            _runs[run] = Bounds.Around(corners[..count]);
        }

        foreach (var vertex in mesh.Vertices)
            IsTranslucent |= vertex.Color.A < byte.MaxValue;
    }

    public bool IsTranslucent { get; }

    /// <param name="sight">In the mesh's own space.</param>
    public void Draw(in Frustum sight)
    {
        for (var run = 0; run < _runs.Length; run++)
        {
            // Neighbouring runs in sight share one draw call. With 1000 indices and only run 2
            // hidden, the calls cover indices 0 to 575 and 864 to 999.
            var first = run;
            while (run < _runs.Length && sight.Touches(_runs[run]))
                run++;
            if (run > first)
                _geometry.DrawIndexed(first * RunLength, Math.Min(run * RunLength, _indexCount) - first * RunLength);
        }
    }

    public void Dispose() => _geometry.Dispose();
}
