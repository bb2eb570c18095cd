using System.Text.Json;

namespace Content.Loading;

/// <summary>Reads the design records strictly: one file for each, named after its member of the root.</summary>
public sealed class DesignLoader(string folder, Catalogue catalogue)
{
    public static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Design");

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
            return DesignJson.Parse(File.ReadAllBytes(Path.Combine(folder, file)), type, catalogue);
        }
        catch (JsonException error)
        {
            // The reader's messages end in a position, which is told here in the designer's terms.
            var problem = error.Message.Split(" Path: ")[0].TrimEnd('.');
            var field = error.Path?.TrimStart('$', '.') ?? "";
            throw new DesignException(file, field, $"{problem} (line {error.LineNumber + 1}).");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DesignException(file, "", error.Message);
        }
    }
}
