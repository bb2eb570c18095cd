using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Platform.Device;

/// <summary>Reads a file of the data folder that holds one flat JSON object.</summary>
internal static class FlatJsonFile
{
    /// <summary>The values that read well, with a warning for each that does not. A missing file has none.</summary>
    /// <exception cref="IOException">The file cannot be read at all.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be opened.</exception>
    public static Dictionary<string, T> Read<T>(string path, int limit, Func<JsonElement, T> readValue, Log log)
    {
        if (DataFile.Read(path, limit) is not { } bytes)
            return [];

        using var document = Parse(bytes);
        var values = new Dictionary<string, T>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            try
            {
                values[entry.Name] = readValue(entry.Value);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
            {
                log.Warning(
                    $"{path}: \"{NameAsWritten(entry)}\" cannot be read, so its default is used: {error.Message}");
            }
        }

        return values;
    }

    // The name itself may be what cannot be read, when its bytes are no text or its escapes no character.
    private static string NameAsWritten(JsonProperty entry) =>
        Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));

    private static JsonDocument Parse(ReadOnlyMemory<byte> bytes)
    {
        // An editor may begin the text with the mark of its encoding, which the parser does not expect.
        if (bytes.Span.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        try
        {
            var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
                return document;

            document.Dispose();
            throw new IOException("It holds no JSON object.");
        }
        catch (JsonException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
