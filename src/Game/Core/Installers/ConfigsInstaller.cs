/*
 * Takes the root config apart and registers its sections one by one, so that a class can ask in
 * its constructor for just the record it needs, as GameEvents does with SuctionConfig. The scope
 * builds none of them: they come ready-made from RootConfig.
 */
namespace Game.Core;

/// <summary>Publishes each design record to every scope.</summary>
public sealed class ConfigsInstaller(RootConfig config) : IInstaller
{
    /// <summary>
    /// A new section of RootConfig is not bound by this installer until it has its own line here.
    /// </summary>
    public void InstallBindings(ScopeBuilder scope)
    {
        scope.Instance(config.Gameplay);
        scope.Instance(config.SecondStarReward);
        scope.Instance(config.Upgrades);
        scope.Instance(config.UnloadBuilding);
        scope.Instance(config.Hero);
        scope.Instance(config.Sand);
        scope.Instance(config.Tutorial);
        scope.Instance(config.Skins);
        scope.Instance(config.Fossil);
        scope.Instance(config.GameFeatures);
        scope.Instance(config.Trolley);
        scope.Instance(config.ActiveScenes);
        scope.Instance(config.ActiveLevels);
        scope.Instance(config.Destructibles);
        scope.Instance(config.Taptic);
        scope.Instance(config.Particles);
        scope.Instance(config.Suction);
        scope.Instance(config.Ads);
        scope.Instance(config.Materials);
        scope.Instance(config.PreInit);
        scope.Instance(config.Editor);
        scope.Instance(config.Timings);
        scope.Instance(config.FeatureFlags);
        scope.Instance(config.Prefab);
        scope.Instance(config.Ui);
        scope.Instance(config.Physics);
        scope.Instance(config.TandrellSettings);
    }
}
