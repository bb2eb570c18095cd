using System.Text.Json;

namespace Platform.Device;

/// <summary>Integers that outlast the run, kept by key in the data folder.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Bytes; the game's few keys take a few hundred.</summary>
    public const int MaxFileBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Log _log;
    private readonly Dictionary<string, int> _values;

    public Preferences(string dataFolder, Log log)
    {
        _path = Path.Combine(dataFolder, FileName);
        _log = log;
        _values = Read();
    }

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key, fallback);

    /// <summary>A changed value is written at once.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var stored) && stored == value)
            return;

        _values[key] = value;
        try
        {
            Write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{_path} cannot be written: {error.Message}");
        }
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

    private void Write() => AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented));
}
