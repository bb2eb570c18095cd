/*
 * Shrinks a mesh to at most 27 of its own vertices when the collider is made, so that each later
 * search for a farthest point scans a short array. The same search serves both ends: it picks the
 * corners, then answers queries over them.
 */
using System.Buffers;

namespace Platform.Physics;

/// <summary>The convex hull of a mesh, simplified to its extreme points in 26 directions.</summary>
public sealed class ConvexCollider(Mesh mesh, bool isTrigger = false) : ShapeCollider(isTrigger)
{
    private readonly Vector3[] _corners = CornersOf(mesh);

    internal override Bounds LocalBounds => mesh.Bounds;

    private protected override Vector3 Farthest(Vector3 direction) => FarthestOf(_corners, direction);

    private static Vector3[] CornersOf(Mesh mesh)
    {
        // Props burst in mid-play, so their points are only borrowed.
        var buffer = ArrayPool<Vector3>.Shared.Rent(mesh.Vertices.Length);
        // A rented array may be longer than asked for, and leftovers past the vertices must not
        // become corners.
        var points = buffer.AsSpan(0, mesh.Vertices.Length);
        for (var i = 0; i < points.Length; i++)
            points[i] = mesh.Vertices[i].Position;

        Span<Vector3> corners = stackalloc Vector3[27];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            // Each digit of i in base 3, less one, is an axis: 5 gives (1, 0, -1). At 13 the
            // direction is zero, and the first vertex wins.
            var corner = FarthestOf(points, new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1));
            if (!corners[..count].Contains(corner))
                corners[count++] = corner;
        }

        ArrayPool<Vector3>.Shared.Return(buffer);
        return [.. corners[..count]];
    }

    private static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }
}
