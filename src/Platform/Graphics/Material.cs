namespace Platform.Graphics;

/// <summary>The ways in which the renderer can shade a surface.</summary>
public enum Shading
{
    /// <summary>Lit and shadowed, with a highlight and a cool rim.</summary>
    Toy,

    /// <summary>Lit and shadowed, without a highlight: wood, stone, cloth.</summary>
    Matte,

    /// <summary>See-through, and brighter towards its edges.</summary>
    Glass,

    /// <summary>Its own colour whatever the light, blended by its alpha.</summary>
    Flat,

    /// <summary>The moving sea.</summary>
    Water,

    /// <summary>Grainy ground in the shade of the terrain on it. Vertex alpha is 1 on a beach and 0 in earth.</summary>
    Ground,

    /// <summary>A film on the earth: "_ColorTex", wiped away where "_MaskTex" is drawn.</summary>
    Dust,
}

/// <summary>Named shading values. A renderer's own block is laid over its material's.</summary>
public class PropertyBlock
{
    public const string MainColor = "_Color";

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Texture> _textures = [];

    /// <summary>Multiplies the mesh's own colours; white until it is set.</summary>
    public Color Color
    {
        get => TryGet(MainColor, out var value) ? Color.FromVector(value) : Color.White;
        set => Set(MainColor, value);
    }

    public void Set(string name, Vector4 value) => _values[name] = value;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Texture value) => _textures[name] = value;

    public bool TryGet(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => _values.GetValueOrDefault(name).X;

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    protected void CopyTo(PropertyBlock other)
    {
        foreach (var (name, value) in _values)
            other.Set(name, value);
        foreach (var (name, texture) in _textures)
            other.Set(name, texture);
    }
}

/// <summary>How a mesh is shaded.</summary>
public sealed class Material(Shading shading = Shading.Toy) : PropertyBlock
{
    public Shading Shading => shading;

    public Material Copy()
    {
        var copy = new Material(shading);
        CopyTo(copy);
        return copy;
    }
}
