/*
 * Binds the trolley's view and controller, and reuses the sell building's flask bindings for its
 * own flask.
 */
namespace Game.Level;

/// <summary>The trolley's own scope.</summary>
public sealed class TrolleyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.FromScene<TrolleyView>();
        scope.Single<TrolleyController>();
        UnloadBuildingInstaller.Install_Container(scope);
    }
}
