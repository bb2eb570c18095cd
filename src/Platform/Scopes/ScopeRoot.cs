namespace Platform.Scopes;

/// <summary>Gives a scene object a scope of its own, which injects the object and all below it.</summary>
public class ScopeRoot(params IInstaller[] installers) : Component
{
    /// <summary>None until the object enters a scene.</summary>
    public Scope? Scope { get; private set; }

    internal void Build(Scope parent) => Scope = parent.OpenChild(Node, installers);
}
