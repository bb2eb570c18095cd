using System.Buffers.Binary;
using System.Text;

namespace Playtest.Icon;

/// <summary>What Windows shows of an executable's version, as the resource that holds it is laid out.</summary>
public sealed record VersionResource(string Product, Version Version, string FileName, string Copyright)
{
    /// <summary>Language neutral, in UTF-16, as the string table's name and the translation both say.</summary>
    private const ushort CodePage = 1200;

    private const uint Signature = 0xFEEF04BD;
    private const uint StructureVersion = 0x10000;
    private const uint ForWindows = 4;
    private const uint IsApplication = 1;

    public byte[] ToBytes()
    {
        var numbers = $"{Version.Major}.{Version.Minor}.{Math.Max(Version.Build, 0)}";
        (string Key, string Value)[] strings =
        [
            ("FileDescription", Product),
            ("FileVersion", $"{numbers}.{Math.Max(Version.Revision, 0)}"),
            ("InternalName", Path.GetFileNameWithoutExtension(FileName)),
            ("LegalCopyright", Copyright),
            ("OriginalFilename", FileName),
            ("ProductName", Product),
            ("ProductVersion", numbers),
        ];
        var table = Block($"{0:x4}{CodePage:x4}", [], isText: true, [.. strings.Select(Text)]);
        var translation = Block("Translation", [0, 0, .. BitConverter.GetBytes(CodePage)], isText: false, []);
        return Block("VS_VERSION_INFO", FixedInfo(), isText: false,
        [
            Block("StringFileInfo", [], isText: true, [table]),
            Block("VarFileInfo", [], isText: false, [translation]),
        ]);
    }

    private static byte[] Text((string Key, string Value) pair) =>
        Block(pair.Key, Encoding.Unicode.GetBytes(pair.Value + '\0'), isText: true, []);

    /// <summary>The numbers that Windows compares: the file's and the product's version, the kind of file.</summary>
    private byte[] FixedInfo()
    {
        var info = new byte[52];
        var words = info.AsSpan();
        var high = (uint)(Version.Major << 16 | Version.Minor);
        var low = (uint)(Math.Max(Version.Build, 0) << 16 | Math.Max(Version.Revision, 0));
        uint[] fields = [Signature, StructureVersion, high, low, high, low, 0x3F, 0, ForWindows, IsApplication];
        for (var index = 0; index < fields.Length; index++)
            BinaryPrimitives.WriteUInt32LittleEndian(words[(index * 4)..], fields[index]);
        return info;
    }

    /// <summary>
    /// One block: its length, the length of its value (in characters for text), its kind, its name, the value and
    /// the blocks within, each of them starting on four bytes.
    /// </summary>
    private static byte[] Block(string key, byte[] value, bool isText, IReadOnlyList<byte[]> children)
    {
        var block = new List<byte>();
        block.AddRange(new byte[2]);
        block.AddRange(BitConverter.GetBytes((ushort)(isText ? value.Length / 2 : value.Length)));
        block.AddRange(BitConverter.GetBytes((ushort)(isText ? 1 : 0)));
        block.AddRange(Encoding.Unicode.GetBytes(key + '\0'));
        Align(block);
        block.AddRange(value);
        foreach (var child in children)
        {
            Align(block);
            block.AddRange(child);
        }

        var bytes = block.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        return bytes;
    }

    private static void Align(List<byte> bytes)
    {
        while (bytes.Count % 4 != 0)
            bytes.Add(0);
    }
}
