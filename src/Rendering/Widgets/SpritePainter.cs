/*
 * Paints layers of vector art on a Skia canvas and tells beforehand how much room they need.
 * Measure and Draw both turn shapes into paths through the ToPath overloads, which recurse into
 * nested shapes. Draw then paints the path in up to three passes, shadow, outline and body, each
 * through DrawPass. Measure has to allow for the widths, drops and blurs that Draw uses, or a
 * bitmap sized by it would cut the art off. A path from ToPath belongs to its caller, who disposes
 * of it or passes it on.
 */
using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>Turns vector art into Skia's drawing calls.</summary>
internal static class SpritePainter
{
    /// <summary>How far a blur reaches, in its own radii.</summary>
    private const float BlurReach = 2.5f;

    /// <summary>The area that the layers touch, outlines and shadows included.</summary>
    public static SKRect Measure(IEnumerable<SpriteLayer> layers)
    {
        var area = SKRect.Empty;
        foreach (var layer in layers)
        {
            // Nothing shows outside a clip, so its bounds stand in for those of the shape.
            using var path = ToPath(layer.Clip ?? layer.Shape);
            // Half the line lies outside the edge. A line of 2 with an outline of 3, a drop of 4
            // and a blur of 2 reaches 1 + 3 + 4 + 5 = 13, in the layer's own units before its
            // transform.
            var reach = layer.LineWidth / 2 + layer.OutlineWidth + MathF.Abs(layer.ShadowDrop)
                + MathF.Max(layer.Blur, layer.ShadowBlur) * BlurReach;
            var bounds = ToSkia(layer.Transform).MapRect(SKRect.Inflate(path.TightBounds, reach, reach));
            // Joining with the empty rectangle would pull the origin into the area, so the first
            // bounds replace it.
            area = area.IsEmpty ? bounds : SKRect.Union(area, bounds);
        }

        return area;
    }

    public static void Draw(SKCanvas canvas, SpriteLayer layer)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The transform comes before the clip, which is therefore given in the layer's own space.
        // The shadow's later shift moves the shadow but not the clip.
        canvas.Concat(ToSkia(layer.Transform));
        if (layer.Clip is not null)
        {
            using var clip = ToPath(layer.Clip);
            canvas.ClipPath(clip, antialias: true);
        }

        using var path = ToPath(layer.Shape);
        // The outline widens the stroke on both sides: a line of 2 with an outline of 3 makes 8,
        // and the body painted last covers the middle.
        var border = layer.LineWidth + layer.OutlineWidth * 2;
        if (layer.ShadowColor.A > 0)
        {
            canvas.Translate(0, layer.ShadowDrop);
            DrawPass(canvas, path, layer, layer.ShadowColor, border, layer.ShadowBlur);
            canvas.Translate(0, -layer.ShadowDrop);
        }

        if (layer.OutlineWidth > 0)
            DrawPass(canvas, path, layer, layer.OutlineColor, border, layer.Blur);
        DrawPass(canvas, path, layer, layer.Paint, layer.LineWidth, layer.Blur);
    }

    /// <summary>A round pen that fills, and also strokes when it has a width.</summary>
    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        Style = width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static void DrawPass(SKCanvas canvas, SKPath path, SpriteLayer layer, Paint paint, float width, float blur)
    {
        using var pen = Pen(width);
        using var shader = ToShader(paint, path.TightBounds);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (pen.Shader, pen.MaskFilter) = (shader, softness);
        // A layer with a line width is drawn as a line alone, so its inside stays open in the
        // shadow and outline too.
        if (layer.LineWidth > 0)
            pen.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(path, pen);
    }

    private static SKShader ToShader(Paint paint, SKRect bounds)
    {
        var colors = paint.Colors.Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A)).ToArray();
        if (colors.Length == 1)
            return SKShader.CreateColor(colors[0]);

        var (from, to) = (new SKPoint(paint.From.X, paint.From.Y), new SKPoint(paint.To.X, paint.To.Y));
        // Gradient points are shares of the path's bounds, so (0, 0) to (0, 1) runs from top to
        // bottom. The floor of 0.01 keeps the matrix invertible for a path without width or
        // height, such as a straight line.
        var toBounds = SKMatrix.CreateScaleTranslation(
            MathF.Max(bounds.Width, 0.01f), MathF.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
        return paint.IsRadial
            ? SKShader.CreateRadialGradient(from, (to - from).Length, colors, null, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp, toBounds);
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so M12 and M21 trade places.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKPath ToPath(Shape shape) => shape switch
    {
        PathShape path => SKPath.ParseSvgPathData(path.Data) ?? throw new FormatException($"Bad path: {path.Data}"),
        BoxShape box => ToPath(box),
        CombinedShape pair => Combine(ToPath(pair.First), ToPath(pair.Second), pair.Subtract),
        TransformedShape moved => ToPath(moved),
        GrownShape grown => ToPath(grown),
        _ => throw new NotSupportedException($"{shape} cannot be drawn."),
    };

    private static SKPath ToPath(BoxShape box)
    {
        using var builder = new SKPathBuilder();
        var (min, max) = (box.Bounds.Min, box.Bounds.Max);
        builder.AddRoundRect(new SKRect(min.X, min.Y, max.X, max.Y), box.Radius.X, box.Radius.Y);
        return builder.Detach();
    }

    private static SKPath ToPath(TransformedShape moved)
    {
        var path = ToPath(moved.Source);
        path.Transform(ToSkia(moved.Transform));
        return path;
    }

    private static SKPath ToPath(GrownShape grown)
    {
        var source = ToPath(grown.Source);
        // Half of a stroke lies on each side of the edge, so a margin of 3 needs a pen of 6.
        // Adding the stroke grows the shape by 3; taking it away, for -3, shrinks it by as much.
        using var pen = Pen(MathF.Abs(grown.Margin) * 2);
        pen.Style = SKPaintStyle.Stroke;
        return Combine(source, pen.GetFillPath(source, resScale: 8), subtract: grown.Margin < 0);
    }

    /// <summary>
    /// Takes over both paths and disposes of them, which is why a failed operation returns a copy
    /// of the first and not the path itself.
    /// </summary>
    private static SKPath Combine(SKPath first, SKPath second, bool subtract)
    {
        using (first)
        using (second)
            return first.Op(second, subtract ? SKPathOp.Difference : SKPathOp.Union) ?? new SKPath(first);
    }
}
