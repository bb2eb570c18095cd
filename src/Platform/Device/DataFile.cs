namespace Platform.Device;

/// <summary>
/// Reads the files of the data folder, and sets aside those that cannot be read. Only a plain file with something in
/// it is ever opened: a pipe or a device reports no size, and would hold up the start for ever or pour out bytes
/// without end.
/// </summary>
public static class DataFile
{
    // As many as the system follows in one path.
    private const int MaxLinks = 40;

    // The error of Windows for a file that another program has open without sharing what was asked.
    private const int SharingViolation = 32;

    /// <summary>The file's bytes, or null when nothing is there.</summary>
    /// <param name="path">The file, or a link to it.</param>
    /// <param name="limit">Bytes that no file the game writes comes near.</param>
    /// <exception cref="IOException">What is there is not a plain file with at most that many bytes in it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be opened.</exception>
    public static byte[]? Read(string path, int limit)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder, not a file.");

        var entry = new FileInfo(path);
        if (!entry.Exists)
            return null;

        // One that leads nowhere is something in the way all the same.
        var file = new FileInfo(Follow(path));
        if (!file.Exists)
            throw new IOException($"It is a link to {file.FullName}, which is missing.");
        if (file.Length == 0)
            throw new IOException("It is empty, or not a plain file.");
        if (file.Length > limit)
            throw new IOException($"It holds {file.Length} bytes, more than the game ever writes.");

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[file.Length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Whether a folder itself stands at the path. A link to one is a name that can go as a file's does.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && new FileInfo(path).LinkTarget is null;

    /// <summary>
    /// What a file of the data folder is: the path itself, or the end of the links that it is. A link is judged by what
    /// it leads to, and written through, so that it stays a link.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a circle.</exception>
    public static string Follow(string path) => new FileInfo(path) is { LinkTarget: not null } link
        ? link.ResolveLinkTarget(returnFinalTarget: true)!.FullName
        : path;

    /// <summary>
    /// Makes a folder with its parents if it is missing. A link to a folder, the folder itself or one of its parents,
    /// is made again where it leads, so that it stays a link; links that lead round in a circle cannot be.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be made.</exception>
    public static void MakeFolder(string folder) => MakeFolder(folder, links: 0);

    private static void MakeFolder(string folder, int links)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Directory.Exists(path))
            return;

        // Links whose folders lead back to one another would otherwise be followed for ever.
        if (links > MaxLinks)
            throw new IOException($"The links on the way to {folder} lead round in a circle.");
        var target = Follow(path);
        if (target != path)
        {
            MakeFolder(target, links + 1);
            return;
        }

        if (Path.GetDirectoryName(path) is { } parent)
            MakeFolder(parent, links);
        Directory.CreateDirectory(path);
    }

    /// <summary>Where a link stands at the path, what it leads to, after all its links; otherwise null.</summary>
    public static string? LinkTargetOf(string path)
    {
        var entry = new FileInfo(Path.TrimEndingDirectorySeparator(path));
        if (entry.LinkTarget is null)
            return null;
        try
        {
            return entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }
        catch (IOException)
        {
            return entry.LinkTarget;
        }
    }

    /// <summary>
    /// Whether Windows refused because another program holds the file open without sharing what was asked, as one does
    /// that follows a log while it grows. Linux and macOS never refuse so.
    /// </summary>
    public static bool IsHeldByAnotherProgram(IOException error) => (error.HResult & 0xFFFF) == SharingViolation;

    /// <summary>
    /// Whether another program holds the file open without sharing it whole. Windows then refuses a rename over the file
    /// as if the game could never write it, and this tells the two apart. Linux and macOS never refuse so.
    /// </summary>
    public static bool IsOpenInAnotherProgram(string path)
    {
        if (!OperatingSystem.IsWindows())
            return false;
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 0).Dispose();
            return false;
        }
        catch (IOException error) when (IsHeldByAnotherProgram(error))
        {
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The refusal of a file that another program holds, as Windows itself refuses it.</summary>
    public static IOException HeldByAnotherProgram(string path, Exception cause) =>
        new HeldException($"Another program holds {path} open.", cause);

    /// <summary>Renames what is at the path, whatever it is, to path.unreadable, or .unreadable.2 and so on.</summary>
    /// <returns>The new name.</returns>
    /// <exception cref="IOException">It cannot be renamed.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be renamed.</exception>
    public static string SetAside(string path)
    {
        var aside = path + ".unreadable";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.unreadable.{number}";

        // This renames a file, a link, a pipe or a folder alike, and never copies or opens it.
        Directory.Move(path, aside);
        return aside;
    }

    /// <summary>Another program holds the file, told as Windows' own refusal of it.</summary>
    private sealed class HeldException : IOException
    {
        public HeldException(string message, Exception cause)
            : base(message, cause) => HResult = unchecked((int)0x80070000) | SharingViolation;
    }
}
