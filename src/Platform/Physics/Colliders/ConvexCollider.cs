namespace Platform.Physics;

/// <summary>The convex hull of a mesh, simplified to its extreme points in 26 directions.</summary>
public sealed class ConvexCollider(Mesh mesh, bool isTrigger = false) : ShapeCollider(isTrigger)
{
    private readonly Vector3[] _corners = CornersOf(mesh);

    internal override Bounds LocalBounds => mesh.Bounds;

    private protected override Vector3 Farthest(Vector3 direction) => FarthestOf(_corners, direction);

    private static Vector3[] CornersOf(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position);
        return
        [
            .. Enumerable.Range(0, 27)
                .Select(i => FarthestOf(points, new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)))
                .Distinct(),
        ];
    }

    private static Vector3 FarthestOf(Vector3[] points, Vector3 direction)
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
