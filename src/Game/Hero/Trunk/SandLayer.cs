namespace Game.Hero;

/// <summary>The sand of one colour in a flask. At scale 1 it fills the flask.</summary>
public sealed class SandLayer(Node top, MeshRenderer meshRenderer) : Component
{
    public ESand Type { get; set; }

    /// <summary>The anchor of the layer above.</summary>
    public Node Top => top;

    public MeshRenderer MeshRenderer => meshRenderer;

    /// <summary>The template of a layer whose white mesh reaches from the origin to <paramref name="top"/>.</summary>
    public static Template Prefab(Mesh fullLoad, Vector3 top)
    {
        // The camera sees the side that is turned from the sun, where the colours would be dull behind the glass.
        var material = new Material(Shading.Matte);
        material.Set(PropertyBlock.Emission, 0.1f);
        return new Template("SandLayer", () =>
        {
            var anchor = new Node("Top", at: top);
            var renderer = new MeshRenderer(fullLoad, material);
            return new Node("SandLayer") { renderer, anchor, new SandLayer(anchor, renderer) };
        });
    }
}
