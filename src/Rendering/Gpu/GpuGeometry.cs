/*
 * Describes vertex layouts and holds the vertex array and two buffers that draw them. The
 * constructor records the layout once in the vertex array, so later calls only replace buffer
 * contents or draw. Vertices must be set before either kind of draw, and indices too before
 * DrawIndexed.
 */
namespace Rendering.Gpu;

/// <summary>One field of a vertex: some floats, or a <see cref="Color32"/>.</summary>
public readonly record struct VertexField(int Count, bool IsColor = false)
{
    /// <summary>
    /// Four bytes, which the shader reads as four floats from 0 to 1.
    /// </summary>
    public static VertexField Color => new(4, IsColor: true);

    public int Bytes => IsColor ? 4 : Count * sizeof(float);

    public static VertexField Floats(int count) => new(count);
}

/// <summary>Triangles on the graphics card. The fields of a vertex go to locations 0, 1, 2 and so on.</summary>
public sealed unsafe class GpuGeometry<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuGeometry(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it must be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            var type = field.IsColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            // Ties the location to the vertex buffer bound above. Offsets add up without gaps, so
            // TVertex must hold its fields in the same order and unpadded: 3 floats, 1 float, a
            // colour and 1 float start at 0, 12, 16 and 20.
            gl.VertexAttribPointer(location++, field.Count, type, field.IsColor, (uint)sizeof(TVertex), (void*)offset);
            offset += field.Bytes;
        }
    }

    /// <param name="vertices">All of them.</param>
    /// <param name="streamed">Whether they are replaced every frame.</param>
    public void SetVertices(ReadOnlySpan<TVertex> vertices, bool streamed = false)
    {
        // Needs no vertex array, since this binding is not part of one. The buffer's whole content
        // is replaced.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(
            BufferTargetARB.ArrayBuffer, vertices, streamed ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer is reached through its vertex array; with another one bound, the data
        // would land in that one's buffer.
        _gl.BindVertexArray(_array);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void DrawIndexed(int firstIndex, int count)
    {
        _gl.BindVertexArray(_array);
        // OpenGL wants the start in bytes, so index 6 becomes 24.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Draw(int firstVertex, int count, PrimitiveType primitive = PrimitiveType.Triangles)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(primitive, firstVertex, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
