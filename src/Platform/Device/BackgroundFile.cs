namespace Platform.Device;

/// <summary>
/// Replaces one file whole, as <see cref="AtomicFile"/> does, but on a thread of its own, so that no frame waits for
/// the disk. Content handed over while a write runs takes the place of any that still waits: the newest wins. A write
/// that another program refuses for a moment is tried again after short waits, for a few seconds after the newest
/// content was handed over, and with that content.
/// </summary>
public sealed class BackgroundFile
{
    private readonly Lock _gate = new();
    private readonly Action _writeWaiting;
    private readonly DataFolderLock? _folderLock;
    private readonly AtomicFile.Writer _write;
    private readonly TimeSpan _patience;

    // Cuts a wait for another program short when newer content comes. Never disposed, so that Replace never throws.
    private readonly AutoResetEvent _handedOver = new(initialState: false);
    private byte[] _waiting = [];
    private byte[] _writing = [];
    private int _waitingLength = -1;
    private bool _isWriting;
    private Task _writer = Task.CompletedTask;
    private Exception? _failure;
    private string? _notice;

    /// <param name="path">The file.</param>
    /// <param name="folderLock">The lock of the data folder that holds the file, if the game holds it.</param>
    /// <param name="write">How the file is written; by default <see cref="AtomicFile.WriteOnce"/>.</param>
    /// <param name="patience">How long a content is tried while another program holds the file.</param>
    public BackgroundFile(
        string path, DataFolderLock? folderLock = null, AtomicFile.Writer? write = null, TimeSpan? patience = null)
    {
        Path = path;
        _folderLock = folderLock;
        _write = write ?? AtomicFile.WriteOnce;
        _patience = patience ?? HeldFileWaits.Usual;
        _writeWaiting = WriteWaiting;
    }

    public string Path { get; }

    /// <summary>Takes a copy of the content, so the caller may change it as soon as this returns.</summary>
    public void Replace(ReadOnlySpan<byte> content)
    {
        lock (_gate)
        {
            // Both buffers settle at the size of the largest content, and are reused from then on.
            if (_waiting.Length < content.Length)
                _waiting = new byte[content.Length + content.Length / 4];
            content.CopyTo(_waiting);
            _waitingLength = content.Length;
            if (_isWriting)
            {
                _handedOver.Set();
                return;
            }

            _isWriting = true;
            _writer = Task.Run(_writeWaiting);
        }
    }

    /// <summary>
    /// Waits until everything handed over is in the file, or has failed: a few seconds at most longer than the disk
    /// takes, while another program holds the file.
    /// </summary>
    public void Flush()
    {
        Task writer;
        lock (_gate)
            writer = _writer;
        writer.Wait();
    }

    /// <summary>
    /// Why the last write that ended failed, which left the old file whole; null if it succeeded. A write that waits
    /// for another program to let go of the file has not ended.
    /// </summary>
    public Exception? Failure => Volatile.Read(ref _failure);

    /// <summary>What a write that succeeded had to tell, such as a link that the file took the place of, once.</summary>
    public string? TakeNotice() => Interlocked.Exchange(ref _notice, null);

    private void WriteWaiting()
    {
        var length = 0;

        // Set while the content in hand waits for another program to let go of the file.
        HeldFileWaits? waits = null;
        while (true)
        {
            lock (_gate)
            {
                if (_waitingLength >= 0)
                {
                    (_waiting, _writing) = (_writing, _waiting);
                    (length, _waitingLength) = (_waitingLength, -1);
                    waits = new HeldFileWaits(_patience);
                }
                else if (waits is null)
                {
                    _isWriting = false;
                    return;
                }
            }

            if (Write(length, waits) is { } wait)
                _handedOver.WaitOne(wait);
            else
                waits = null;
        }
    }

    /// <returns>How long to wait before the content is tried again, or null once it is written or has failed.</returns>
    private TimeSpan? Write(int length, HeldFileWaits waits)
    {
        try
        {
            if (_write(Path, _writing.AsSpan(0, length), _folderLock) is { } notice)
                Volatile.Write(ref _notice, notice);
            Volatile.Write(ref _failure, null);
            return null;
        }
        catch (Exception error) // Whatever went wrong is the owner's to report, and the next write may yet succeed.
        {
            if (waits.After(error) is { } wait)
                return wait;
            Volatile.Write(ref _failure, error);
            return null;
        }
    }
}
