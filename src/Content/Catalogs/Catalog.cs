/*
 * Files each entry under its kind and name together, so a template and a material may share a
 * name. Create fills a new catalog from the four entry classes.
 */
namespace Content.Catalogs;

/// <summary>The templates, materials and sprites that design files may name. Each game has its own.</summary>
public sealed class Catalog
{
    private readonly Dictionary<(Type Kind, string Name), object> _entries = [];

    public static Catalog Create()
    {
        var catalog = new Catalog();
        VehicleEntries.AddTo(catalog);
        PierEntries.AddTo(catalog);
        TreasureEntries.AddTo(catalog);
        UiEntries.AddTo(catalog);
        return catalog;
    }

    /// <summary>
    /// A second entry of the same kind and name throws.
    /// </summary>
    public void Add(string name, Func<Node> build) => _entries.Add((typeof(Template), name), new Template(name, build));

    public void Add(string name, Material material) => _entries.Add((typeof(Material), name), material);

    public void Add(string name, Sprite sprite) => _entries.Add((typeof(Sprite), name), sprite);

    /// <summary>
    /// Null when nothing matches. T must be the exact type used in the key, as a base type finds
    /// nothing.
    /// </summary>
    public T? Find<T>(string name) where T : class => (T?)_entries.GetValueOrDefault((typeof(T), name));
}
