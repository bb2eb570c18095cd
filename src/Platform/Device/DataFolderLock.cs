namespace Platform.Device;

/// <summary>
/// Keeps a data folder to one running game. The system lets go of it however the process ends. A folder removed
/// while the game runs is made again by the next write, and held again with it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly string _folder;
    private readonly string _path;
    private readonly Lock _gate = new();
    private (FileStream File, FileEntry Entry) _held;

    private DataFolderLock(string folder)
    {
        _folder = folder;
        _path = Path.Combine(folder, FileName);
        _held = Hold();
    }

    /// <summary>Raised on the writing thread when the lock has gone, with its folder or alone, and is taken again.</summary>
    public event Action? TakenAgain;

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="IOException">With one sentence for the player.</exception>
    public static DataFolderLock Take(string folder) => new(folder);

    /// <summary>Makes a folder for a file, with its parents, if it has gone; and holds it again if it is held.</summary>
    /// <exception cref="IOException">Another copy of the game holds the folder made again, or it cannot be made.</exception>
    public static void MakeFolder(string folder, DataFolderLock? held)
    {
        held?.HoldAgain();
        Directory.CreateDirectory(folder);
    }

    public static IOException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written; choose another with --data-dir.", cause);

    public void Dispose()
    {
        lock (_gate)
            _held.File.Dispose();
    }

    // Whatever else is at the lock's name, or has taken its place since, may be the lock of another copy.
    private void HoldAgain()
    {
        lock (_gate)
        {
            if (FileEntry.Of(_path) == _held.Entry)
                return;

            var held = Hold();
            _held.File.Dispose();
            _held = held;
        }

        TakenAgain?.Invoke();
    }

    private (FileStream, FileEntry) Hold()
    {
        // A pipe would hold the start up until something read it. A plain file is never deleted or moved away, since
        // the game that holds it would then share the folder with the next.
        var entry = Look();
        if (entry.Kind is not (FileEntryKind.File or FileEntryKind.Missing))
            throw new IOException($"{entry.InTheWay(_path)} is in the way of the game's lock; move it away.");

        try
        {
            var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return (file, FileEntry.Of(_path));
        }
        catch (IOException error) when (File.Exists(_path) && IsSharingViolation(error))
        {
            throw new IOException($"The game is already running with the data folder {_folder}; close it first.", error);
        }
        catch (UnauthorizedAccessException error) when (File.Exists(_path))
        {
            throw new IOException(
                $"The game's lock {_path} may not be written; let the game write it, or move it away.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A link that leads nowhere is followed, and the lock made where it leads, if it can be.
            if (new FileInfo(_path).LinkTarget is { } target)
                throw new IOException(
                    $"The link {_path} to {target}, which cannot be made, is in the way of the game's lock; move it away.",
                    error);
            throw Unwritable(_folder, error);
        }
    }

    private FileEntry Look()
    {
        try
        {
            Directory.CreateDirectory(_folder);
            return FileEntry.Of(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(_folder, error);
        }
    }

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException error) => (error.HResult & 0xFFFF) is 11 or 35 or 32;
}
