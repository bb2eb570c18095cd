namespace Platform.Device;

/// <summary>
/// Replaces one file whole, as <see cref="AtomicFile"/> does, but on a thread of its own, so that no frame waits for
/// the disk. Content handed over while a write runs takes the place of any that still waits: the newest wins.
/// </summary>
public sealed class BackgroundFile
{
    private readonly Lock _gate = new();
    private readonly Action _writeWaiting;
    private readonly DataFolderLock? _folderLock;
    private byte[] _waiting = [];
    private byte[] _writing = [];
    private int _waitingLength = -1;
    private bool _isWriting;
    private Task _writer = Task.CompletedTask;
    private Exception? _failure;
    private string? _notice;

    /// <param name="path">The file.</param>
    /// <param name="folderLock">The lock of the data folder that holds the file, if the game holds it.</param>
    public BackgroundFile(string path, DataFolderLock? folderLock = null)
    {
        Path = path;
        _folderLock = folderLock;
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
                return;

            _isWriting = true;
            _writer = Task.Run(_writeWaiting);
        }
    }

    /// <summary>Waits until everything handed over is in the file, or has failed.</summary>
    public void Flush()
    {
        Task writer;
        lock (_gate)
            writer = _writer;
        writer.Wait();
    }

    /// <summary>Why the last write that ended failed, which left the old file whole; null if it succeeded.</summary>
    public Exception? Failure => Volatile.Read(ref _failure);

    /// <summary>What a write that succeeded had to tell, such as a link that the file took the place of, once.</summary>
    public string? TakeNotice() => Interlocked.Exchange(ref _notice, null);

    private void WriteWaiting()
    {
        while (true)
        {
            int length;
            lock (_gate)
            {
                if (_waitingLength < 0)
                {
                    _isWriting = false;
                    return;
                }

                (_waiting, _writing) = (_writing, _waiting);
                (length, _waitingLength) = (_waitingLength, -1);
            }

            try
            {
                if (AtomicFile.Write(Path, _writing.AsSpan(0, length), _folderLock) is { } notice)
                    Volatile.Write(ref _notice, notice);
                Volatile.Write(ref _failure, null);
            }
            catch (Exception error) // Whatever went wrong is the owner's to report, and the next write may yet succeed.
            {
                Volatile.Write(ref _failure, error);
            }
        }
    }
}
