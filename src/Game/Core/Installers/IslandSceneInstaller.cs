/*
 * Binds what belongs to one island: its terrain and digging, the sand, the trolley building with
 * its payout, the developer cheats and, if WithFossil is set, the buried parts. The injected
 * fields must be filled before InstallBindings runs, which reads both.
 */
namespace Game.Core;

/// <summary>The bindings of an island, made anew on every travel.</summary>
public sealed class IslandSceneInstaller : IInstaller
{
    [Inject] private readonly IIslandProxy _islandProxy = null!;
    [Inject] private readonly FeatureFlags _featureFlagsConfig = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        // The proxy is bound by the Platform scene's installer and so exists before the island;
        // queueing it here lets it receive this island's objects. The cast requires IIslandProxy
        // to be bound to IslandProxy itself.
        scope.QueueForInject((IslandProxy)_islandProxy);
        scope.Single<LevelSaver>();
        scope.FromScene<LevelTerrain>();
        scope.FromScene<Digger>();
        scope.Single<SandManager>();
        Install_Trolley(scope);
        Install_Dev(scope);
        if (_featureFlagsConfig.WithFossil)
            Install_Diggables(scope);
    }

    private static void Install_Trolley(ScopeBuilder scope)
    {
        scope.FromScene<TrolleyBuildingView>();
        scope.Single<PriceTable>(As.Class);
        // Derived from the save of the current GameProfile, which the project's bindings supply.
        scope.From(asking => CoinFraction.OfStation(asking.Resolve<GameProfile>().Save));
        scope.Single<SandPayout>(As.Class);
        scope.Single<SandUnloader>(As.Class);
        scope.FromScene<TrolleyBuildingController>();
        scope.FromScene<TrolleyFacade>();
    }

    private static void Install_Dev(ScopeBuilder scope) => scope.Single<DevCheats>();

    private static void Install_Diggables(ScopeBuilder scope)
    {
        scope.AllFromScene<Diggable>();
        scope.FromScene<FossilDigger>();
        scope.Single<DiggablesController>();
        scope.Single<FossilDebugController>();
    }
}
