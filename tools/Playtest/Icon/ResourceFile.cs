using System.Buffers.Binary;

namespace Playtest.Icon;

/// <summary>One resource of an executable, named by numbers, in no particular language.</summary>
public sealed record Resource(ushort Type, ushort Name, byte[] Data)
{
    public const ushort IconType = 3;
    public const ushort IconGroupType = 14;
    public const ushort VersionType = 16;
}

/// <summary>
/// A compiled resource file, which the compiler builds into the assembly and the SDK copies into the Windows
/// executable. It is a list of entries, each a header and its data, on four bytes, after an empty one that marks it.
/// </summary>
public static class ResourceFile
{
    private const int HeaderSize = 32;

    /// <summary>Memory flags as resource compilers set them: moveable, discardable, and pure but for images.</summary>
    private const ushort Moveable = 0x10, Pure = 0x20, Discardable = 0x1000;

    public static byte[] Write(IEnumerable<Resource> resources)
    {
        var file = new List<byte>(Header(new(0, 0, []), 0));
        foreach (var resource in resources)
        {
            var flags = resource.Type == Resource.IconType ? Moveable | Discardable : Moveable | Pure | Discardable;
            file.AddRange(Header(resource, (ushort)flags));
            file.AddRange(resource.Data);
            while (file.Count % 4 != 0)
                file.Add(0);
        }

        return [.. file];
    }

    /// <summary>The resources of a file that <see cref="Write"/> made, in their order.</summary>
    public static IEnumerable<Resource> Read(byte[] file)
    {
        for (var at = HeaderSize; at < file.Length; at = (at + 3) & ~3)
        {
            var header = file.AsSpan(at);
            var length = BinaryPrimitives.ReadInt32LittleEndian(header);
            var type = BinaryPrimitives.ReadUInt16LittleEndian(header[10..]);
            var name = BinaryPrimitives.ReadUInt16LittleEndian(header[14..]);
            yield return new(type, name, file[(at + HeaderSize)..(at + HeaderSize + length)]);
            at += HeaderSize + length;
        }
    }

    /// <summary>The data's length, the header's, the type and the name as numbers, the flags, no language.</summary>
    private static byte[] Header(Resource resource, ushort flags)
    {
        var header = new byte[HeaderSize];
        var span = header.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, resource.Data.Length);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize);
        BinaryPrimitives.WriteUInt32LittleEndian(span[8..], 0xFFFFu | (uint)resource.Type << 16);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], 0xFFFFu | (uint)resource.Name << 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], flags);
        return header;
    }
}
