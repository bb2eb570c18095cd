namespace Game.GameFeatures;

/// <summary>The scope of one scripted event, which starts with its kind and its design record.</summary>
public abstract class FeatureInstaller<TConfig>(EGameFeature type) : IInstaller
    where TConfig : GameFeatureConfig
{
    protected const string CoinGroup = "Coins";

    [Inject] private readonly GameFeaturesConfig _gameFeaturesConfig = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        var config = _gameFeaturesConfig.Features[type] as TConfig
            ?? throw new InvalidDataException($"The record of {type} is no {typeof(TConfig).Name}.");
        scope.Instance(type);
        scope.Instance(config);
        Install(scope, config);
    }

    protected abstract void Install(ScopeBuilder scope, TConfig config);
}
