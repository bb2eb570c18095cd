using System.Text.Json;

namespace Platform.Device;

/// <summary>Reads a file of the data folder that holds one flat JSON object.</summary>
internal static class FlatJsonFile
{
    /// <summary>A missing file is empty. So is a damaged one, with a warning.</summary>
    public static Dictionary<string, T> Read<T>(string path, int limit, Func<JsonElement, T> readValue, Log log)
    {
        try
        {
            if (DataFile.Read(path, limit) is not { } bytes)
                return [];

            // An editor may begin the text with the mark of its encoding, which the parser does not expect.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith("\uFEFF"u8))
                text = text[3..];
            using var document = JsonDocument.Parse(text);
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
