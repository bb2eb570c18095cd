namespace Platform.Device;

/// <summary>
/// Looks at a data folder's lock, on a thread of its own, as soon as the system tells of a change of the lock or of
/// the folder itself, and every so often where the system may not tell: in a folder on a network share, whose other
/// users' changes it never sees, or one that it cannot watch. A folder on the machine's own disks is never looked at
/// unasked, so that an idle game does not wake. Looks follow one another: notices that come during one make one look
/// more, so that looks never pile up, however slow the folder, and nothing ever waits for one.
/// </summary>
internal sealed class LockWatch : IDisposable
{
    // A folder that keeps changing is looked at all the same.
    private const int MaxSettles = 10;

    // A burst of notices, as the removal of a whole folder brings, is over by then, so that the look finds the folder
    // gone rather than half removed, and a second copy is still far from starting.
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(10);

    private readonly string _folder;
    private readonly string _lockName;
    private readonly TimeSpan _period;
    private readonly Func<bool> _look;

    // Never disposed: a notice may still come on the system's thread as the watch ends, and must not throw there.
    private readonly AutoResetEvent _wanted = new(initialState: false);
    private FileSystemWatcher? _ofLock;
    private FileSystemWatcher? _ofFolder;
    private volatile bool _isStale = true;
    private volatile bool _isDisposed;
    private bool _isTold;

    /// <param name="folder">The data folder.</param>
    /// <param name="lockName">The name of the lock in it.</param>
    /// <param name="period">How long the watch of a folder that may not tell waits for a notice, and looks.</param>
    /// <param name="look">Looks at the lock, and tells whether it was made again, maybe with its folder.</param>
    public LockWatch(string folder, string lockName, TimeSpan period, Func<bool> look)
    {
        _folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        _lockName = lockName;
        _period = period;
        _look = look;
        new Thread(Run) { IsBackground = true, Name = "Lock watch" }.Start();
    }

    /// <summary>Ends the watch without waiting for a look under way.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _wanted.Set();
    }

    private void Run()
    {
        while (!_isDisposed)
        {
            if (_isStale)
                Arm();
            try
            {
                // A folder made again is another one to watch, and whatever changed before the watch on it began is
                // seen by one more look.
                if (_look())
                    Want(isStale: true);
            }
            catch (Exception) // Nothing on this thread could catch it; a listener's fault is that listener's to tell.
            {
                // The look may have made the folder again before it threw. Looking again at once could go on for ever.
                _isStale = true;
            }

            if (!_wanted.WaitOne(_isTold ? Timeout.InfiniteTimeSpan : _period))
                continue;
            for (var burst = 0; burst < MaxSettles && _wanted.WaitOne(Settle); burst++)
            {
            }
        }

        _ofLock?.Dispose();
        _ofFolder?.Dispose();
    }

    // A folder that is missing, or one that the system cannot watch, is left to the slow looks, each of which tries
    // to watch it again.
    private void Arm()
    {
        _isStale = false;
        _ofLock?.Dispose();
        _ofFolder?.Dispose();
        _ofLock = Notices(_folder, _lockName, NotifyFilters.FileName);
        var target = DataFile.LinkTargetOf(_folder) ?? _folder;
        _ofFolder = Notices(Path.GetDirectoryName(target), Path.GetFileName(target), NotifyFilters.DirectoryName);
        _isTold = _ofLock is not null && _ofFolder is not null && IsOnOwnDisk(target);
    }

    // A share's other users change it where the system cannot see. What cannot be told is counted as a share.
    private static bool IsOnOwnDisk(string folder)
    {
        try
        {
            // On Windows a drive is named by its root; elsewhere any path in it names the disk that holds it.
            var drive = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder);
            return drive.DriveType is DriveType.Fixed or DriveType.Removable or DriveType.Ram or DriveType.CDRom;
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private FileSystemWatcher? Notices(string? folder, string name, NotifyFilters what)
    {
        if (folder is null)
            return null;

        FileSystemWatcher? watcher = null;
        try
        {
            watcher = new FileSystemWatcher(folder, name) { NotifyFilter = what };
            var isOfFolder = what == NotifyFilters.DirectoryName;
            watcher.Created += (_, _) => Want(isOfFolder);
            watcher.Deleted += (_, _) => Want(isOfFolder);
            watcher.Renamed += (_, _) => Want(isOfFolder);
            watcher.Error += (_, _) => Want(isStale: true);
            watcher.EnableRaisingEvents = true;
            return watcher;
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException
            or PlatformNotSupportedException)
        {
            watcher?.Dispose();
            _isStale = true;
            return null;
        }
    }

    private void Want(bool isStale)
    {
        if (isStale)
            _isStale = true;
        _wanted.Set();
    }
}
