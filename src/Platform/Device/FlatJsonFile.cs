using System.Text.Json;

namespace Platform.Device;

/// <summary>Reads a file that holds one flat JSON object.</summary>
internal static class FlatJsonFile
{
    /// <summary>A missing file is empty. So is a damaged one, with a warning.</summary>
    public static Dictionary<string, T> Read<T>(string path, Func<JsonElement, T> readValue, Log log)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, T>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = readValue(entry.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
                                          or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} cannot be read, so the defaults are used: {error.Message}");
            return [];
        }
    }
}
