using System.Text.Json;

namespace Platform.Device;

/// <summary>
/// Integers that outlast the run, kept by key in the data folder, and written on a thread of their own as
/// <see cref="BackgroundFile"/> writes, so that no frame waits for the disk or for a file that another program holds.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Bytes; the game's few keys take a few hundred.</summary>
    public const int MaxFileBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Log _log;
    private readonly BackgroundFile _file;
    private readonly BackgroundFileReport _report;
    private readonly Dictionary<string, int> _values;

    /// <param name="dataFolder">Where the file is kept.</param>
    /// <param name="log">Where a file that cannot be read or written is told.</param>
    /// <param name="folderLock">The lock of the data folder, if the game holds it.</param>
    /// <param name="write">How the file is written; by default <see cref="AtomicFile.WriteOnce"/>.</param>
    /// <param name="patience">How long the values are tried while another program holds the file.</param>
    /// <exception cref="DataFileException">A folder with something in it is where the file is drafted.</exception>
    public Preferences(
        string dataFolder,
        Log log,
        DataFolderLock? folderLock = null,
        AtomicFile.Writer? write = null,
        TimeSpan? patience = null)
    {
        _file = new BackgroundFile(System.IO.Path.Combine(dataFolder, FileName), folderLock, write, patience);
        _log = log;
        _report = new BackgroundFileReport(log);
        AtomicFile.ClearDraft(Path);
        _values = Read();
    }

    public string Path => _file.Path;

    /// <summary>
    /// Why the last write that ended failed, which left the values in memory alone; null if it succeeded. A write that
    /// waits for another program to let go of the file has not ended.
    /// </summary>
    public Exception? Failure => _file.Failure;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key, fallback);

    /// <summary>A changed value is handed over to be written at once, with all the others.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value)
            return;

        _values[key] = value;
        Write();
    }

    /// <summary>
    /// Writes the values again if their file has gone since, alone or with its folder, or the last write failed: they
    /// would otherwise be lost with the run, and the player asked for consent once more.
    /// </summary>
    public void WriteAgain()
    {
        if (_values.Count > 0 && (Failure is not null || !File.Exists(Path)))
            Write();
    }

    /// <summary>
    /// Waits until the values handed over are in the file, or have failed: a few seconds at most longer than the disk
    /// takes, while another program holds the file. What the writes found is told in the log.
    /// </summary>
    public void Flush()
    {
        _file.Flush();
        _report.Tell(_file);
    }

    /// <summary>Writes the values again if need be, as <see cref="WriteAgain"/> does, and waits for the write.</summary>
    public void Dispose()
    {
        WriteAgain();
        Flush();
    }

    // A file that cannot be read at all is kept for whoever can mend it, since the next change writes a new one.
    private Dictionary<string, int> Read()
    {
        try
        {
            return FlatJsonFile.Read(Path, MaxFileBytes, value => value.GetInt32(), _log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{Path} cannot be read ({error.Message}), so the defaults are used; {SetAside()}");
            return [];
        }
    }

    private string SetAside()
    {
        try
        {
            return $"it is kept as {DataFile.SetAside(Path)}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be set aside ({error.Message}), so the next change replaces it";
        }
    }

    private void Write()
    {
        _report.Tell(_file);
        _file.Replace(JsonSerializer.SerializeToUtf8Bytes(_values, Indented));
    }
}
