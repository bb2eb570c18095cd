using static System.Numerics.Vector2;

namespace Platform.Graphics;

/// <summary>Cuts flat shapes into triangles.</summary>
public static class Triangulation
{
    /// <summary>Covers a counter-clockwise polygon by clipping its ears.</summary>
    public static IEnumerable<(int, int, int)> Of(IReadOnlyList<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count > 2)
        {
            // An outline that crosses itself may have no ear; any corner will then do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => points[i]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }
}
