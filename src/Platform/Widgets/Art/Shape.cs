using static System.FormattableString;

namespace Platform.Widgets;

/// <summary>An outline in a sprite's own units, x to the right and y down.</summary>
public abstract record Shape
{
    /// <summary>From SVG path data, such as "M0 0 L10 0 Q15 5 10 10 Z".</summary>
    public static Shape Path(string data) => new PathShape(data);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        new BoxShape(new(x, y, width, height), new(MathF.Min(radius, MathF.Min(width, height) / 2)));

    /// <summary>A box with fully round ends.</summary>
    public static Shape Pill(float x, float y, float width, float height) => Box(x, y, width, height, float.MaxValue);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new BoxShape(new(x - radiusX, y - radiusY, radiusX * 2, radiusY * 2), new(radiusX, radiusY));

    public static Shape Polygon(params IEnumerable<Vector2> corners) =>
        Path($"M{string.Join(" L", corners.Select(corner => Invariant($"{corner.X:F3} {corner.Y:F3}")))} Z");

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Outlines.Star(points, outer, inner).Select(corner => new Vector2(x, y) - corner));

    public static Shape operator +(Shape a, Shape b) => new CombinedShape(a, b, Subtract: false);

    public static Shape operator -(Shape a, Shape b) => new CombinedShape(a, b, Subtract: true);

    public Shape Moved(float x, float y) => new TransformedShape(this, Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) =>
        new TransformedShape(this, Matrix3x2.CreateRotation(degrees * Scalar.DegToRad, new(x, y)));

    /// <summary>Scaled about a point; a negative factor mirrors.</summary>
    public Shape Scaled(float factorX, float factorY, float x, float y) =>
        new TransformedShape(this, Matrix3x2.CreateScale(factorX, factorY, new(x, y)));

    /// <summary>Swollen on every side, which also rounds its corners.</summary>
    public Shape Grown(float by) => new GrownShape(this, by);

    public SpriteLayer Fill(Paint paint) => new(this, paint);

    /// <summary>Filled with a gradient from top to bottom.</summary>
    public SpriteLayer Fill(Color top, Color bottom) => new(this, Paint.Vertical(top, bottom));

    public SpriteLayer Stroke(Paint paint, float width) => new(this, paint) { LineWidth = width };
}

/// <summary>SVG path data.</summary>
public sealed record PathShape(string Data) : Shape;

/// <summary>A rectangle with rounded corners.</summary>
public sealed record BoxShape(Rect Bounds, Vector2 Radius) : Shape;

/// <summary>The union of two shapes, or the first without the second.</summary>
public sealed record CombinedShape(Shape First, Shape Second, bool Subtract) : Shape;

/// <summary>A shape moved, turned or scaled.</summary>
public sealed record TransformedShape(Shape Source, Matrix3x2 Transform) : Shape;

/// <summary>A shape with a margin around it.</summary>
public sealed record GrownShape(Shape Source, float Margin) : Shape;
