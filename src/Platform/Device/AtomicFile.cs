namespace Platform.Device;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes a file whole, as <see cref="WriteOnce"/> does.</summary>
    public delegate string? Writer(string path, ReadOnlySpan<byte> content, DataFolderLock? folderLock);

    /// <summary>Where the new content is written before it takes the file's place.</summary>
    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>
    /// Writes as <see cref="WriteOnce"/> does, and tries again after short waits, for a few seconds, while another
    /// program holds the file or its draft; the caller waits meanwhile.
    /// </summary>
    /// <inheritdoc cref="WriteOnce"/>
    public static string? Write(string path, ReadOnlySpan<byte> content, DataFolderLock? folderLock = null)
    {
        var waits = new HeldFileWaits();
        while (true)
        {
            try
            {
                return WriteOnce(path, content, folderLock);
            }
            catch (IOException error) when (waits.After(error) is { } wait)
            {
                using var pause = new ManualResetEventSlim();
                pause.Wait(wait);
            }
        }
    }

    /// <summary>
    /// Makes the file's folder again, with its parents, if it has gone, and then holds it again. A link is written
    /// through: the draft lies beside what it leads to, and takes that file's place. Where no draft can be made there,
    /// the file is written in the link's place, unless what it leads to is a file the game may not write. A draft that
    /// fails is removed, so that it takes no room on a full disk. The lock is told of the file written.
    /// </summary>
    /// <param name="folderLock">The lock of the data folder that holds the file, if the game holds it.</param>
    /// <returns>A sentence for the log when the file took the place of a link, or else null.</returns>
    public static string? WriteOnce(string path, ReadOnlySpan<byte> content, DataFolderLock? folderLock = null)
    {
        DataFolderLock.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!, folderLock);
        var target = DataFile.Follow(path);
        string? notice = null;
        FileStream file;
        try
        {
            file = CreateDraft(target);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && target != path
            && !(error is IOException refusal && DataFile.IsHeldByAnotherProgram(refusal)) && CanWrite(target))
        {
            // A link into a folder that takes no new files would otherwise fail every write, on every run. A draft
            // that another program holds for a moment is waited for instead.
            notice = $"The link {path} leads to {target}, beside which no file can be written, so the file takes the "
                + $"link's place: {error.Message}";
            target = path;
            file = CreateDraft(target);
        }

        var draft = DraftOf(target);
        try
        {
            FileStamp written;
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
                written = FileStamp.Of(file.SafeFileHandle);
            }

            Replace(draft, target);
            folderLock?.Wrote(target, written);
            return notice;
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Clears the way for the file's drafts, before the first write: a folder at the draft's name would fail every
    /// write, and the file would never change again. An empty one is removed; what is in one is not the game's.
    /// </summary>
    /// <exception cref="DataFileException">A folder with something in it is in the way; it is left as it is.</exception>
    public static void ClearDraft(string path)
    {
        string draft;
        try
        {
            draft = DraftOf(DataFile.Follow(path));
        }
        catch (IOException)
        {
            // Links that lead round in a circle are the reader's to set aside, and the draft then lies beside the file.
            return;
        }

        if (!DataFile.IsFolder(draft))
            return;

        try
        {
            Directory.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException($"The folder {draft} is in the way of {path}; move it away.", error);
        }
    }

    // Whatever a killed write or anyone else left at the draft's name goes unopened: a pipe would hold the write up for
    // ever, and a link would lead it to another file. A folder stays there, and fails the write.
    private static FileStream CreateDraft(string target)
    {
        var draft = DraftOf(target);
        if (!DataFile.IsFolder(draft))
            File.Delete(draft);
        return new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    private static void Replace(string draft, string target)
    {
        try
        {
            File.Move(draft, target, overwrite: true);
        }
        catch (UnauthorizedAccessException refusal) when (DataFile.IsOpenInAnotherProgram(target))
        {
            throw DataFile.HeldByAnotherProgram(target, refusal);
        }
    }

    // A file that the game may not write keeps its place; one that is missing has nothing to keep.
    private static bool CanWrite(string target)
    {
        var kind = FileEntry.Of(target).Kind;
        if (kind == FileEntryKind.Missing)
            return true;
        if (kind != FileEntryKind.File)
            return false;

        try
        {
            new FileStream(target, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write removes it first; what failed the write matters more.
        }
    }
}
