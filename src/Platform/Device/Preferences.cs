using System.Text.Json;

namespace Platform.Device;

/// <summary>Integers that outlast the run, kept by key in the data folder.</summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Bytes; the game's few keys take a few hundred.</summary>
    public const int MaxFileBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Log _log;
    private readonly DataFolderLock? _folderLock;
    private readonly Dictionary<string, int> _values;

    /// <param name="dataFolder">Where the file is kept.</param>
    /// <param name="log">Where a file that cannot be read or written is told.</param>
    /// <param name="folderLock">The lock of the data folder, if the game holds it.</param>
    /// <exception cref="DataFileException">A folder with something in it is where the file is drafted.</exception>
    public Preferences(string dataFolder, Log log, DataFolderLock? folderLock = null)
    {
        _path = Path.Combine(dataFolder, FileName);
        _log = log;
        _folderLock = folderLock;
        AtomicFile.ClearDraft(_path);
        _values = Read();
    }

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key, fallback);

    /// <summary>A changed value is written at once.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value)
            return;

        _values[key] = value;
        Write();
    }

    /// <summary>
    /// Writes the values again if their file has gone since, alone or with its folder: they would otherwise be lost
    /// with the run, and the player asked for consent once more.
    /// </summary>
    public void Dispose()
    {
        if (_values.Count > 0 && !File.Exists(_path))
            Write();
    }

    // A file that cannot be read at all is kept for whoever can mend it, since the next change writes a new one.
    private Dictionary<string, int> Read()
    {
        try
        {
            return FlatJsonFile.Read(_path, MaxFileBytes, value => value.GetInt32(), _log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{_path} cannot be read ({error.Message}), so the defaults are used; {SetAside()}");
            return [];
        }
    }

    private string SetAside()
    {
        try
        {
            return $"it is kept as {DataFile.SetAside(_path)}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be set aside ({error.Message}), so the next change replaces it";
        }
    }

    private void Write()
    {
        try
        {
            if (AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented), _folderLock) is { } notice)
                _log.Warning(notice);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{_path} cannot be written: {error.Message}");
        }
    }
}
