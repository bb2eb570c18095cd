using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Platform.Device;

/// <summary>What kind of thing is at a path.</summary>
public enum FileEntryKind
{
    Missing,
    File,
    Folder,
    Pipe,
    Device,

    /// <summary>Links that lead round in a circle, and so to nothing.</summary>
    Loop,
    Other,
}

/// <summary>
/// What a path leads to, after its links, asked of the system itself: .NET tells a pipe or a device from a plain file
/// only by opening it, and opening a pipe waits for its other end. Two paths with the same identity are one file.
/// </summary>
public readonly record struct FileEntry(FileEntryKind Kind, (ulong Device, ulong Node) Identity)
{
    private const int AtCurrentFolder = -100;
    private const uint TypeAndNode = 0x1 | 0x100;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;
    private const int TooManyLinksMac = 62;

    public static FileEntry Of(string path)
    {
        if (OperatingSystem.IsLinux())
            return OfLinux(path);
        if (OperatingSystem.IsMacOS())
            return OfMac(path);

        // A pipe or a device never has a name among the files of Windows, and an open file cannot be removed there.
        return new(Directory.Exists(path) ? FileEntryKind.Folder
            : File.Exists(path) ? FileEntryKind.File
            : FileEntryKind.Missing, default);
    }

    /// <summary>How a sentence for the player names what is at a path that should hold a plain file.</summary>
    public string InTheWay(string path) => Kind switch
    {
        FileEntryKind.Folder => $"The folder {path}",
        FileEntryKind.Pipe => $"The pipe {path}",
        FileEntryKind.Device => $"The device {path}",
        FileEntryKind.Loop => $"The circle of links at {path}",
        _ => $"What is at {path}",
    };

    // The record of statx is laid out alike on every processor.
    private static FileEntry OfLinux(string path)
    {
        var record = new byte[256];
        if (StatxLinux(AtCurrentFolder, path, 0, TypeAndNode, record) != 0)
            return Failed(path);

        var mode = BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(28));
        var node = BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(32));
        var device = (ulong)BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(136)) << 32
            | BinaryPrimitives.ReadUInt32LittleEndian(record.AsSpan(140));
        return new(KindOf(mode), (device, node));
    }

    // The record of stat with 64-bit node numbers, the only one on Arm and the one under this name on Intel.
    private static FileEntry OfMac(string path)
    {
        var record = new byte[144];
        if ((RuntimeInformation.ProcessArchitecture == Architecture.Arm64
                ? StatMacArm(path, record)
                : StatMacIntel(path, record)) != 0)
            return Failed(path);

        var device = BinaryPrimitives.ReadUInt32LittleEndian(record);
        var mode = BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(4));
        var node = BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(8));
        return new(KindOf(mode), (device, node));
    }

    private static FileEntry Failed(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        if (error is NoSuchEntry or NotAFolder)
            return new(FileEntryKind.Missing, default);
        if (error == (OperatingSystem.IsMacOS() ? TooManyLinksMac : TooManyLinks))
            return new(FileEntryKind.Loop, default);

        throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private static FileEntryKind KindOf(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => FileEntryKind.File,
        0x4000 => FileEntryKind.Folder,
        0x1000 => FileEntryKind.Pipe,
        0x2000 or 0x6000 => FileEntryKind.Device,
        _ => FileEntryKind.Other,
    };

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatxLinux(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int StatMacArm([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int StatMacIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);
}
