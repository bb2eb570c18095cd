namespace Game.Hero;

/// <summary>A glass flask in which sand stands in coloured layers.</summary>
public interface ISandContainerView
{
    bool IsTrolley { get; }

    /// <summary>Builds a node that carries a <see cref="SandLayer"/>.</summary>
    Template LayerPrefab { get; }

    /// <summary>The anchor under the lowest layer, and the parent of them all.</summary>
    Node LayerBottom { get; }

    MeshRenderer FlaskGlass { get; }
}

/// <inheritdoc cref="ISandContainerView"/>
public sealed class SandContainerView(
    Template sandLayerPrefab, Node layersBottom, MeshRenderer flaskGlass, bool isTrolley = false)
    : Component, ISandContainerView
{
    public bool IsTrolley => isTrolley;
    public Template LayerPrefab => sandLayerPrefab;
    public Node LayerBottom => layersBottom;
    public MeshRenderer FlaskGlass => flaskGlass;
}
