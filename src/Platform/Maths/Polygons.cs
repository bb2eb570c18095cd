namespace Platform.Maths;

/// <summary>Inside and outside of a ring of points, whichever way round it runs.</summary>
public static class Polygons
{
    /// <summary>The last corner is taken to join the first.</summary>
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
