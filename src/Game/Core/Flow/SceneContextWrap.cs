namespace Game.Core;

/// <summary>The scope of a scene of the game. The first scene can do without the project's bindings.</summary>
public sealed class SceneContextWrap(string? parentScene, params IInstaller[] installers)
    : SceneContext(parentScene, installers)
{
    public bool ProjectInstallerEnabled { get; init; } = true;

    protected override void PrepareProject(IReadOnlyList<IInstaller> projectInstallers)
    {
        foreach (var installer in projectInstallers.OfType<ProjectInstaller>())
            installer.Enabled = ProjectInstallerEnabled;
    }
}
