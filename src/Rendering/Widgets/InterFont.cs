using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>Takes Inter Bold out of the font package's library, which is embedded whole and never loaded.</summary>
internal static class InterFont
{
    private const string Path = "/Assets/Inter-Bold.ttf";

    public static unsafe SKTypeface Load()
    {
        using var library = new PEReader(typeof(InterFont).Assembly.GetManifestResourceStream("Inter.dll")!);

        // The library's only resource follows its length: an index of paths, offsets and sizes, then the files.
        var resources = library.GetSectionData(library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var archive = resources.Pointer + sizeof(int);
        using var index = new BinaryReader(new UnmanagedMemoryStream(archive, resources.Length - sizeof(int)));
        var files = archive + sizeof(int) + index.ReadInt32();
        var (_, count) = (index.ReadInt32(), index.ReadInt32());
        for (var file = 0; file < count; file++)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path != Path)
                continue;

            using var data = SKData.CreateCopy(new ReadOnlySpan<byte>(files + offset, size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException("The font package lacks a file.", Path);
    }
}
