/*
 * Builds a flat triangle strip for each visible trail and draws it. LayOut refills one shared list
 * with two corners per point, and Draw uploads and draws that list before the next trail
 * overwrites it.
 */
using System.Runtime.InteropServices;

namespace Rendering.Effects;

/// <summary>Draws tyre marks as ribbons that lie on the ground.</summary>
internal sealed class TrailPass(GL gl, Lighting lighting) : IDisposable
{
    /// <summary>
    /// Raises the ribbon just above its points, so that it does not share a plane with ground at
    /// their height.
    /// </summary>
    private static readonly Vector3 Lift = new(0, 0.015f, 0);

    private readonly ShaderProgram _program = lighting.Program("trail.vert", "trail.frag");
    private readonly GpuGeometry<Corner> _geometry =
        new(gl, VertexField.Floats(3), VertexField.Floats(2), VertexField.Color);

    private readonly List<Corner> _corners = new(512);

    public void Draw(LiveList<TrailRenderer> trails, in View view)
    {
        _program.Use();
        foreach (var trail in trails)
        {
            // A single point has no heading and makes no triangle; two points make four corners,
            // thus two triangles.
            if (trail.Points.Length < 2 || !view.Shows(trail))
                continue;

            LayOut(trail);
            _geometry.SetVertices(CollectionsMarshal.AsSpan(_corners), streamed: true);
            _geometry.Draw(0, _corners.Count, PrimitiveType.TriangleStrip);
        }
    }

    public void Dispose() => _geometry.Dispose();

    private void LayOut(TrailRenderer trail)
    {
        _corners.Clear();
        var points = trail.Points;
        for (var i = 0; i < points.Length; i++)
        {
            // Spans both neighbours, so that bends are mitred; the first and last point have only
            // one and use themselves for the other.
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Level and at right angles to the heading: a heading along +Z gives a side along +X,
            // half the width long.
            var side = Vector3.Cross(Vector3.UnitY, heading).Normalized() * trail.Width / 2;
            var (middle, color) = (points[i].Position + Lift, trail.ColorAt(points[i]));
            _corners.Add(new Corner(middle - side, new Vector2(-1, points[i].Distance), color));
            _corners.Add(new Corner(middle + side, new Vector2(1, points[i].Distance), color));
        }
    }

    /// <summary>The tread runs from -1 to 1 across the ribbon, and in units along it.</summary>
    private readonly record struct Corner(Vector3 Position, Vector2 Tread, Color32 Color);
}
