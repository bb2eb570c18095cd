namespace Platform.Device;

/// <summary>
/// Keeps a data folder to one running game. The system lets go of it however the process ends. A lock removed while
/// the game runs, alone or with its folder, is taken again by the next write or the next look of the watch, with the
/// folder made again; where another copy of the game got there first, the folder is that copy's from then on. A plain
/// file that nobody holds in the lock's place is taken again too, unless something has changed what this copy wrote.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly string _folder;
    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, FileStamp> _written = [];
    private (FileStream File, FileEntry Entry, FileEntry Folder) _held;
    private IOException? _lost;
    private bool _isDisposed;
    private LockWatch? _watch;

    private DataFolderLock(string folder)
    {
        _folder = folder;
        _path = Path.Combine(folder, FileName);
        _held = Hold();
    }

    /// <summary>Raised on the thread that found it when the lock has gone, with its folder or alone, and is taken again.</summary>
    public event Action? TakenAgain;

    /// <summary>
    /// Raised once, on the thread that found it, with one sentence for the player, when another copy of the game holds
    /// the lock made again. This one writes nothing in the folder from then on.
    /// </summary>
    public event Action<string>? Lost;

    /// <summary>Whether another copy of the game took the folder while this one ran.</summary>
    public bool IsLost => Volatile.Read(ref _lost) is not null;

    /// <summary>Creates the folder if need be, or the folder that a link leads to.</summary>
    /// <exception cref="IOException">With one sentence for the player.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            return new(folder);
        }
        catch (HeldElsewhereException error)
        {
            throw new IOException(error.Message, error.InnerException);
        }
    }

    /// <summary>Makes a folder for a file, with its parents, if it has gone; and holds it again if it is held.</summary>
    /// <exception cref="IOException">Another copy of the game holds the folder made again, or it cannot be made.</exception>
    public static void MakeFolder(string folder, DataFolderLock? held)
    {
        held?.HoldAgain();
        DataFile.MakeFolder(folder);
    }

    public static IOException Unwritable(string folder, Exception cause) =>
        new(DataFile.LinkTargetOf(folder) is { } target
            ? $"The data folder {folder}, a link to {target}, cannot be written; allow the game to write there, or start it with --data-dir and another folder, from a terminal or a shortcut."
            : $"The data folder {folder} cannot be written; allow the game to write there, or start it with --data-dir and another folder, from a terminal or a shortcut.", cause);

    /// <summary>
    /// Looks at the lock on a thread of its own, so that a game that writes nothing for a while takes a removed lock
    /// or folder again before a second copy can: as soon as the system tells of its removal, and at the latest after
    /// the period, for a folder whose changes the system does not tell. A look asks the system one question, no frame
    /// waits for it, and neither does the close.
    /// </summary>
    public void Watch(TimeSpan period)
    {
        lock (_gate)
        {
            if (!_isDisposed)
                _watch ??= new LockWatch(_folder, FileName, period, Look);
        }
    }

    /// <summary>
    /// Notes a file that this copy wrote, with the stamp it had once written, so that a lock found in place of this
    /// one while this copy's files are as it left them is known to be no other copy's.
    /// </summary>
    public void Wrote(string path, FileStamp stamp)
    {
        lock (_gate)
            _written[path] = stamp;
    }

    /// <summary>Takes the lock again if it has gone, with its folder or alone.</summary>
    /// <exception cref="IOException">Another copy of the game holds the folder made again, or it cannot be made.</exception>
    public void HoldAgain() => TakeAgain();

    public void Dispose()
    {
        lock (_gate)
        {
            _watch?.Dispose();
            _isDisposed = true;
            _held.File.Dispose();
        }
    }

    /// <returns>Whether the lock had gone and was taken again.</returns>
    private bool TakeAgain()
    {
        // Whatever else is at the lock's name, or has taken its place since, may be the lock of another copy. The look
        // is made outside the gate, so that a slow folder holds up neither the close nor the writes.
        var entry = FileEntry.Of(_path);
        string? lostBecause = null;
        lock (_gate)
        {
            // A game that has let go of its folder holds nothing again.
            if (_isDisposed)
                return false;
            if (_lost is not null)
                throw new IOException(_lost.Message, _lost);
            if (entry == _held.Entry)
                return false;

            // Another look or write may have taken it again meanwhile.
            entry = FileEntry.Of(_path);
            if (entry == _held.Entry)
                return false;

            try
            {
                // A lock that another has made in place of this one is another copy's, even once that copy has closed
                // again, as it can while this one is held up: its files are in the folder, or the folder is its own.
                // A plain file that a player or a backup put there changes nothing else.
                if (entry.Kind == FileEntryKind.File && !IsAsLeft())
                    throw new HeldElsewhereException($"{_path} is another lock than this copy's.", null);
                var held = Hold();
                _held.File.Dispose();
                _held = held;
            }
            catch (HeldElsewhereException error)
            {
                // The other copy may have read the files already; writing them now would undo what it does.
                Volatile.Write(ref _lost, new IOException(
                    $"Another copy of the game took the data folder {_folder} while this one ran, so nothing more of this one is saved; close this one.",
                    error));
                lostBecause = _lost!.Message;
            }
        }

        if (lostBecause is null)
        {
            TakenAgain?.Invoke();
            return true;
        }

        Lost?.Invoke(lostBecause);
        throw new IOException(lostBecause, _lost);
    }

    private bool Look()
    {
        try
        {
            return TakeAgain();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write tells why the folder cannot be made again, and a lost one has been told.
            return false;
        }
    }

    // The folder is the one that this copy held, and every file that this copy wrote in it is as it was written, or
    // gone. Another copy replaces what it writes, and would have read this copy's files first.
    private bool IsAsLeft() =>
        FileEntry.Of(_folder) == _held.Folder
        && _written.All(file => FileStamp.Of(file.Key) is not { } stamp || stamp == file.Value);

    private (FileStream, FileEntry, FileEntry) Hold()
    {
        // A pipe would hold the start up until something read it. A plain file is never deleted or moved away, since
        // the game that holds it would then share the folder with the next.
        var entry = MakeFolderAndLook();
        if (entry.Kind is not (FileEntryKind.File or FileEntryKind.Missing))
            throw new IOException($"{entry.InTheWay(_path)} is in the way of the game's lock; move it away.");

        try
        {
            var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return (file, FileEntry.Of(_path), FileEntry.Of(_folder));
        }
        catch (IOException error) when (File.Exists(_path) && IsSharingViolation(error))
        {
            throw new HeldElsewhereException(
                $"The game is already running with the data folder {_folder}; close it first.", error);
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

    private FileEntry MakeFolderAndLook()
    {
        try
        {
            DataFile.MakeFolder(_folder);
            return FileEntry.Of(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(_folder, error);
        }
    }

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException error) =>
        (error.HResult & 0xFFFF) is 11 or 35 || DataFile.IsHeldByAnotherProgram(error);

    /// <summary>Another copy of the game holds the lock.</summary>
    private sealed class HeldElsewhereException(string message, Exception? cause) : IOException(message, cause);
}
