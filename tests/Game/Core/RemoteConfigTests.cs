namespace Tests.CoreTests;

public sealed class RemoteConfigTests
{
    [CulturedFact(["en-US", "de-DE", "tr-TR"])]
    public void Settings_and_design_data_read_the_same_in_every_locale()
    {
        using var game = Play.NewGame(new()
        {
            RemoteSettings = """
                {
                  "UpgPrcMul": " 1.25 ", "rew4UpgMpl": "1,25", "FstStarRate": "NaN", "IslCamDist": "1e99",
                  "fstInterType": "7", "fstInterLevel": "two", "EnblHomeBut": "true"
                }
                """,
        });
        game.Get<IGameController>().AddHardCcy(1234);
        game.Restart();

        var remote = game.Get<IRemoteConfig>();
        Assert.Equal(
            (1.25f, 1, 0.5f),
            (remote.UpgradePriceMul, remote.RewardForUpgradesMultiplier, remote.FstStarRate));
        Assert.Equal(27, remote.IslandCameraDistance);
        Assert.Equal(
            ((EFirstInter)7, 1, false),
            (remote.FirstInterType, remote.FirstInterLevel, remote.EnableHomeButton));
        Assert.Equal((-9.81f, 1234), (game.Config.Physics.Gravity, game.Profile.HardCurrency.Value));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_slow_service_is_heard_only_before_the_time_out(float answerAfter, bool isHeard)
    {
        using var game = Play.NewGame();
        var (engine, service) = (game.Engine, new SlowService());
        using var remote = new RemoteConfig(
            service, new FeatureFlags { RemoteConfigMaxWaitTime = 2 }, engine.Options, engine.Timers, engine.Log);
        remote.Initialize();

        game.RunFor(answerAfter);
        Assert.Equal(!isHeard, remote.IsRemoteConfigsReady.CurrentValue);
        service.Updated.OnNext(default);

        Assert.Equal((true, isHeard), (remote.IsRemoteConfigsReady.CurrentValue, remote.EnableHomeButton));
    }

    [Fact]
    public void The_loading_gate_waits_for_the_settings()
    {
        using var game = SmallIslands.Start();
        var (engine, service, scenes) = (game.Engine, new SlowService(), game.Get<IScenesManager>());
        using var remote = new RemoteConfig(
            service, game.Config.FeatureFlags, engine.Options, engine.Timers, engine.Log);
        using var gate = new GcLevelVeil(
            game.Get<IGameProfileManager>(), scenes, game.Config.ActiveScenes, remote, game.Get<IVeil>(),
            engine.Timers, engine.Log);
        remote.Initialize();
        gate.Initialize();

        game.TravelTo(2);
        service.Updated.OnNext(default);
        game.Step();
        Assert.False(gate.IsLevelLoaded.CurrentValue);

        game.Step();
        Assert.True(gate.IsLevelLoaded.CurrentValue);
    }

    private sealed class SlowService : IRemoteSettings
    {
        public Subject<Unit> Updated { get; } = new();
        public bool IsReady => false;
        public Observable<Unit> OnUpdated => Updated;

        public string GetValue(string key, string fallback) => key == "EnblHomeBut" ? "1" : fallback;
    }
}
