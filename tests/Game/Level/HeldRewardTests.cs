namespace Tests.LevelTests;

/// <summary>A feature that has begun to pay is done for good, however the game stops before its end.</summary>
public sealed class HeldRewardTests
{
    public enum Feature { Mine, Dynamite, Stand }

    public enum Stop { Kill, Close, Travel }

    /// <summary>What writes the profile after the payout and before the stop.</summary>
    public enum Write { Snapshot, PickUp }

    private const int Worth = 100;
    private const EDiggable Entrance = EDiggable.Mine_lvl3;
    private const EDiggable Detonator = EDiggable.DynamiteActivator;
    private const EDiggable LastBone = EDiggable.Prototype_Part3;

    // A stand's coins fly straight to the counter: none lies about to be picked up.
    public static TheoryData<Feature, Stop, Write> Cases { get; } =
    [
        .. from feature in Enum.GetValues<Feature>()
        from stop in Enum.GetValues<Stop>()
        from write in Enum.GetValues<Write>()
        where feature != Feature.Stand || write == Write.Snapshot
        select new TheoryDataRow<Feature, Stop, Write>(feature, stop, write),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_feature_stopped_between_its_payout_and_its_end_pays_its_worth_once(
        Feature feature, Stop stop, Write write)
    {
        using var game = Start(feature);
        var start = game.Coins;
        BeginPaying(game, feature);
        Assert.Equal(start, game.Coins);

        // The digging that freed a mine or a bone is in the next snapshot; after a blast the vehicle digs on.
        if (write == Write.PickUp)
        {
            PickUpACoin(game);
        }
        else if (feature == Feature.Dynamite)
        {
            game.RunUntil(() => game.HasControl, within: 4);
            game.Drive(Vector2.UnitX, seconds: 1);
        }

        game.RunUntil(() => Written(game) > start, within: 7, "a write after the payout");
        Assert.False(HasEnded(game, feature, start));

        switch (stop)
        {
            case Stop.Kill:
                game.Kill();
                break;
            case Stop.Close:
                game.Restart();
                break;
            default:
                var island = game.Profile.LevelNumber.Value;
                game.TravelTo(island % 2 + 1);
                game.TravelTo(island);
                break;
        }

        Assert.True(IsDone(game, feature));
        if (stop == Stop.Travel)
            game.Restart();
        Assert.Equal((start + Worth, 0), (game.Coins, game.Profile.DelayedReward));
    }

    private static Play Start(Feature feature) => feature switch
    {
        Feature.Mine => SmallIslands.Start(2, config =>
        {
            var mine = (MineFeatureConfig)config.GameFeatures.Features[EGameFeature.Mine_lvl3];
            (mine.RewardAmount, mine.TapCount, mine.CoinsOnTap) = (Worth, 5, 4);
        }),

        // Long enough after the blast for the vehicle to dig, and for the next snapshot to come, before the end.
        Feature.Dynamite => SmallIslands.Start(
            2,
            config =>
            {
                var dynamite = (DynamiteFeatureConfig)config.GameFeatures.Features[EGameFeature.Dynamite_lvl2];
                (dynamite.RewardAmount, dynamite.CountToSpawn, dynamite.CompleteDelay) = (Worth, 10, 7);
            },
            collected: Entrance),
        _ => SmallIslands.Start(
            1,
            config => config.Fossil.Fossil[EFossil.Prototype].RewardSoftCurrency = Worth,
            collected: [EDiggable.Prototype_Part1, EDiggable.Prototype_Part2]),
    };

    // The first tap, the blast, the last bone.
    private static void BeginPaying(Play game, Feature feature)
    {
        switch (feature)
        {
            case Feature.Mine:
                game.Excavate(Entrance);
                game.RunUntil(() => game.MineState == EMineState.ReadyToMine);
                game.TapMine();
                Assert.Equal(EMineState.ReadyToMine, game.MineState);
                break;
            case Feature.Dynamite:
                game.Detonate(Detonator);
                game.RunUntil(() => game.DynamiteState == EDynamiteState.Explode, within: 6);
                game.Step(2);
                break;
            default:
                game.Excavate(LastBone);
                break;
        }
    }

    private static void PickUpACoin(Play game)
    {
        var picked = game.Get<GameEvents>().OnCollectablePickedUp.Record();
        game.RunUntil(
            () =>
            {
                var coin = game.FindAll<CollectableProps>().Where(coin => coin.IsRunning)
                    .MinBy(coin => Vector3.Distance(coin.Node.Position, game.HeroPosition))!;
                game.Teleport(coin.Node.Position);
                return picked.Count > 0;
            },
            within: 3);
    }

    private static bool HasEnded(Play game, Feature feature, long start) => feature switch
    {
        Feature.Mine => game.MineState == EMineState.Completed,
        Feature.Dynamite => game.DynamiteState == EDynamiteState.Completed,
        _ => game.Coins > start,
    };

    /// <summary>It is over, and nothing of it can be set off again.</summary>
    private static bool IsDone(Play game, Feature feature) => feature switch
    {
        Feature.Mine => game.MineState == EMineState.Completed && !game.Find<MineFeatureView>().Node.IsActive,
        Feature.Dynamite => game.DynamiteState == EDynamiteState.Completed && !game.Buried(Detonator).Node.IsActive,
        _ => game.ShowsOnStand(LastBone) && !game.Buried(LastBone).Node.IsActive,
    };

    /// <summary>Coins paid and held, as a kill would leave them.</summary>
    private static long Written(Play game)
    {
        game.Get<IGameSaver>().Flush();
        var profile = game.Get<SavingSystem>()
            .Deserialize<GameProfile>(File.ReadAllBytes(Path.Combine(game.DataFolder, "save.dat")))!;
        return profile.SoftCurrency.Value + profile.DelayedReward;
    }
}
