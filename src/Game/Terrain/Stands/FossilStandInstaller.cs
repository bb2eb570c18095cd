/*
 * Binds the working parts of a stand only if fossils are enabled and its type has a config;
 * otherwise the facade's optional references stay null.
 */
namespace Game.Terrain;

/// <summary>The scope of one stand.</summary>
public sealed class FossilStandInstaller(EFossil type) : IInstaller
{
    [Inject] private readonly FeatureFlags _featureFlagsConfig = null!;
    [Inject] private readonly FossilsConfig _fossilsConfig = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        // Bound ahead of the check, since the model accepts a missing config and then has no
        // parts.
        scope.Single<FossilStandModel>(As.InterfacesAndClass);
        scope.Instance(type);
        if (!_featureFlagsConfig.WithFossil || !_fossilsConfig.Fossil.TryGetValue(type, out var config))
            return;

        scope.Instance(config);
        scope.FromScene<FossilStandView>();
        scope.Single<FossilStandReward>(As.Class);
        scope.Single<FossilStandController>();
        scope.Single<FossilStandDevCompleter>();
    }
}
