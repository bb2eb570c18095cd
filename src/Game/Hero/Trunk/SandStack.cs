namespace Game.Hero;

/// <summary>The layers of one flask, newest colour lowest, which thicken along one of their local axes.</summary>
public sealed class SandStack(SandConfig sandConfig, Vector3 axis)
{
    private readonly List<SandLayer> _layers = [];
    private readonly Dictionary<ESand, PropertyBlock> _blocks = [];

    /// <summary>Puts a layer of the colour under the others, unless there is one already.</summary>
    public void Add(ISandContainerView flask, ESand type)
    {
        if (_layers.Exists(layer => layer.Type == type))
            return;

        if (!_blocks.TryGetValue(type, out var block))
            block = _blocks[type] = new PropertyBlock { Color = sandConfig.Types[type].TrunkLayerColor };

        var node = flask.LayerPrefab.Build();
        var added = node.Get<SandLayer>()!;
        added.Type = type;
        added.MeshRenderer.Properties = block;

        // It would otherwise fill the whole flask until it is first laid out.
        node.LocalScale = Scale(0);
        flask.LayerBottom.Add(node);
        _layers.Insert(0, added);
    }

    public void Remove(ESand type)
    {
        var index = _layers.FindIndex(layer => layer.Type == type);
        if (index < 0)
            return;

        _layers[index].Node.Destroy();
        _layers.RemoveAt(index);
    }

    public void Clear()
    {
        while (_layers.Count > 0)
            Remove(_layers[0].Type);
    }

    /// <summary>Builds the same layers, in the same order, in another flask.</summary>
    public void MoveTo(ISandContainerView flask)
    {
        var types = _layers.ConvertAll(layer => layer.Type);
        Clear();
        for (var i = types.Count - 1; i >= 0; i--)
            Add(flask, types[i]);
    }

    /// <summary>Stands the layers on each other, each as thick as its share of the capacity.</summary>
    public void LayOut(ISandContainerView flask, IReadOnlyDictionary<ESand, ReactiveProperty<int>> counts, int capacity)
    {
        var anchor = flask.LayerBottom;
        foreach (var layer in _layers)
        {
            layer.Node.Position = anchor.Position;
            layer.Node.LocalScale = Scale((float)counts[layer.Type].Value / capacity);
            anchor = layer.Top;
        }
    }

    private Vector3 Scale(float thickness) => Vector3.One - axis + axis * thickness;
}
