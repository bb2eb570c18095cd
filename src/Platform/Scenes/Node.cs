using System.Collections;

namespace Platform.Scenes;

/// <summary>An object of a scene: a pose, its components and its children. Enumerates the children.</summary>
public class Node(
    string name,
    Vector3 at = default,
    Vector3 euler = default,
    Vector3? scale = null,
    bool active = true,
    int layer = 0) : Pose(at, Rotations.Euler(euler), scale ?? Vector3.One), IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public int Layer { get; set; } = layer;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>None until the node, or a tree that holds it, is added to a scene.</summary>
    public Scene? Scene { get; private set; }

    public Engine Engine => Scene?.Engine ?? throw new InvalidOperationException($"\"{Name}\" is in no scene.");

    /// <summary>Its own switch, whatever its parents'.</summary>
    public bool IsActiveSelf { get; private set; } = active;

    /// <summary>It and all its parents are switched on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="Scene.IsLeaving"/>
    internal bool IsLeaving => Scene is { IsLeaving: true };

    private protected override Pose? Above => Parent;

    /// <summary>Adds a child at its local pose. Under a node of a scene it is injected and starts to run.</summary>
    public void Add(Node child) => child.SetParent(this, keepWorldPose: false);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Scene?.NoteRearranged();
        Scene?.Admit(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        var (position, rotation, size) = (Position, Rotation, WorldScale);
        var isNew = Scene is null;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MarkMoved();
        OnParentChanged();
        Scene?.NoteRearranged();
        parent.Scene?.NoteRearranged();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            if (parent.WorldScale is { X: not 0, Y: not 0, Z: not 0 } parentSize)
                LocalScale = size / parentSize;
        }

        if (parent.Scene is null)
            return;

        Join(parent.Scene);
        if (isNew)
            parent.Scene.Admit(this);
        else
            RefreshActivity();
    }

    /// <summary>Leaves its parent for the top of its scene, staying where it is.</summary>
    public void Detach() => SetParent(Scene!.Root);

    /// <summary>Removes it, with all below it, at the end of the frame.</summary>
    public void Destroy() => Engine.Scenes.Doom(this);

    public IEnumerator<Node> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name;

    protected virtual void OnParentChanged() { }

    internal void Join(Scene scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in _children)
            child.Join(scene);
    }

    /// <summary>Settles the flags of the whole branch first, so that no callback sees it half switched.</summary>
    internal void RefreshActivity()
    {
        if (UpdateActiveFlags())
            RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        foreach (var root in this.FindAll<ScopeRoot>())
            root.Scope?.Dispose();
        SetActive(false);
        Release();
        Scene?.NoteRearranged();
        Parent?._children.Remove(this);
    }

    private protected override void MarkChildrenMoved()
    {
        foreach (var child in _children)
            child.MarkMoved();
    }

    private bool UpdateActiveFlags()
    {
        var isActive = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? Scene is { IsRunning: true });
        if (IsActive == isActive)
            return false;

        IsActive = isActive;
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        for (var i = 0; i < _children.Count; i++)
        {
            // A callback may take its own node elsewhere; the next child has then moved up.
            var child = _children[i];
            child.RefreshComponents();
            if (child.Parent != this)
                i--;
        }
    }

    private void Release()
    {
        IsDestroyed = true;
        foreach (var component in _components)
            component.Release();
        foreach (var child in _children.ToArray())
            child.Release();

        // Whoever still points at this node, such as a camera that followed it, must not keep its scene alive.
        _components.Clear();
        _children.Clear();
    }
}
