namespace Platform.Scopes;

/// <summary>Gives a scene object a scope of its own, which injects the object and all below it.</summary>
public class ScopeRoot(params IInstaller[] installers) : Component
{
    /// <summary>None until the object enters a scene.</summary>
    public Scope? Scope { get; private set; }

    internal void Build(Scope parent) => Scope = parent.OpenChild(Node, installers);
}

/// <summary>A whole scene's scope, on its root. It follows the named scene's scope, or else the project's.</summary>
public class SceneContext(string? parentScene, params IInstaller[] installers) : ScopeRoot(installers)
{
    public string? ParentScene => parentScene;

    /// <summary>Called on the first scene's context, just before the project scope is built.</summary>
    protected internal virtual void PrepareProject(IReadOnlyList<IInstaller> projectInstallers) { }
}
