/*
 * Collects triangles in memory and sends them to the card in one upload when Flush is called.
 * Transform and Clip must be set before the Quad or Pie they are meant for: Add transforms each
 * corner at once, and Begin stores the clip with the run. A run is a stretch of consecutive
 * corners drawn by one call; it keeps only its first corner, and ends where the next run begins.
 * Flush empties both lists, so that filling can start again.
 */
using System.Runtime.InteropServices;

namespace Rendering.Widgets;

/// <summary>Gathers flat textured triangles and draws them in as few runs as their textures and clips allow.</summary>
internal sealed class QuadBatch(GL gl) : IDisposable
{
    private readonly ShaderProgram _shader = new(gl, "widget.vert", "widget.frag");
    private readonly GpuGeometry<Corner> _geometry =
        new(gl, VertexField.Floats(4), VertexField.Floats(2), VertexField.Color);

    private readonly List<Corner> _corners = [];
    private readonly List<(GpuTexture Texture, bool HasStraightAlpha, Rect Clip, int First)> _runs = [];

    /// <summary>From the space in which the next shapes are given to clip space.</summary>
    public Matrix4x4 Transform { get; set; }

    /// <summary>The pixels that the next shapes may touch.</summary>
    public Rect Clip { get; set; }

    public void Quad(GpuTexture texture, Rect area, Rect uv, Color top, Color bottom, bool hasStraightAlpha = false)
    {
        Begin(texture, hasStraightAlpha);
        // Bit 0 of a corner's number means right and bit 1 means top, so the two triangles share
        // the diagonal from 1 to 2.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
            Add(area, uv, new(corner % 2, corner / 2), corner < 2 ? bottom : top);
    }

    /// <summary>The part of a quad that a clock's hand sweeps in a share of a turn from twelve.</summary>
    public void Pie(GpuTexture texture, Rect area, Rect uv, Color color, float share)
    {
        Begin(texture);
        // The square's own corners lie at odd eighths of a turn, so each triangle's outer side
        // runs straight along an edge. A share of 0.3 gives three triangles, the last cut short at
        // 0.3 instead of 0.375.
        for (var eighth = 0; eighth < share * 8; eighth++)
        {
            Add(area, uv, new(0.5f), color);
            Add(area, uv, OnEdge(eighth / 8f), color);
            Add(area, uv, OnEdge(MathF.Min((eighth + 1) / 8f, share)), color);
        }
    }

    public void Flush()
    {
        _shader.Use();
        _geometry.SetVertices(CollectionsMarshal.AsSpan(_corners), streamed: true);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // The source factor is one because Add has already multiplied the colours by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var run = 0; run < _runs.Count; run++)
        {
            var (texture, hasStraightAlpha, clip, first) = _runs[run];
            // Both edges are rounded, not the size, so clips that touch still meet without a gap
            // or overlap.
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            _shader.Set("straightAlpha", hasStraightAlpha ? 1f : 0f);
            texture.Bind();
            _geometry.Draw(first, (run + 1 < _runs.Count ? _runs[run + 1].First : _corners.Count) - first);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        _corners.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _geometry.Dispose();
    }

    private static Vector2 OnEdge(float turns)
    {
        // Sine serves as x and cosine as y, so turns start at the top and go clockwise. Dividing
        // by the larger part pushes the point from the circle out to the square: an eighth of a
        // turn lands on (1, 1).
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private void Begin(GpuTexture texture, bool hasStraightAlpha = false)
    {
        // Only the last run is looked at, which keeps the order of painting: textures A, B, A make
        // three runs.
        if (_runs.Count == 0 || _runs[^1].Texture != texture || _runs[^1].Clip != Clip)
            _runs.Add((texture, hasStraightAlpha, Clip, _corners.Count));
    }

    /// <summary>
    /// The position keeps its w, leaving the perspective division to the card.
    /// </summary>
    private void Add(Rect area, Rect uv, Vector2 share, Color color) => _corners.Add(new(
        Vector4.Transform(area.Min + area.Size * share, Transform),
        uv.Min + uv.Size * share,
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A)));

    /// <summary>In clip space, with a premultiplied colour.</summary>
    private readonly record struct Corner(Vector4 Position, Vector2 Uv, Color32 Color);
}
