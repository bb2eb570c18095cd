namespace Platform.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one, with the scope that serves it.</summary>
public sealed class Scene
{
    private readonly Scope _parentScope;

    internal Scene(Engine engine, string name, Node root, Scope parentScope)
    {
        Engine = engine;
        Name = name;
        Root = root;
        _parentScope = parentScope;
    }

    public Engine Engine { get; }
    public string Name { get; }
    public Node Root { get; }

    /// <summary>That of its <see cref="SceneContext"/>, or without one the scope it was loaded under.</summary>
    public Scope Scope => ScopeOf(Root);

    internal bool IsRunning { get; private set; }

    /// <summary>Counts the changes of parents and components in its tree, so that what was found there can be kept.</summary>
    internal int Rearrangements { get; private set; }

    /// <summary>Unloaded but not destroyed yet. The world has moved on, so it gets no more of the frame.</summary>
    internal bool IsLeaving { get; set; }

    internal void Open()
    {
        Root.Join(this);
        Wire(Root, activate: () => IsRunning = true);
    }

    internal void NoteRearranged() => Rearrangements++;

    internal void Admit(Node node)
    {
        // Until the scene runs, what is added is wired with the rest of it.
        if (IsRunning)
            Wire(node);
    }

    internal void Admit(Component component)
    {
        if (IsRunning)
            ScopeOf(component.Node).Inject(component);
    }

    private void Wire(Node top, Action? activate = null)
    {
        var roots = top.FindAll<ScopeRoot>();
        foreach (var root in roots)
            root.Build(ScopeOf(root.Node.Parent));
        foreach (var component in top.FindAll<Component>())
            ScopeOf(component.Node).Inject(component);
        foreach (var root in roots)
            root.Scope!.InjectQueued();

        activate?.Invoke();
        top.RefreshActivity();
        foreach (var root in roots)
            root.Scope!.Initialize();
    }

    private Scope ScopeOf(Node? node) => node?.FindAbove<ScopeRoot>()?.Scope ?? _parentScope;
}
