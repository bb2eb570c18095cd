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
        _values = FlatJsonFile.Read(_path, MaxFileBytes, value => value.GetInt32(), log);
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

    private void Write() => AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented));
}
