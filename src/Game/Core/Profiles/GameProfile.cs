namespace Game.Profiles;

/// <summary>All that is saved of a player. The names and order of the fields are the format of the file.</summary>
[Serializable]
public sealed class GameProfile
{
    /// <summary>The current island, counted from 1.</summary>
    public ReactiveProperty<int> LevelNumber = new(1);

    public ReactiveProperty<int> MaxLevelReached = new(1);

    /// <summary>Coins.</summary>
    public ReactiveProperty<long> SoftCurrency = new();

    /// <summary>Gems.</summary>
    public ReactiveProperty<int> HardCurrency = new();

    /// <summary>By island number, so entry 0 is null.</summary>
    public List<LevelProfile> Levels = [];

    public Dictionary<EUpgrade, ReactiveProperty<int>> Upgrades = [];
    public ReactiveProperty<int> UpgradeCycle = new();
    public ReactiveProperty<ESkin> UsedSkin = new();
    public TutorialProfile Tutorial = new();
    public AnaliticsProfile Analitics = new();

    /// <summary>The buried objects already collected.</summary>
    public List<EDiggable> Diggables = [];

    public SaveProfile Save = new();

    /// <summary>Coins scattered on an island and not yet picked up. They are paid at the next start.</summary>
    public int DelayedReward;

    /// <summary>The level features already completed.</summary>
    public List<EGameFeature> GameFeatures = [];
}
