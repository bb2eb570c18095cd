namespace Platform.Scenes;

/// <summary>Finds components and nodes in a tree, parents before children, inactive ones included.</summary>
public static class NodeSearch
{
    /// <summary>The first such component on the node itself.</summary>
    public static T? Get<T>(this Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component or node (a widget is one), on the node or below it.</summary>
    public static T? Find<T>(this Node node) where T : class
    {
        var match = node as T ?? node.Get<T>();
        for (var i = 0; match is null && i < node.Children.Count; i++)
            match = node.Children[i].Find<T>();
        return match;
    }

    /// <summary>The nearest such component on the node or above it.</summary>
    public static T? FindAbove<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.FindAbove<T>();

    public static List<T> FindAll<T>(this Node node) where T : class =>
        [.. node.Branch().SelectMany(member => member.Components.Prepend<object>(member)).OfType<T>()];

    /// <summary>The node and all below it.</summary>
    public static List<Node> Branch(this Node node)
    {
        var branch = new List<Node>();
        Collect(node);
        return branch;

        void Collect(Node member)
        {
            branch.Add(member);
            for (var i = 0; i < member.Children.Count; i++)
                Collect(member.Children[i]);
        }
    }
}
