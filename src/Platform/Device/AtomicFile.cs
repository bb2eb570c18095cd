namespace Platform.Device;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>Where the new content is written before it takes the file's place.</summary>
    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>
    /// Makes the file's folder again, with its parents, if it has gone, and then holds it again. A link is written
    /// through: the draft lies beside what it leads to, and takes that file's place.
    /// </summary>
    /// <param name="folderLock">The lock of the data folder that holds the file, if the game holds it.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, DataFolderLock? folderLock = null)
    {
        DataFolderLock.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!, folderLock);
        var target = DataFile.Follow(path);

        // Whatever a killed write or anyone else left at the draft's name goes unopened: a pipe would hold the write
        // up for ever, and a link would lead it to another file. A folder stays there, and fails the write.
        var draft = DraftOf(target);
        if (!Directory.Exists(draft))
            File.Delete(draft);
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }
}
