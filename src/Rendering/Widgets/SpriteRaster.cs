using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>A sprite painted for one widget size, in canvas units, at some pixels to the unit.</summary>
internal readonly record struct SpriteKey(Sprite Sprite, Vector2 Size, float Density);

/// <summary>The pixels of a <see cref="SpriteKey"/> on the card.</summary>
internal sealed class SpriteRaster : IDisposable
{
    private const float LargestSide = 4096;

    public SpriteRaster(GL gl, SpriteKey key)
    {
        var layers = key.Sprite.Into(0, 0, key.Size.X, key.Size.Y).ToList();
        var area = SpritePainter.Measure(layers);
        var density = MathF.Min(key.Density, LargestSide / MathF.Max(area.Width, area.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(area), outwards: true);
        pixels.Inflate(1, 1);

        using var bitmap = Blank(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(density);
        foreach (var layer in layers)
            SpritePainter.Draw(canvas, layer);

        Texture = new GpuTexture(gl);
        Texture.Upload(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        Area = new(
            new Vector2(pixels.Left, -pixels.Bottom) / density, new Vector2(pixels.Width, pixels.Height) / density);
    }

    /// <summary>Premultiplied, with the top row first.</summary>
    public GpuTexture Texture { get; }

    /// <summary>What the texture covers, measured from the widget's top left corner with y up.</summary>
    public Rect Area { get; }

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Dispose() => Texture.Dispose();
}
