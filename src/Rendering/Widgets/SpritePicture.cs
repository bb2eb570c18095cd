using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>Vector art painted into a picture in memory, without a graphics card, as an icon is.</summary>
public static class SpritePicture
{
    /// <summary>The sprite fitted into a picture of so many pixels, with straight alpha.</summary>
    public static Texture Paint(Sprite sprite, int width, int height)
    {
        using var bitmap = SpriteRaster.Blank(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            foreach (var layer in sprite.Into(0, 0, width, height))
                SpritePainter.Draw(canvas, layer);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = new SKBitmap(info);
        using (var from = bitmap.PeekPixels())
        using (var to = straight.PeekPixels())
            from.ReadPixels(to);
        var rows = MemoryMarshal.Cast<byte, Color32>(straight.GetPixelSpan());
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
            rows.Slice((height - 1 - y) * width, width).CopyTo(picture.Pixels[(y * width)..]);
        picture.Apply();
        return picture;
    }
}
