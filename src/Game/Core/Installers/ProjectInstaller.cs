namespace Game.Core;

/// <summary>The bindings that last for the whole run.</summary>
public sealed class ProjectInstaller : IInstaller
{
    /// <summary>Off for a scene that is tried on its own, without the game around it.</summary>
    public bool Enabled { get; set; } = true;

    public void InstallBindings(ScopeBuilder scope)
    {
        if (!Enabled)
            return;

        scope.Single<Bootstrap>();
        scope.Single<RemoteConfig>();
        scope.Single<Features>(As.Class);
        scope.Single<PlatformProxy>();
        scope.Single<GameController>();
        scope.Single<GameSaver>();
        scope.Single<InputManager>();
        scope.Single<NetworkStatusManager>();
        scope.Single<GameProfileManager>(made: manager => manager.Load());
        scope.OnNewNode(new ScenesManager());
        scope.Single<GameProfileBuilder>();
        scope.From(asking => asking.Resolve<IGameProfileManager>().GameProfile);
        scope.Single<GameEvents>(As.Class);
        scope.Transient<ITimer, Timer>();

        scope.Single<SavingSystem>(As.Class);
        scope.Single<ProfileRepair>(As.Class);
        scope.Single<Logger>(As.Class);
        scope.Single<Utils>(As.Class);
        new PublisherInstaller().InstallBindings(scope);
    }
}
