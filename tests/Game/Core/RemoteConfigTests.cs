/*
 * Checks how remote settings given as text become typed values, when a fallback is kept, and how
 * the loading of a level waits for them. Most tests pass settings to a whole game and read
 * IRemoteConfig and the warnings. The timing tests instead build their own RemoteConfig on the
 * running game's engine, with SlowService as a source that answers when the test raises Updated.
 * Such a config must be initialized before the game is run, and disposed by the test.
 */
namespace Tests.CoreTests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Pairs each setting's key with the property that it fills. Returning object lets one theory
    /// compare floats, whole numbers, enums and switches, since boxed values are equal by value. A
    /// key used in the theory below must have an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Func<IRemoteConfig, object>> Values = new()
    {
        ["UpgPrcMul"] = remote => remote.UpgradePriceMul,
        ["rew4UpgMpl"] = remote => remote.RewardForUpgradesMultiplier,
        ["fstInterType"] = remote => remote.FirstInterType,
        ["fstInterLevel"] = remote => remote.FirstInterLevel,
        ["FstStarRate"] = remote => remote.FstStarRate,
        ["SndStarRate"] = remote => remote.SndStarRate,
        ["IslCamDist"] = remote => remote.IslandCameraDistance,
        ["EnblHomeBut"] = remote => remote.EnableHomeButton,
    };

    /// <summary>
    /// Under de-DE a comma is the decimal sign, so "1,25" would read as 1.25 if the current culture
    /// were used. It must be refused in every locale, while spaces, a plus sign and an exponent are
    /// accepted.
    /// </summary>
    [CulturedFact(["en-US", "de-DE", "tr-TR"])]
    public void Settings_and_design_data_read_the_same_in_every_locale()
    {
        using var game = Play.NewGame(new()
        {
            RemoteSettings = """
                {
                  "UpgPrcMul": " 1.25 ", "rew4UpgMpl": "1,25", "FstStarRate": "+4E-1", "IslCamDist": "3e1",
                  "fstInterType": "7", "fstInterLevel": "two", "EnblHomeBut": "true"
                }
                """,
        });
        game.Get<IGameController>().AddHardCcy(1234);
        // Sends the 1234 through the save file and reads the settings and design data a second
        // time.
        game.Restart();

        var remote = game.Get<IRemoteConfig>();
        Assert.Equal(
            (1.25f, 1, 0.4f),
            (remote.UpgradePriceMul, remote.RewardForUpgradesMultiplier, remote.FstStarRate));
        Assert.Equal(30, remote.IslandCameraDistance);
        // The number 7 is carried straight into the enum. "two" is not a number, and "true" is not
        // how a switch is written: both keep their fallbacks.
        Assert.Equal(
            ((EFirstInter)7, 1, false),
            (remote.FirstInterType, remote.FirstInterLevel, remote.EnableHomeButton));
        Assert.Equal((-9.81f, 1234), (game.Config.Physics.Gravity, game.Profile.HardCurrency.Value));
        // The settings are read at the start and again at the restart, so the three warnings come
        // twice in the same order. The fourth word of a warning is the key.
        string[] unreadable = ["rew4UpgMpl", "fstInterLevel", "EnblHomeBut"];
        Assert.Equal([.. unreadable, .. unreadable], game.Log.Warnings.Select(warning => warning.Split(' ')[3]));
    }

    /// <summary>
    /// The cases cover numbers out of range, values that are not finite, and text of the wrong
    /// form. 2147483648 is one more than an int can hold, and "1.0" is not accepted as a whole
    /// number.
    /// </summary>
    [Theory]
    [InlineData("UpgPrcMul", "-1")]
    [InlineData("UpgPrcMul", "-1e30")]
    [InlineData("UpgPrcMul", "0")]
    [InlineData("UpgPrcMul", "1e30")]
    [InlineData("UpgPrcMul", "NaN")]
    [InlineData("rew4UpgMpl", "-1")]
    [InlineData("rew4UpgMpl", "1e9")]
    [InlineData("rew4UpgMpl", "-Infinity")]
    [InlineData("FstStarRate", "0")]
    [InlineData("FstStarRate", "1.5")]
    [InlineData("FstStarRate", "NaN")]
    [InlineData("SndStarRate", "0")]
    [InlineData("SndStarRate", "2")]
    [InlineData("SndStarRate", "-0.95")]
    [InlineData("IslCamDist", "-27")]
    [InlineData("IslCamDist", "0.0001")]
    [InlineData("IslCamDist", "500")]
    [InlineData("IslCamDist", "1e30")]
    [InlineData("IslCamDist", "1e99")]
    [InlineData("UpgPrcMul", "banana")]
    [InlineData("UpgPrcMul", "")]
    [InlineData("rew4UpgMpl", "1,25")]
    [InlineData("FstStarRate", "0.5f")]
    [InlineData("fstInterType", "banana")]
    [InlineData("fstInterType", "1.0")]
    [InlineData("fstInterLevel", "2.5")]
    [InlineData("fstInterLevel", "2147483648")]
    [InlineData("EnblHomeBut", "true")]
    [InlineData("EnblHomeBut", "")]
    public void A_value_that_cannot_be_read_or_would_not_let_the_game_play_keeps_its_fallback_with_one_warning(
        string key, string text)
    {
        using var game = Play.NewGame(new() { RemoteSettings = $$"""{ "{{key}}": "{{text}}" }""" });

        // The expected value comes from a config that has read nothing, so the theory needs no
        // copy of the fallbacks.
        Assert.Equal(Values[key](Fallbacks(game)), Values[key](game.Get<IRemoteConfig>()));
        Assert.Contains(key, Assert.Single(game.Log.Warnings));
    }

    /// <summary>
    /// Each number is within its own range, but the second star would come before the first.
    /// Dropping just the second would not do: 0.97 against the fallback 0.95 is still the wrong
    /// order. So the pair is refused together, with one warning that names both.
    /// </summary>
    [Theory]
    [InlineData("0.9", "0.6")]
    [InlineData("0.97", "0.96")]
    public void Star_thresholds_in_the_wrong_order_both_keep_their_fallbacks(string first, string second)
    {
        using var game = Play.NewGame(new()
        {
            RemoteSettings = $$"""{ "FstStarRate": "{{first}}", "SndStarRate": "{{second}}" }""",
        });
        var remote = game.Get<IRemoteConfig>();

        Assert.Equal((0.5f, 0.95f), (remote.FstStarRate, remote.SndStarRate));
        var warning = Assert.Single(game.Log.Warnings);
        Assert.Contains("FstStarRate", warning);
        Assert.Contains("SndStarRate", warning);
    }

    [Fact]
    public void The_ends_of_each_range_are_played_and_a_camera_distance_of_0_asks_for_the_design_distance()
    {
        using var game = Play.NewGame(new()
        {
            RemoteSettings = """
                {
                  "UpgPrcMul": "0.1", "rew4UpgMpl": "10", "fstInterType": "0", "fstInterLevel": "2147483647",
                  "FstStarRate": "0.05", "SndStarRate": "0.98", "IslCamDist": "0", "EnblHomeBut": "0"
                }
                """,
        });
        var remote = game.Get<IRemoteConfig>();

        // Values on the edge of a range are accepted, which the empty warning list below confirms.
        Assert.Equal(
            (0.1f, 10f, 0.05f, 0.98f),
            (remote.UpgradePriceMul, remote.RewardForUpgradesMultiplier, remote.FstStarRate, remote.SndStarRate));
        // The distance is kept as 0 in the settings. The camera controller is what turns it into
        // the design distance, unlike 0.0001, which is refused with a warning.
        Assert.Equal((int.MaxValue, 0f), (remote.FirstInterLevel, remote.IslandCameraDistance));
        Assert.Equal(
            CameraController.DefaultIslandCameraDistance,
            game.Find<CameraController>()[ECamera.Island].Framing.Distance);
        Assert.Empty(game.Log.Warnings);
    }

    /// <summary>
    /// The wait is limited to 2 seconds, so an answer after 1 is in time and one after 3 is late.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_slow_service_is_heard_only_before_the_time_out(float answerAfter, bool isHeard)
    {
        using var game = Play.NewGame();
        var (engine, service) = (game.Engine, new SlowService());
        // Uses the timers of the running game, so RunFor is what moves its time-out on.
        using var remote = new RemoteConfig(
            service, new FeatureFlags { RemoteConfigMaxWaitTime = 2 }, engine.Options, engine.Timers, engine.Log);
        remote.Initialize();

        game.RunFor(answerAfter);
        // Before the answer the config is ready just in the late case, where the time-out has
        // already settled it on the fallbacks.
        Assert.Equal(!isHeard, remote.IsRemoteConfigsReady.CurrentValue);
        service.Updated.OnNext(default);

        // The service answers "1" for the home button while the fallback is off, so this one value
        // tells whether the answer was taken.
        Assert.Equal((true, isHeard), (remote.IsRemoteConfigsReady.CurrentValue, remote.EnableHomeButton));
    }

    [Fact]
    public void The_loading_gate_waits_for_the_settings()
    {
        using var game = SmallIslands.Start();
        var (engine, service, scenes) = (game.Engine, new SlowService(), game.Get<IScenesManager>());
        using var remote = new RemoteConfig(
            service, game.Config.FeatureFlags, engine.Options, engine.Timers, engine.Log);
        // A second gate beside the game's own, sharing its scenes but waiting for the slow
        // settings. The game can therefore finish its travel while this gate is still shut.
        using var gate = new GcLevelVeil(
            game.Get<IGameProfileManager>(), scenes, game.Config.ActiveScenes, remote, game.Get<IVeil>(),
            engine.Timers, engine.Log);
        remote.Initialize();
        gate.Initialize();

        game.TravelTo(2);
        service.Updated.OnNext(default);
        // The gate is still shut one step after the answer and opens on the next.
        game.Step();
        Assert.False(gate.IsLevelLoaded.CurrentValue);

        game.Step();
        Assert.True(gate.IsLevelLoaded.CurrentValue);
    }

    /// <summary>The values that hold before any setting has been read.</summary>
    private static RemoteConfig Fallbacks(Play game) =>
        new(new SlowService(), game.Config.FeatureFlags, game.Engine.Options, game.Engine.Timers, game.Engine.Log);

    /// <summary>
    /// Never reports itself ready, so a config has to wait for Updated or its time-out. It answers
    /// one key and hands the caller's fallback back for the rest, which keeps other values from
    /// disturbing a test.
    /// </summary>
    private sealed class SlowService : IRemoteSettings
    {
        public Subject<Unit> Updated { get; } = new();
        public bool IsReady => false;
        public Observable<Unit> OnUpdated => Updated;

        public string GetValue(string key, string fallback) => key == "EnblHomeBut" ? "1" : fallback;
    }
}
