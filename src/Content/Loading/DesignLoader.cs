using System.Text.Json;

namespace Content.Loading;

/// <summary>Reads the design records strictly: one file for each, named after its member of the root.</summary>
public sealed class DesignLoader(string folder, Catalog catalog)
{
    public static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Design");

    private static readonly JsonDocumentOptions WithComments = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly DesignBinder _binder = new(catalog);

    /// <summary>Everything but the island lists, which come from the islands' own files.</summary>
    public RootConfig Load()
    {
        var root = new RootConfig();
        foreach (var record in typeof(RootConfig).GetProperties())
        {
            if (record.CanWrite && record.PropertyType != typeof(LevelsConfig))
                record.SetValue(root, Read(record.Name + ".json", record.PropertyType));
        }

        return root;
    }

    /// <param name="file">A path within the design folder.</param>
    public T Read<T>(string file) => (T)Read(file, typeof(T));

    private object Read(string file, Type type)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, file)), WithComments);
            return _binder.Bind(new DesignValue(json.RootElement, file), type);
        }
        catch (JsonException error)
        {
            // The reader's message ends in a position counted from 0.
            var problem = error.Message.Split(" LineNumber")[0].TrimEnd('.');
            throw new DesignException(file, "", $"{problem} (line {error.LineNumber + 1}).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            // The last is how the reader refuses a text with a broken escape, and only once it is asked for it.
            throw new DesignException(file, "", error.Message);
        }
    }
}
