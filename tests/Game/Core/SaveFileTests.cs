using Game.Core.Nrbf;

namespace Tests.CoreTests;

public sealed class SaveFileTests
{
    [Fact]
    public void A_first_start_has_the_start_coins_and_one_open_island()
    {
        using var game = Start(new() { Configure = config => config.SecondStarReward.StartCoins = 25 });

        Assert.Equal(25, game.Coins);
        Assert.Equal(
            [null, true, .. Enumerable.Repeat(false, 19)],
            game.Profile.Levels.Select(level => level?.Unlocked.Value));
        Assert.Equal(Enum.GetValues<EUpgrade>().Skip(1), game.Profile.Upgrades.Keys);
    }

    [Fact]
    public void A_loaded_profile_is_completed_and_its_scattered_coins_are_paid_once()
    {
        var old = SampleProfile.Create(mapSide: 2);
        old.Levels.RemoveRange(6, 15);
        old.Upgrades.Remove(EUpgrade.TrolleySpeed);
        (old.Analitics.DiscoveredDiggables, old.UpgradeCycle, old.UsedSkin, old.Save) = (null!, null!, null!, null!);
        using var game = StartWith([.. new NrbfWriter().Write(old)]);
        game.Restart();

        var profile = game.Profile;
        Assert.Equal((old.SoftCurrency.Value + 35, 0), (game.Coins, profile.DelayedReward));
        Assert.Equal(
            (0, 1, 0.7f),
            (profile.Levels[3].Progress.Value, profile.Levels[3].Stars.Value, profile.Levels[2].Progress.Value));
        Assert.Equal((21, false), (profile.Levels.Count, profile.Levels[6].Unlocked.Value));
        Assert.Equal(old.Diggables, profile.Analitics.DiscoveredDiggables);
        Assert.Equal(
            (0, 0, -1),
            (profile.Upgrades[EUpgrade.TrolleySpeed].Value, profile.UpgradeCycle.Value, profile.Save.SavedLevel));
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void A_profile_out_of_range_is_repaired_and_plays()
    {
        var broken = SampleProfile.Create(mapSide: 2);
        (broken.LevelNumber.Value, broken.SoftCurrency.Value, broken.UpgradeCycle.Value) = (99, -5, 99);
        (broken.UsedSkin.Value, broken.Upgrades[EUpgrade.TrunkSize].Value, broken.DelayedReward) = ((ESkin)42, 99, -9);
        (broken.HardCurrency.Value, broken.Levels[1].Stars.Value, broken.Save.SandInTrunk) = (-1, 7, null!);
        (broken.MaxLevelReached, broken.Tutorial, broken.Analitics, broken.Levels[2]) = (null!, null!, null!, null!);

        using var game = StartWith([.. new NrbfWriter().Write(broken)]);

        var profile = game.Profile;
        Assert.Equal(
            (20, 0, 3, ESkin.None),
            (profile.LevelNumber.Value, game.Coins, profile.UpgradeCycle.Value, profile.UsedSkin.Value));
        Assert.Equal(
            (0, 2, true),
            (profile.HardCurrency.Value, profile.Levels[1].Stars.Value, profile.Levels[2].Unlocked.Value));
        Assert.Equal(game.TopLevel(EUpgrade.TrunkSize), profile.Upgrades[EUpgrade.TrunkSize].Value);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("repaired"));
        game.RunUntilLoaded();
    }

    [Fact]
    public void Unreadable_files_are_kept_beside_the_new_one()
    {
        byte[] foreign = [.. new NrbfWriter().Write(new TutorialProfile())];
        using var game = StartWith([1, 2, 3]);
        game.Get<IGameController>().AddSoftCcy(1);
        game.Restart(whileClosed: () => File.WriteAllBytes(SavePath(game), foreign));
        game.Get<IGameController>().AddHardCcy(8);
        game.Restart();

        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavePath(game) + ".unreadable"));
        Assert.Equal(foreign, File.ReadAllBytes(SavePath(game) + ".unreadable.2"));
        Assert.Equal(8, game.Profile.HardCurrency.Value);
    }

    [Fact]
    public void Requests_are_gathered_into_one_write_per_interval_of_real_time()
    {
        using var game = Play.NewGame();
        var money = game.Get<IGameController>();
        game.Engine.Clock.TimeScale = 0;
        game.RunFor(3);

        money.AddHardCcy(1);
        game.Step();
        Assert.Equal(1, SavedGems(game));

        money.AddHardCcy(1);
        game.RunFor(0.9f);
        money.AddHardCcy(1);
        Assert.Equal(1, SavedGems(game));
        game.RunFor(0.15f);
        Assert.Equal(3, SavedGems(game));

        money.AddHardCcy(1);
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        Assert.Equal(4, SavedGems(game));
    }

    [Fact]
    public void Purchases_and_stars_reach_the_disk_without_an_orderly_close()
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.Reach(20) });

        game.Get<IGcUpgrade>().GetUpgradeFree(EUpgrade.TrunkSize);
        game.RunFor(2);
        Assert.Equal(1, Saved(game).Upgrades[EUpgrade.TrunkSize].Value);

        game.Get<IGcLevel>().SetProgress(0.5f, fromSave: true);
        game.RunFor(2);
        Assert.Equal(1, Saved(game).Levels[20].Stars.Value);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_tried_again()
    {
        using var game = Start(new());
        var manager = game.Get<IGameProfileManager>();
        manager.Save(forceInstant: true);
        var obstacle = Directory.CreateDirectory(SavePath(game) + ".tmp");

        game.Profile.HardCurrency.Value = 5;
        manager.Save(forceInstant: true);
        Assert.Contains("cannot be written", Assert.Single(game.Log.Warnings));
        Assert.Equal(0, SavedGems(game));

        obstacle.Delete();
        game.Restart();
        Assert.Equal(5, game.Profile.HardCurrency.Value);
    }

    [Fact]
    public void A_data_folder_removed_during_play_is_made_again_by_the_next_save_and_by_the_close()
    {
        using var game = Start(new());
        var manager = game.Get<IGameProfileManager>();
        // Moved rather than deleted, so that a file that the game writes meanwhile cannot hold up the removal.
        var removed = game.DataFolder + "-removed";
        try
        {
            Directory.Move(game.DataFolder, removed);
            game.Profile.HardCurrency.Value = 5;
            manager.Save(forceInstant: true);
            game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", 3);
            Assert.Equal(5, SavedGems(game));
            Assert.Equal(3, new Preferences(game.DataFolder, game.Engine.Log).GetInt("Tandrell.RewardedVideoCount"));

            Directory.Delete(removed, recursive: true);
            Directory.Move(game.DataFolder, removed);
            game.Profile.HardCurrency.Value = 6;
            manager.Save();
            game.Restart();
            Assert.Equal(6, game.Profile.HardCurrency.Value);
            Assert.Empty(game.Log.Warnings);
        }
        finally
        {
            Directory.Delete(removed, recursive: true);
        }
    }

    private static Play Start(PlayOptions options) => Play.NewGame(options with { FromSplash = true });

    private static Play StartWith(byte[] file) =>
        Start(new() { PrepareFolder = folder => File.WriteAllBytes(Path.Combine(folder, "save.dat"), file) });

    private static string SavePath(Play game) => Path.Combine(game.DataFolder, "save.dat");

    // A file that the game has handed over is on the disk within milliseconds; a test must not race it.
    private static GameProfile Saved(Play game)
    {
        game.Get<IGameSaver>().Flush();
        return (GameProfile)FrameworkFormatter.Read(File.ReadAllBytes(SavePath(game)));
    }

    private static int SavedGems(Play game) => Saved(game).HardCurrency.Value;
}
