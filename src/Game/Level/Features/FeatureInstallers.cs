/*
 * Builds the dependency scope of each scripted event. InstallBindings looks up the design record
 * by the feature's kind, registers both, and then calls the subclass's Install for the model,
 * view, controller and the rest. The subclasses differ in what they take from the scene and in
 * whether they keep a pool of coins.
 */
namespace Game.GameFeatures;

/// <summary>The scope of one scripted event, which starts with its kind and its design record.</summary>
public abstract class FeatureInstaller<TConfig>(EGameFeature type) : IInstaller
    where TConfig : GameFeatureConfig
{
    protected const string CoinGroup = "Coins";

    [Inject] private readonly GameFeaturesConfig _gameFeaturesConfig = null!;

    public void InstallBindings(ScopeBuilder scope)
    {
        // The cast gives null both for an empty record and for one of another config type, and
        // either stops the install here with the kind named in the error.
        var config = _gameFeaturesConfig.Features[type] as TConfig
            ?? throw new InvalidDataException($"The record of {type} is no {typeof(TConfig).Name}.");
        // Scene objects and controllers get their feature's kind by injection from this entry:
        // FeatureActivator, for one, checks it against the profile to see whether it is spent.
        scope.Instance(type);
        scope.Instance(config);
        // Comes last, so that the subclass adds to a scope that already holds the kind and the
        // record.
        Install(scope, config);
    }

    protected abstract void Install(ScopeBuilder scope, TConfig config);
}

/// <summary>The scope of a detonator and what it blows up.</summary>
public sealed class DynamiteFeatureInstaller(EGameFeature type = EGameFeature.Dynamite_lvl2)
    : FeatureInstaller<DynamiteFeatureConfig>(type)
{
    [Inject] private readonly Log _log = null!;

    protected override void Install(ScopeBuilder scope, DynamiteFeatureConfig config)
    {
        scope.Single<DynamiteFeatureModel>(As.InterfacesAndClass);
        scope.FromScene<Zone>(As.InterfacesAndClass);
        scope.AllFromScene<Explodable>(As.InterfacesAndClass);
        scope.FromScene<FeatureActivator>();
        scope.FromScene<CollectableSpawner>();
        scope.FromScene<DynamiteFeatureView>();
        scope.Single<DelayedRewardAccount>(As.Class);
        scope.Single<DynamiteFeatureController>();
        _log.Warning($"DynamiteFeatureInstaller: Collectable Prefab: {config.Prefab}");
        // The prefab comes from the record, so each feature fills its pool with its own
        // collectable.
        scope.Pool<CollectableProps.Pool>(config.Prefab, initialSize: 15, CoinGroup);
    }
}

/// <summary>The scope of a mine.</summary>
public sealed class MineFeatureInstaller(EGameFeature type = EGameFeature.Mine_lvl3)
    : FeatureInstaller<MineFeatureConfig>(type)
{
    protected override void Install(ScopeBuilder scope, MineFeatureConfig config)
    {
        scope.Single<MineFeatureModel>(As.InterfacesAndClass);
        scope.FromScene<MineFeatureView>();
        scope.Single<DelayedRewardAccount>(As.Class);
        scope.Single<MineFeatureController>();
        scope.FromScene<Mine>();
        scope.Pool<CollectableProps.Pool>(config.Prefab, initialSize: 30, CoinGroup);
    }
}

/// <summary>The scope of the chest's stand.</summary>
public sealed class ChestFeatureInstaller(EGameFeature type = EGameFeature.Chest)
    : FeatureInstaller<ChestFeatureConfig>(type)
{
    /// <summary>
    /// Registers no pool and no reward account, unlike the other two.
    /// </summary>
    protected override void Install(ScopeBuilder scope, ChestFeatureConfig config)
    {
        scope.Single<ChestFeatureModel>(As.InterfacesAndClass);
        scope.FromScene<ChestFeatureView>();
        scope.Single<ChestFeatureController>();
    }
}
