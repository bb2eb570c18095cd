namespace Game.Core;

/// <summary>Makes a new profile, or completes a loaded one, in steps that chain.</summary>
public interface IGameProfileBuilder
{
    IGameProfileBuilder NewProduct();

    IGameProfileBuilder SetProduct(GameProfile profile);

    /// <summary>Progress comes back when the island's snapshot is replayed.</summary>
    IGameProfileBuilder ResetCurrentIslandProgress();

    /// <summary>Adds the lists and entries that a new profile, or one from an older build, lacks.</summary>
    IGameProfileBuilder AddMissing();

    IGameProfileBuilder OnAfterDeserialize();

    /// <summary>Hands the profile over and forgets it.</summary>
    GameProfile GetProfile();
}

/// <inheritdoc cref="IGameProfileBuilder"/>
public sealed class GameProfileBuilder(ScenesConfig scenesConfig, SecondStarReward secondStarReward)
    : IGameProfileBuilder
{
    private GameProfile? _profile;

    private GameProfile Profile => _profile ?? throw new InvalidOperationException("No profile is being built.");

    public IGameProfileBuilder NewProduct() =>
        SetProduct(new GameProfile { SoftCurrency = { Value = secondStarReward.StartCoins } });

    public IGameProfileBuilder SetProduct(GameProfile profile)
    {
        _profile = profile;
        return this;
    }

    public IGameProfileBuilder ResetCurrentIslandProgress()
    {
        Profile.Levels[Profile.LevelNumber.Value].Reset();
        return this;
    }

    public IGameProfileBuilder AddMissing()
    {
        var upgrades = Profile.Upgrades ??= [];
        foreach (var type in Enum.GetValues<EUpgrade>().Where(type => type != EUpgrade.None))
            upgrades.TryAdd(type, new ReactiveProperty<int>());

        var levels = Profile.Levels ??= [];
        while (levels.Count <= scenesConfig.Islands.Count)
            levels.Add(levels.Count == 0 ? null! : new LevelProfile(unlocked: levels.Count == 1));

        Profile.Diggables ??= [];
        Profile.GameFeatures ??= [];
        Profile.Analitics.DiscoveredDiggables ??= [.. Profile.Diggables];
        Profile.Save ??= new SaveProfile();
        Profile.Save.SandPrices ??= [];
        return this;
    }

    public IGameProfileBuilder OnAfterDeserialize()
    {
        Profile.UpgradeCycle ??= new ReactiveProperty<int>();
        Profile.UsedSkin ??= new ReactiveProperty<ESkin>();
        return this;
    }

    public GameProfile GetProfile()
    {
        var profile = Profile;
        _profile = null;
        return profile;
    }
}
