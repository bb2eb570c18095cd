/*
 * Fills a scope for the blast from two sources: objects made here once, and components already
 * standing in the scene. The base class has put the feature's kind and its config into the scope
 * before Install runs, so everything registered here can ask for them.
 */
namespace Game.GameFeatures;

/// <summary>The scope of a detonator and what it blows up.</summary>
public sealed class DynamiteFeatureInstaller(EGameFeature type = EGameFeature.Dynamite_lvl2)
    : FeatureInstaller<DynamiteFeatureConfig>(type)
{
    [Inject] private readonly Log _log = null!;

    protected override void Install(ScopeBuilder scope, DynamiteFeatureConfig config)
    {
        scope.Single<DynamiteFeatureModel>(As.InterfacesAndClass);
        scope.FromScene<Zone>(As.InterfacesAndClass);
        // Takes every match, unlike the single lookups around it, since one blast may break
        // several objects.
        scope.AllFromScene<Explodable>(As.InterfacesAndClass);
        scope.FromScene<FeatureActivator>();
        scope.FromScene<CollectableSpawner>();
        scope.FromScene<DynamiteFeatureView>();
        scope.Single<DelayedRewardAccount>(As.Class);
        scope.Single<DynamiteFeatureController>();
        _log.Warning($"DynamiteFeatureInstaller: Collectable Prefab: {config.Prefab}");
        scope.Pool<CollectableProps.Pool>(config.Prefab, initialSize: 15, CoinGroup);
    }
}
