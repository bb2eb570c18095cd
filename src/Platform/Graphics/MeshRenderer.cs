namespace Platform.Graphics;

/// <summary>Draws a mesh at its node's pose. Without a material it is a plain toy in the mesh's own colours.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null, bool castsShadow = true) : Component
{
    private Material? _ownMaterial;

    public Mesh Mesh { get; set; } = mesh;
    public bool CastsShadow { get; set; } = castsShadow;

    /// <summary>What it is drawn with, perhaps along with other renderers.</summary>
    public Material SharedMaterial { get; set; } = material ?? new Material();

    /// <summary>A material that only this renderer uses, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial => SharedMaterial = _ownMaterial == SharedMaterial
        ? _ownMaterial
        : _ownMaterial = SharedMaterial.Copy();

    /// <summary>Values that take the place of the material's.</summary>
    public PropertyBlock? Properties { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    /// <summary>A shading value as it is drawn.</summary>
    public Vector4 ValueOf(string name, Vector4 fallback = default) =>
        Properties?.TryGet(name, out var value) is true || SharedMaterial.TryGet(name, out value) ? value : fallback;

    public Texture? TextureOf(string name) => Properties?.GetTexture(name) ?? SharedMaterial.GetTexture(name);
}
