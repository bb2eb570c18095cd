/*
 * Encodes a texture as PNG by copying its pixels into a Skia bitmap row by row, bottom row first,
 * and lets Save write the opaque form to disk.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rendering;

/// <summary>Writes pictures to files.</summary>
public static class Png
{
    public static void Save(Texture picture, string path) => File.WriteAllBytes(path, Encode(picture, alpha: false));

    /// <summary>The picture as a PNG file, opaque or with its straight alpha.</summary>
    public static byte[] Encode(Texture picture, bool alpha = true)
    {
        // Both formats take four bytes a pixel, as Color32 does, so rows can be copied whole; the
        // opaque one ignores the fourth byte.
        var (colorType, alphaType) = alpha
            ? (SKColorType.Rgba8888, SKAlphaType.Unpremul)
            : (SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, colorType, alphaType);
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < picture.Height; y++)
        {
            // Texture rows run upwards and PNG rows downwards: with a height of 3, row 0 lands in
            // row 2.
            picture.Pixels.Slice(y * picture.Width, picture.Width)
                .CopyTo(rows[((picture.Height - 1 - y) * picture.Width)..]);
        }

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
