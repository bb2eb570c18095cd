using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rendering;

/// <summary>Writes pictures to files.</summary>
public static class Png
{
    public static void Save(Texture picture, string path)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < picture.Height; y++)
        {
            picture.Pixels.Slice(y * picture.Width, picture.Width)
                .CopyTo(rows[((picture.Height - 1 - y) * picture.Width)..]);
        }

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
