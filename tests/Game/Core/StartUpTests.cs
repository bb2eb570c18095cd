/*
 * Starts whole games, and one bare rig, to check scene order, effect warm-up, odd settings files
 * and scene bindings. Play.NewGame builds a game in a data folder that PrepareFolder can alter
 * before the settings are read. A test then steps or runs the game and looks at the engine, the
 * log and the folder. The tests share no state.
 */
using System.Text;

namespace Tests.CoreTests;

public sealed class StartUpTests
{
    [Fact]
    public void Scenes_load_in_order_and_the_gate_opens_two_frames_after_the_island()
    {
        using var game = Play.NewGame(new() { FromSplash = true });
        var scenes = game.Get<IScenesManager>();
        List<string> events = [];
        long islandFrame = 0;
        scenes.OnSplashComplete.Subscribe(_ => events.Add($"splash over at {game.Engine.Clock.Time:0}"));
        scenes.OnPlatformLoaded
            .Subscribe(_ => events.Add(string.Join('+', game.Engine.Scenes.Loaded.Select(s => s.Name))));
        // Noted in the callback, because RunUntil returns later, when the game already counts as
        // loaded.
        scenes.OnIslandLoaded.Subscribe(_ => islandFrame = game.Engine.Clock.Frame);

        game.RunUntil(() => game.IsLoaded);

        // Comparing the whole list fixes the order, and also that each event came once and that no
        // island was loaded yet at the second.
        Assert.Equal([$"splash over at {game.Config.ScenesNormal.SplashScreenTime:0}", "Main+Platform"], events);
        Assert.Equal(islandFrame + 2, game.Engine.Clock.Frame);
        Assert.Equal(game.Config.ScenesNormal.Islands[0], game.Engine.Scenes.Active.Name);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Effects_are_warmed_out_of_sight_for_one_frame()
    {
        using var game = Play.NewGame(new() { FromSplash = true });
        var effect = game.Engine.Scenes.Project.Root.Find<ParticleFX>()!;
        // Looked up before the first step, since that step destroys the node.
        Assert.Equal((true, new Vector3(-100, 0, -100)), (effect.PS.IsPlaying, effect.Node.Position));

        game.Step();

        Assert.True(effect.Node.IsDestroyed);
    }

    // A pipe that is opened would hold the game up for ever: the time limit makes that a failure.
    [Theory(Timeout = 60_000)]
    [InlineData(Preferences.FileName, true)]
    [InlineData(LocalRemoteSettings.FileName, false)]
    public Task A_pipe_in_place_of_a_settings_file_holds_nothing_up(string name, bool isSetAside) => Task.Run(
        () =>
        {
            // The body runs on a pool thread, so an open that blocks leaves the test runner free
            // to raise the time limit.
            using var game = Play.NewGame(new()
            {
                PrepareFolder = folder =>
                {
                    // The name must be free before a pipe can be made there. File.Delete does not
                    // complain if the file is absent.
                    File.Delete(Path.Combine(folder, name));
                    OddFiles.MakePipe(Path.Combine(folder, name));
                },
            });

            var path = Path.Combine(game.DataFolder, name);
            Assert.Contains(path, Assert.Single(game.Log.Warnings));
            // The two files are treated differently: the preferences pipe is renamed to make way
            // for a new file, while the remote settings pipe stays where it is.
            Assert.True(OddFiles.Is(OddFiles.Pipe, isSetAside ? path + ".unreadable" : path));
            game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", 3);
            game.Engine.Preferences.Flush();
            // A second Preferences on the same folder shows that the value reached the disk and
            // not just memory.
            Assert.Equal(
                3, new Preferences(game.DataFolder, game.Engine.Log).GetInt("Tandrell.RewardedVideoCount"));
        },
        TestContext.Current.CancellationToken);

    // The letter é is written as the one byte 0xE9, which stands alone where UTF-8 wants a second: a flipped bit in a
    // letter makes such a byte.
    [Theory]
    [InlineData(Preferences.FileName, "\"Vébro\": 1")]
    [InlineData(Preferences.FileName, "\"Vibro\": \"é\"")]
    [InlineData(LocalRemoteSettings.FileName, "\"Vébro\": \"1\"")]
    [InlineData(LocalRemoteSettings.FileName, "\"EnblHomeBut\": \"é\"")]
    public void A_byte_that_is_no_text_in_a_settings_file_costs_only_its_own_entry(string name, string entry)
    {
        using var game = Play.NewGame(new()
        {
            PrepareFolder = folder =>
            {
                // The closing brace is left off so that Write can add the damaged entry, as in {
                // "GDPR": 1, "Tandrell.RewardedVideoCount": 3 , "Vibro": "é" }.
                Write(Preferences.FileName, """{ "GDPR": 1, "Tandrell.RewardedVideoCount": 3 """);
                Write(LocalRemoteSettings.FileName, """{ "UpgPrcMul": "0.5", "IslCamDist": "30" """);

                void Write(string file, string entries)
                {
                    // The file not named by the row is written whole, so the single warning must
                    // come from the damaged one.
                    var text = file == name ? $"{entries}, {entry} }}" : $"{entries} }}";
                    File.WriteAllBytes(Path.Combine(folder, file), Encoding.Latin1.GetBytes(text));
                }
            },
        });
        // The game gets some time first, as a policy window that had not yet had a chance to
        // appear would prove nothing.
        game.RunFor(2);

        var remote = game.Get<IRemoteConfig>();
        Assert.Empty(game.FindAll<TandrellPrivatePolicy>());
        Assert.Equal(3, game.Engine.Preferences.GetInt("Tandrell.RewardedVideoCount"));
        Assert.Equal((0.5f, 30f), (remote.UpgradePriceMul, remote.IslandCameraDistance));
        Assert.Contains(name, Assert.Single(game.Log.Warnings));
        // Unlike a pipe, a file with one bad entry stays in use and is not set aside.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable"));
    }

    [Fact]
    public void A_scene_can_run_without_the_project_bindings()
    {
        using var rig = new Rig(new ConfigsInstaller(new RootConfig()), new ProjectInstaller());

        rig.Load(new Node("Bare") { new SceneContextWrap(parentScene: null) { ProjectInstallerEnabled = false } });

        var scope = Assert.Single(rig.Engine.Scenes.Loaded).Scope;
        // Read together, the two lookups show that the scope is not simply empty: the config is
        // found while the project's scene manager is not.
        Assert.NotNull(scope.TryResolve<HeroConfig>());
        Assert.Null(scope.TryResolve<IScenesManager>());
    }
}
