using System.Buffers.Binary;
using Rendering;

namespace Playtest.Icon;

/// <summary>The icon as Windows keeps it: in an icon file, or as images and a group in a program's resources.</summary>
public static class WindowsIcon
{
    /// <summary>The sizes in pixels that Windows shows at one scale or another.</summary>
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    private const int DirectorySize = 6;

    /// <summary>An entry of the file; one of a group is two bytes shorter, with an id in place of an offset.</summary>
    private const int FileEntrySize = 16;

    /// <summary>One image: a PNG file at 256 pixels, as Windows expects there, and a bitmap below.</summary>
    public static byte[] Image(Texture picture) => picture.Width >= 256 ? Png.Encode(picture) : Bitmap(picture);

    /// <summary>An .ico file of the pictures.</summary>
    public static byte[] File(IReadOnlyList<Texture> pictures)
    {
        var images = pictures.Select(Image).ToList();
        var file = new List<byte>(Directory(pictures.Count));
        var offset = DirectorySize + FileEntrySize * pictures.Count;
        for (var index = 0; index < pictures.Count; index++)
        {
            file.AddRange(Entry(pictures[index], images[index].Length));
            file.AddRange(BitConverter.GetBytes(offset));
            offset += images[index].Length;
        }

        images.ForEach(file.AddRange);
        return [.. file];
    }

    /// <summary>The group that lists a program's images, which are resources of their own with these ids.</summary>
    public static byte[] Group(IReadOnlyList<Texture> pictures, IReadOnlyList<byte[]> images, int firstId)
    {
        var group = new List<byte>(Directory(pictures.Count));
        for (var index = 0; index < pictures.Count; index++)
        {
            group.AddRange(Entry(pictures[index], images[index].Length));
            group.AddRange(BitConverter.GetBytes((ushort)(firstId + index)));
        }

        return [.. group];
    }

    private static byte[] Directory(int count) => [0, 0, 1, 0, (byte)count, (byte)(count >> 8)];

    /// <summary>What entries of both kinds start with: the size, where 256 is written as 0, and the length.</summary>
    private static byte[] Entry(Texture picture, int length)
    {
        var entry = new byte[12];
        (entry[0], entry[1]) = ((byte)picture.Width, (byte)picture.Height);
        BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
        BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), length);
        return entry;
    }

    /// <summary>
    /// A bitmap of 32 bits a pixel, the bottom row first, followed by the mask that older readers use: one bit a
    /// pixel, set where it is clear, each row padded to four bytes. The header gives twice the height for the two.
    /// </summary>
    private static byte[] Bitmap(Texture picture)
    {
        const int HeaderSize = 40;
        var (width, height) = (picture.Width, picture.Height);
        var maskRow = (width + 31) / 32 * 4;
        var bitmap = new byte[HeaderSize + width * height * 4 + maskRow * height];
        var header = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], height * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bitmap.Length - HeaderSize);
        var masks = HeaderSize + width * height * 4;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = picture[x, y];
                var at = HeaderSize + (y * width + x) * 4;
                (bitmap[at], bitmap[at + 1], bitmap[at + 2], bitmap[at + 3]) = (pixel.B, pixel.G, pixel.R, pixel.A);
                if (pixel.A == 0)
                    bitmap[masks + y * maskRow + x / 8] |= (byte)(0x80 >> x % 8);
            }
        }

        return bitmap;
    }
}
