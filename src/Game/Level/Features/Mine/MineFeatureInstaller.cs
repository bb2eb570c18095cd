/*
 * Fills the mine's scope with its model, view, controller, reward account, parking helper and coin
 * pool.
 */
namespace Game.GameFeatures;

/// <summary>The scope of a mine.</summary>
public sealed class MineFeatureInstaller(EGameFeature type = EGameFeature.Mine_lvl3)
    : FeatureInstaller<MineFeatureConfig>(type)
{
    protected override void Install(ScopeBuilder scope, MineFeatureConfig config)
    {
        scope.Single<MineFeatureModel>(As.InterfacesAndClass);
        scope.FromScene<MineFeatureView>();
        scope.Single<DelayedRewardAccount>(As.Class);
        // Exposed by its interfaces too, because its Initialize sets up what stops the reversing
        // on travel or a teleport home.
        scope.Single<MineParking>(As.InterfacesAndClass);
        scope.Single<MineFeatureController>();
        scope.FromScene<Mine>();
        scope.Pool<CollectableProps.Pool>(config.Prefab, initialSize: 30, CoinGroup);
    }
}
