namespace Platform.Scopes;

/// <summary>Copies of one template that are hidden and reused instead of destroyed.</summary>
public abstract class NodePool : IInitializable
{
    internal Template Template { get; init; } = null!;
    internal int InitialSize { get; init; }
    internal Node Group { get; init; } = null!;

    /// <summary>How many copies have been made.</summary>
    public int Size { get; private protected set; }

    public abstract void Initialize();
}

/// <summary>A pool that hands out one component of each copy, and grows by one when all are in use.</summary>
public class NodePool<T> : NodePool where T : Component
{
    private readonly Stack<T> _idle = [];

    public override void Initialize()
    {
        while (Size < InitialSize)
            _idle.Push(Make());
    }

    public void Despawn(T item)
    {
        item.Node.SetActive(false);
        _idle.Push(item);
    }

    /// <summary>Shows a copy at the position.</summary>
    protected T Take(Vector3 position)
    {
        var item = _idle.TryPop(out var idle) ? idle : Make();
        item.Node.Position = position;
        item.Node.SetActive(true);
        return item;
    }

    private T Make()
    {
        var copy = Template.Build();
        copy.SetActive(false);
        Group.Add(copy);
        Size++;
        return copy.Get<T>() ?? throw new InvalidOperationException($"\"{Template}\" carries no {typeof(T).Name}.");
    }
}
