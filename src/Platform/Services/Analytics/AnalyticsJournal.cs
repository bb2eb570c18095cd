using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Threading.Channels;

namespace Platform.Services;

/// <summary>Appends analytics events to a file, one JSON object a line. No frame waits for the disk.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.1.jsonl";
    public const int MaxFileBytes = 5 * 1024 * 1024;

    private const string WrittenAgain = $"{FileName} can be written again, and the analytics that waited are in it.";

    // A null entry only wakes the writer, to try again what waits.
    private readonly Channel<Entry?> _entries = Channel.CreateUnbounded<Entry?>(new() { SingleReader = true });
    private readonly Queue<Entry> _held = new();
    private readonly ConcurrentQueue<string> _notices = new();
    private readonly ArrayBufferWriter<byte> _line = new();
    private readonly string _folder;
    private readonly Log _log;
    private readonly DataFolderLock? _folderLock;
    private readonly Task _writing;

    // Whether the entries wait for a write that succeeds, since the last failed. Known to the writer alone.
    private bool _isWaiting;

    /// <param name="dataFolder">Where the journal is kept.</param>
    /// <param name="log">Where a failure is told.</param>
    /// <param name="folderLock">The lock of the data folder, if the game holds it.</param>
    public AnalyticsJournal(string dataFolder, Log log, DataFolderLock? folderLock = null)
    {
        _folder = dataFolder;
        _log = log;
        _folderLock = folderLock;
        _writing = Task.Run(WriteAll);
        folderLock?.TakenAgain += TryAgain;
    }

    public void Append(string service, string name, EventParameters? parameters)
    {
        TellNotices();
        _entries.Writer.TryWrite(new(DateTimeOffset.UtcNow, service, name, Copy(parameters)));
    }

    /// <summary>Waits until everything appended is in the file, or could not be written even then.</summary>
    public void Dispose()
    {
        _folderLock?.TakenAgain -= TryAgain;
        _entries.Writer.TryComplete();
        _writing.Wait();
        TellNotices();
    }

    // The writer works on another thread, and the caller is free to go on changing its parameters.
    private static EventParameters Copy(EventParameters? parameters)
    {
        var copy = new EventParameters();
        foreach (var (key, value) in parameters ?? [])
            copy[key] = value is EventParameters nested ? Copy(nested) : value;
        return copy;
    }

    // A folder made again, or one that can be written again, lets the entries that wait go at once.
    private void TryAgain() => _entries.Writer.TryWrite(null);

    // The log belongs to the main thread, so the writer only leaves what it has to tell.
    private void TellNotices()
    {
        while (_notices.TryDequeue(out var notice))
            _log.Warning(notice);
    }

    private async Task WriteAll()
    {
        var path = Path.Combine(_folder, FileName);
        while (await _entries.Reader.WaitToReadAsync().ConfigureAwait(false))
            WriteOrHold(path);

        // The close tries once more what waits, and tells whether it could.
        if (_held.Count == 0)
            return;
        try
        {
            WriteWaiting(path);
            _notices.Enqueue(WrittenAgain);
        }
        catch (Exception error) when (IsFailure(error))
        {
            _notices.Enqueue(
                $"{FileName} cannot be written, so the analytics that waited are dropped: {error.Message}");
        }
    }

    // A folder that cannot be written, or made again once removed, may be writable again before the close; and Windows
    // lets nobody append to a file that another program holds open without sharing its writing, as a program may that
    // shows the journal. The entries wait for the next one, instead of the analytics of the whole run going.
    private void WriteOrHold(string path)
    {
        try
        {
            WriteWaiting(path);
            if (_isWaiting)
                _notices.Enqueue(WrittenAgain);
            _isWaiting = false;
        }
        catch (Exception error) when (IsFailure(error))
        {
            if (!_isWaiting)
                _notices.Enqueue(error is IOException held && DataFile.IsHeldByAnotherProgram(held)
                    ? $"{FileName} is held open by another program, so analytics wait: {error.Message}"
                    : $"{FileName} could not be written, so analytics wait: {error.Message}");
            _isWaiting = true;
            while (_entries.Reader.TryRead(out var entry))
            {
                if (entry is not null)
                    _held.Enqueue(entry);
            }
        }
    }

    private static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or NotSupportedException;

    private void WriteWaiting(string path)
    {
        // The folder may have been removed while the game runs.
        DataFolderLock.MakeFolder(_folder, _folderLock);

        var journal = Journal(path);
        bool isFull;
        using (var file = Open(path, ref journal))
        {
            while (file.Position < MaxFileBytes && TakeNext(out var entry))
                file.Write(Format(entry));
            isFull = file.Position >= MaxFileBytes;
        }

        if (!isFull || (_held.Count == 0 && !_entries.Reader.TryPeek(out _)))
            return;

        // Whatever else has the name is replaced, a link without what it leads to; a folder would stop every roll-over.
        var previous = Path.Combine(Path.GetDirectoryName(journal)!, PreviousFileName);
        if (DataFile.IsFolder(previous))
            SetAside(previous);
        try
        {
            File.Move(journal, previous, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && journal != path)
        {
            // A link into a folder that takes no new files would stay full, and drop the analytics of every run: it
            // gives way to a new journal, and what it leads to stays as it is.
            File.Delete(path);
            _notices.Enqueue($"The link {path} leads to {journal}, beside which the journal cannot roll over, so a new "
                + $"journal takes the link's place: {error.Message}");
        }
    }

    // A link to no journal yet, in a folder that takes no new files, would drop the analytics of every run: it gives
    // way to a new journal, as a full one does that cannot roll over there. A journal that the game may not write stays.
    private FileStream Open(string path, ref string journal)
    {
        try
        {
            return new FileStream(journal, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && journal != path
            && FileEntry.Of(journal).Kind == FileEntryKind.Missing)
        {
            File.Delete(path);
            _notices.Enqueue($"The link {path} leads to {journal}, which cannot be made, so a new journal takes the "
                + $"link's place: {error.Message}");
            journal = path;
            return new FileStream(journal, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
    }

    // What waited goes first.
    private bool TakeNext([MaybeNullWhen(false)] out Entry entry)
    {
        if (_held.TryDequeue(out entry))
            return true;

        while (_entries.Reader.TryRead(out entry))
        {
            if (entry is not null)
                return true;
        }

        return false;
    }

    // A link is written through, and rolls over beside what it leads to. An empty journal loses nothing by going, nor
    // does a link to one. A pipe or a device reports no size either, and would hold the writer, and with it the close,
    // for ever: only the name in the data folder goes, never what a link leads to. What can never be appended to, a
    // folder or links in a circle, is set aside as the readers do, or every run would drop its analytics.
    private string Journal(string path)
    {
        string journal;
        try
        {
            journal = DataFile.Follow(path);
        }
        catch (IOException)
        {
            return SetAside(path);
        }

        if (Directory.Exists(journal))
            return SetAside(path);
        if (new FileInfo(journal) is { Exists: true, Length: 0 })
        {
            File.Delete(path);
            return path;
        }

        return journal;
    }

    private string SetAside(string path)
    {
        var aside = DataFile.SetAside(path);
        _notices.Enqueue($"{Path.GetFileName(path)} is in the way of the journal, so it is kept as {aside}");
        return path;
    }

    private ReadOnlySpan<byte> Format(Entry entry)
    {
        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time.UtcDateTime);
            json.WriteString("service", entry.Service);
            json.WriteString("name", entry.Name);
            Write(json, "parameters", entry.Parameters);
            json.WriteEndObject();
        }

        _line.Write("\n"u8);
        return _line.WrittenSpan;
    }

    private static void Write(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case EventParameters parameters:
                json.WriteStartObject(key);
                foreach (var (name, inner) in parameters)
                    Write(json, name, inner);
                json.WriteEndObject();
                break;
            case int or long:
                json.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>One line of the file.</summary>
    private sealed record Entry(DateTimeOffset Time, string Service, string Name, EventParameters Parameters);
}
