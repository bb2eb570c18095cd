namespace Platform.Graphics;

/// <summary>Copies the look of scene objects.</summary>
public static class Lookalike
{
    /// <summary>A new tree with the same local poses and meshes, and none of the behaviour.</summary>
    public static Node CopyLook(this Node node)
    {
        var copy = new Node(node.Name, node.LocalPosition, active: node.IsActiveSelf, layer: node.Layer)
        {
            LocalRotation = node.LocalRotation,
            LocalScale = node.LocalScale,
        };
        foreach (var renderer in node.Components.OfType<MeshRenderer>())
        {
            var twin = copy.Add(new MeshRenderer(renderer.Mesh, renderer.SharedMaterial, renderer.CastsShadow));
            twin.Properties = renderer.Properties;
        }

        copy.Add(node.Children.Select(CopyLook));
        return copy;
    }
}
