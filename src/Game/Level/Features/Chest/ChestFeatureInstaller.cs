/*
 * Registers the chest's model, view and controller in one scope, the model also under its class,
 * which the controller's constructor asks for.
 */
namespace Game.GameFeatures;

/// <summary>The scope of the chest's stand.</summary>
public sealed class ChestFeatureInstaller(EGameFeature type = EGameFeature.Chest)
    : FeatureInstaller<ChestFeatureConfig>(type)
{
    protected override void Install(ScopeBuilder scope, ChestFeatureConfig config)
    {
        scope.Single<ChestFeatureModel>(As.InterfacesAndClass);
        scope.FromScene<ChestFeatureView>();
        scope.Single<ChestFeatureController>();
    }
}
