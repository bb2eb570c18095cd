namespace Platform.Maths;

/// <summary>Measures rings of points and their edges. The last corner of a ring joins the first.</summary>
public static class Polygons
{
    /// <summary>The area inside the corners; negative when they run clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Count])).Sum() / 2;

    /// <summary>The way to a point from the nearest place on an edge.</summary>
    public static Vector2 OffsetFromEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var (edge, offset) = (to - from, point - from);
        return offset - edge * Scalar.InverseLerp(0, edge.LengthSquared(), Vector2.Dot(offset, edge));
    }

    /// <summary>Whichever way round the corners run.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < corners.Length; i++)
            isInside ^= PassesRightOf(point, corners[i], corners[(i + 1) % corners.Length]);
        return isInside;
    }

    /// <summary>A point is inside a polygon if this holds for an odd number of its edges.</summary>
    public static bool PassesRightOf(Vector2 point, Vector2 from, Vector2 to) =>
        (from.Y > point.Y) != (to.Y > point.Y)
        && float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)) > point.X;
}
