using System.Text.Json;

namespace Platform.Services;

/// <summary>Texts by key that tune the game without a new build.</summary>
public interface IRemoteSettings
{
    bool IsReady { get; }
    Observable<Unit> OnUpdated { get; }

    string GetValue(string key, string fallback);
}

/// <summary>Serves the settings from an optional file in the data folder, read once at the start.</summary>
public sealed class LocalRemoteSettings(string dataFolder, Log log) : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    /// <summary>Bytes; the settings that the game knows take a few hundred.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private readonly Dictionary<string, string> _values = Read(Path.Combine(dataFolder, FileName), log);

    public bool IsReady => true;
    public Observable<Unit> OnUpdated => Observable.Never<Unit>();

    public string GetValue(string key, string fallback) => _values.GetValueOrDefault(key, fallback);

    private static Dictionary<string, string> Read(string path, Log log)
    {
        try
        {
            return FlatJsonFile.Read(path, MaxFileBytes, ReadText, log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} cannot be read, so the defaults are used: {error.Message}");
            return [];
        }
    }

    private static string ReadText(JsonElement value) =>
        value.GetString() ?? throw new JsonException("A setting must be a text.");
}
