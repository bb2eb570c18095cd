namespace Platform.Graphics;

/// <summary>Named shading values. A renderer's own block is laid over its material's.</summary>
public class PropertyBlock
{
    public const string MainColor = "_Color";
    public const string Emission = "_Emission";

    /// <summary>From 0 to 1, how far a model is flushed red.</summary>
    public const string FullColorRate = "_FullColorRate";

    public const string DustColor = "_ColorTex";
    public const string DustMask = "_MaskTex";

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

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    protected void CopyTo(PropertyBlock other)
    {
        foreach (var (name, value) in _values)
            other.Set(name, value);
        foreach (var (name, texture) in _textures)
            other.Set(name, texture);
    }
}
