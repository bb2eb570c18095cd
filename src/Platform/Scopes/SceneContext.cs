namespace Platform.Scopes;

/// <summary>A whole scene's scope, on its root. It follows the named scene's scope, or else the project's.</summary>
public class SceneContext(string? parentScene, params IInstaller[] installers) : ScopeRoot(installers)
{
    public string? ParentScene => parentScene;

    /// <summary>Called on the first scene's context, just before the project scope is built.</summary>
    protected internal virtual void PrepareProject(IReadOnlyList<IInstaller> projectInstallers) { }
}
