using Microsoft.Win32.SafeHandles;

namespace Platform.Device;

/// <summary>
/// How a file stood when it was written: its length and the time of its last write, which a write of anyone else's, or
/// another file put in its place, changes. A copy of the file, kept with its time, has the same stamp.
/// </summary>
public readonly record struct FileStamp(long Length, DateTime LastWrite)
{
    /// <summary>The stamp of the file open for writing, asked of the file itself rather than by its name.</summary>
    public static FileStamp Of(SafeFileHandle file) =>
        new(RandomAccess.GetLength(file), File.GetLastWriteTimeUtc(file));

    /// <summary>The stamp of what the path leads to, or null when no file is there.</summary>
    public static FileStamp? Of(string path) =>
        new FileInfo(path) is { Exists: true } file ? new(file.Length, file.LastWriteTimeUtc) : null;
}
