/*
 * Checks what becomes of the player's save: completing and repairing what is read, setting aside
 * what cannot be read, and writing without losing the last good file. Most tests start a game over
 * a prepared data folder, change the profile, and read the file back through Saved or after a
 * restart. Others use GameSaver alone, or GameLauncher when the start itself must be refused. The
 * disk is part of the setup: a folder under the draft's name blocks a write, and links, pipes or
 * closed permissions stand where a plain file would be. Such obstacles must be in place before the
 * save or start they are meant to affect.
 */
using System.Runtime.Versioning;
using Content;
using Content.Pier;
using Game.Core.Nrbf;

namespace Tests.CoreTests;

public sealed class SaveFileTests
{
    [Fact]
    public void A_first_start_has_the_start_coins_and_one_open_island()
    {
        using var game = Start(new() { Configure = config => config.SecondStarReward.StartCoins = 25 });

        Assert.Equal(25, game.Coins);
        // The list has 21 entries so that an island's number is its index: entry 0 is null, 1 is
        // open and 2 to 20 are locked.
        Assert.Equal(
            [null, true, .. Enumerable.Repeat(false, 19)],
            game.Profile.Levels.Select(level => level?.Unlocked.Value));
        // The first enum value is skipped because it has no entry in the profile.
        Assert.Equal(Enum.GetValues<EUpgrade>().Skip(1), game.Profile.Upgrades.Keys);
    }

    [Fact]
    public void A_loaded_profile_is_completed_and_its_scattered_coins_are_paid_once()
    {
        var old = SampleProfile.Create(mapSide: 2);
        // Leaves entries 0 to 5, so islands 6 to 20 have to be made anew when the file is loaded.
        old.Levels.RemoveRange(6, 15);
        old.Upgrades.Remove(EUpgrade.TrolleySpeed);
        (old.Analitics.DiscoveredDiggables, old.UpgradeCycle, old.UsedSkin, old.Save) = (null!, null!, null!, null!);
        using var game = StartWith([.. new NrbfWriter().Write(old)]);
        // The first start pays the coins and this one must not: the sum below is 35 above the old
        // one, not 70.
        game.Restart();

        var profile = game.Profile;
        Assert.Equal((old.SoftCurrency.Value + 35, 0), (game.Coins, profile.DelayedReward));
        Assert.Equal(
            (0, 1, 0.7f),
            (profile.Levels[3].Progress.Value, profile.Levels[3].Stars.Value, profile.Levels[2].Progress.Value));
        Assert.Equal((21, false), (profile.Levels.Count, profile.Levels[6].Unlocked.Value));
        // The missing list is filled from the diggables that the old profile holds elsewhere.
        Assert.Equal(old.Diggables, profile.Analitics.DiscoveredDiggables);
        // A missing upgrade or cycle starts at 0, and a missing save section has -1 as its saved
        // level.
        Assert.Equal(
            (0, 0, -1),
            (profile.Upgrades[EUpgrade.TrolleySpeed].Value, profile.UpgradeCycle.Value, profile.Save.SavedLevel));
        // Filling in what an older file lacks is not a repair, so it passes without a warning.
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void A_file_from_before_the_prices_were_kept_sells_its_trunk_and_keeps_them_from_then_on()
    {
        // Grains in the trunk but no prices: what they are worth has to come from the island.
        var old = new GameProfile { Save = { SandInTrunk = { [ESand.Orange] = 5 }, SandPrices = null! } };
        using var game = StartWith([.. new NrbfWriter().Write(old)]);
        game.RunUntilLoaded();
        game.Park(PierLayout.Sell.Zone);
        game.RunUntil(() => game.Trunk == 0);
        game.RunFor(2);

        // The expected coins are five grains at the island's own value for orange. The whole price
        // table of the island must then be in the file, not just the colour that was sold.
        var island = game.Config.ActiveLevels.Levels[0].Sand;
        Assert.Equal(5 * island.Single(layer => layer.Color == ESand.Orange).GrainValue, game.Coins);
        Assert.Equal(island.ToDictionary(layer => layer.Color, layer => layer.GrainValue), Saved(game).Save.SandPrices);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void A_profile_out_of_range_is_repaired_and_plays()
    {
        // The damage covers numbers too high and too low, an undefined skin, missing sections, and
        // remainders that are not finite.
        var broken = SampleProfile.Create(mapSide: 2);
        (broken.LevelNumber.Value, broken.SoftCurrency.Value, broken.UpgradeCycle.Value) = (99, -5, 99);
        (broken.UsedSkin.Value, broken.Upgrades[EUpgrade.TrunkSize].Value, broken.DelayedReward) = ((ESkin)42, 99, -9);
        (broken.HardCurrency.Value, broken.Levels[1].Stars.Value, broken.Save.SandInTrunk) = (-1, 7, null!);
        (broken.MaxLevelReached, broken.Tutorial, broken.Analitics, broken.Levels[2]) = (null!, null!, null!, null!);
        (broken.Save.SaleRemainder, broken.Save.StationRemainder) = (float.NaN, float.NegativeInfinity);

        using var game = StartWith([.. new NrbfWriter().Write(broken)]);

        var profile = game.Profile;
        // The island number 99 becomes the last island, 20, and the cycle 99 becomes 3. The coins
        // end at 0, so the negative delayed reward is not taken off them either.
        Assert.Equal(
            (20, 0, 3, ESkin.None),
            (profile.LevelNumber.Value, game.Coins, profile.UpgradeCycle.Value, profile.UsedSkin.Value));
        // Seven stars come down to the most an island has, 2, and the missing entry for island 2
        // is restored as unlocked.
        Assert.Equal(
            (0, 2, true),
            (profile.HardCurrency.Value, profile.Levels[1].Stars.Value, profile.Levels[2].Unlocked.Value));
        Assert.Equal(game.TopLevel(EUpgrade.TrunkSize), profile.Upgrades[EUpgrade.TrunkSize].Value);
        // A remainder of NaN would spread through any sum it entered, so both are set back to 0.
        Assert.Equal((0, 0), (profile.Save.SaleRemainder, profile.Save.StationRemainder));
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("repaired"));
        game.RunUntilLoaded();
    }

    [Fact]
    public void Unreadable_files_are_kept_beside_the_new_one()
    {
        // A well-formed file that holds another type than the profile. It can be parsed, unlike
        // the three bytes below, but is just as useless as a save.
        byte[] foreign = [.. new NrbfWriter().Write(new TutorialProfile())];
        using var game = StartWith([1, 2, 3]);
        game.Get<IGameController>().AddSoftCcy(1);
        // Written between close and start, when the game can neither overwrite it nor have read it
        // yet.
        game.Restart(whileClosed: () => File.WriteAllBytes(SavePath(game), foreign));
        game.Get<IGameController>().AddHardCcy(8);
        game.Restart();

        // The second file gets a numbered name, so setting it aside does not overwrite the first.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(SavePath(game) + ".unreadable"));
        Assert.Equal(foreign, File.ReadAllBytes(SavePath(game) + ".unreadable.2"));
        Assert.Equal(8, game.Profile.HardCurrency.Value);
    }

    [Fact]
    public void Requests_are_gathered_into_one_write_per_interval_of_real_time()
    {
        using var game = Play.NewGame();
        var money = game.Get<IGameController>();
        // Stops game time, so a write that still happens shows that the interval is measured in
        // real time.
        game.Engine.Clock.TimeScale = 0;
        // Outlasts the interval after any write made at the start, so the next request can be
        // written at once.
        game.RunFor(3);

        money.AddHardCcy(1);
        game.Step();
        Assert.Equal(1, SavedGems(game));

        money.AddHardCcy(1);
        // The first request was written on its step. These two fall within the interval of about
        // one second and wait: the file still has 1 after 0.9 seconds, and one write brings it to
        // 3 after 1.05.
        game.RunFor(0.9f);
        money.AddHardCcy(1);
        Assert.Equal(1, SavedGems(game));
        game.RunFor(0.15f);
        Assert.Equal(3, SavedGems(game));

        money.AddHardCcy(1);
        // A forced save does not wait for the interval to end.
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        Assert.Equal(4, SavedGems(game));
    }

    [Fact]
    public void Purchases_and_stars_reach_the_disk_without_an_orderly_close()
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.Reach(20) });

        // Nothing here asks for a save. The purchase, and the star below, have to do so
        // themselves.
        game.Get<IGcUpgrade>().GetUpgradeFree(EUpgrade.TrunkSize);
        // Two seconds outlast the interval between writes, and the file is read while the game is
        // still running.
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
        // The new content goes to this name before it replaces the save. A folder here makes the
        // draft fail while the old file is still untouched.
        var obstacle = Directory.CreateDirectory(SavePath(game) + ".tmp");

        game.Profile.HardCurrency.Value = 5;
        manager.Save(forceInstant: true);
        Assert.Contains("could not be written", Assert.Single(game.Log.Warnings));
        Assert.Equal(0, SavedGems(game));

        // Must go before the restart, as the close is what writes again. No further save is
        // requested, so the 5 can come only from that second attempt.
        obstacle.Delete();
        game.Restart();
        Assert.Equal(5, game.Profile.HardCurrency.Value);
    }

    [Fact]
    public void A_data_folder_removed_during_play_is_made_again_and_held_by_the_next_write_and_by_the_close()
    {
        using var game = Start(new());
        var manager = game.Get<IGameProfileManager>();
        // Moved rather than deleted, so that a file that the game writes meanwhile cannot hold up the removal.
        var removed = game.DataFolder + "-removed";
        try
        {
            Directory.Move(game.DataFolder, removed);
            game.Profile.HardCurrency.Value = 5;
            // The folder is gone at this point, so the write has to make it again first.
            manager.Save(forceInstant: true);
            game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", 3);
            game.Engine.Preferences.Flush();
            Assert.Equal(5, SavedGems(game));
            // A fresh Preferences reads from the disk, whereas the game's own would answer from
            // memory.
            Assert.Equal(3, new Preferences(game.DataFolder, game.Engine.Log).GetInt("Tandrell.RewardedVideoCount"));
            // The lock went away with the old folder. Being refused here proves that the game
            // holds the new one too.
            Assert.Contains(
                "already running", Assert.Throws<IOException>(() => DataFolderLock.Take(game.DataFolder)).Message);

            // The name has to be free again before the next move, which fails if its target
            // exists.
            Directory.Delete(removed, recursive: true);
            Directory.Move(game.DataFolder, removed);
            game.Profile.HardCurrency.Value = 6;
            // Not forced, so the request may still be waiting when the restart closes the game.
            // The close has to write it into a folder that is missing.
            manager.Save();
            game.Restart();
            Assert.Equal(6, game.Profile.HardCurrency.Value);

            // With nothing left to write, the close still puts back the files that have gone with the folder.
            game.RunFor(3);

            // A write under way when the folder goes fails, and is rightly warned of; this removal comes between two.
            game.Get<IGameSaver>().Flush();
            Directory.Delete(removed, recursive: true);
            Directory.Move(game.DataFolder, removed);
            game.Restart();
            Assert.Equal(6, game.Profile.HardCurrency.Value);
            var preferences = game.Engine.Preferences;
            // Both values were set long before the folder went, so they are here only if the close
            // wrote the preferences in full.
            Assert.Equal((1, 3), (preferences.GetInt("GDPR"), preferences.GetInt("Tandrell.RewardedVideoCount")));
            Assert.Empty(game.Log.Warnings);
        }
        finally
        {
            // The moved folder lies beside the data folder, not in it, and so has to be removed
            // separately.
            Directory.Delete(removed, recursive: true);
        }
    }

    [Fact]
    public void Links_in_place_of_the_save_and_the_preferences_are_written_through_and_stay_links()
    {
        using var elsewhere = new TempFolder();
        var (save, preferences) = (Path.Combine(elsewhere.Path, "save.dat"), Path.Combine(elsewhere.Path, "p.json"));
        string[] links = [];
        using var game = Start(new()
        {
            PrepareFolder = folder =>
            {
                // The preferences already exist in the prepared folder, so they are moved out and
                // a link takes their place.
                File.Move(Path.Combine(folder, Preferences.FileName), preferences);
                File.WriteAllBytes(save, [.. new NrbfWriter().Write(SampleProfile.Create(mapSide: 2))]);
                // One link by its full path and one relative to the data folder, as a player may make either.
                links = [save, Path.GetRelativePath(folder, preferences)];
                File.CreateSymbolicLink(SavePathIn(folder), links[0]);
                File.CreateSymbolicLink(Path.Combine(folder, Preferences.FileName), links[1]);
            },
        });
        // Five more than the sample has, so the value can come only from the write and not from
        // the file as prepared.
        var gems = game.Profile.HardCurrency.Value + 5;

        game.Profile.HardCurrency.Value = gems;
        game.Get<IGameProfileManager>().Save(forceInstant: true);
        game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", 3);
        game.Restart();

        var count = game.Engine.Preferences.GetInt("Tandrell.RewardedVideoCount");
        Assert.Equal((gems, 3), (game.Profile.HardCurrency.Value, count));
        string[] names = [SavePath(game), Path.Combine(game.DataFolder, Preferences.FileName)];
        // LinkTarget gives the text stored in a link. Equality therefore shows that neither link
        // was replaced by a file nor rewritten in another form.
        Assert.Equal(links, names.Select(link => new FileInfo(link).LinkTarget));
        Assert.Equal(gems, ((GameProfile)FrameworkFormatter.Read(File.ReadAllBytes(save))).HardCurrency.Value);
        // Two files and no more: no draft is left behind where the links lead. Ordinal order puts
        // p.json before save.dat.
        Assert.Equal([preferences, save], Directory.GetFiles(elsewhere.Path).Order(StringComparer.Ordinal));
        Assert.Empty(game.Log.Warnings);
    }

    // No draft can be made beside what the links lead to: the folder may not be written, or a folder with something in
    // it has the draft's name.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    [Trait("Needs", "permissions")]
    public void Links_into_a_folder_that_takes_no_new_file_are_replaced_by_the_file_with_one_warning_each(
        bool isForbidden)
    {
        using var elsewhere = new TempFolder();
        var (save, preferences) = (Path.Combine(elsewhere.Path, "save.dat"), Path.Combine(elsewhere.Path, "p.json"));
        using var game = Start(new()
        {
            PrepareFolder = folder =>
            {
                File.Move(Path.Combine(folder, Preferences.FileName), preferences);
                File.WriteAllBytes(save, [.. new NrbfWriter().Write(SampleProfile.Create(mapSide: 2))]);
                File.CreateSymbolicLink(SavePathIn(folder), save);
                File.CreateSymbolicLink(Path.Combine(folder, Preferences.FileName), preferences);
            },
        });
        // Kept to show at the end that the files behind the links were not touched.
        byte[][] before = [File.ReadAllBytes(save), File.ReadAllBytes(preferences)];
        if (isForbidden)
            ClosedFolder.Close(elsewhere.Path);
        else
        {
            // A folder with something in it cannot simply be cleared away, so the name of the
            // draft stays taken.
            OddFiles.Make(OddFiles.Folder, AtomicFile.DraftOf(save));
            OddFiles.Make(OddFiles.Folder, AtomicFile.DraftOf(preferences));
        }

        var gems = game.Profile.HardCurrency.Value;
        // The first round replaces the links. The second then writes to plain files and must not
        // warn again.
        for (var round = 1; round <= 2; round++)
        {
            game.Profile.HardCurrency.Value = gems + round;
            game.Get<IGameProfileManager>().Save(forceInstant: true);
            game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", round);
        }

        game.Restart();
        // Opened only after the restart, so that the close and the new start also meet the closed
        // folder. The files in it are read below.
        ClosedFolder.Open(elsewhere.Path);

        var count = game.Engine.Preferences.GetInt("Tandrell.RewardedVideoCount");
        Assert.Equal((gems + 2, 2), (game.Profile.HardCurrency.Value, count));
        string[] names = [SavePath(game), Path.Combine(game.DataFolder, Preferences.FileName)];
        // LinkTarget is null for a plain file, so this shows that both links have been replaced.
        Assert.All(names, name => Assert.Null(new FileInfo(name).LinkTarget));
        Assert.Equal(before, [File.ReadAllBytes(save), File.ReadAllBytes(preferences)]);
        // Sorted, so the check does not depend on which file was written first. Exactly two
        // warnings are allowed over both rounds.
        Assert.Collection(
            game.Log.Warnings.Order(StringComparer.Ordinal),
            warning => Assert.StartsWith($"The link {names[1]} leads to {preferences}, beside which", warning),
            warning => Assert.StartsWith($"The link {names[0]} leads to {save}, beside which", warning));

    }

    // A pipe that is opened would hold the game up for ever: the time limit makes that a failure.
    [Theory(Timeout = 60_000)]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.LinkToZeros)]
    [InlineData(OddFiles.LinkToPipe)]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Huge)]
    public Task A_save_file_that_is_not_a_plain_file_is_set_aside_at_once_and_saving_goes_on(string kind) => Task.Run(
        () =>
        {
            // One byte above the largest file that is read, so the huge case is refused by the
            // narrowest margin. The body runs as a task because a time limit cannot end a test
            // that blocks its own thread.
            const long size = SavingSystem.MaxFileBytes + 1;
            using var game = Start(new() { PrepareFolder = folder => OddFiles.Make(kind, SavePathIn(folder), size) });

            Assert.Equal((1, 0), (game.Profile.LevelNumber.Value, game.Profile.HardCurrency.Value));
            // The odd file itself has been moved, still of the same kind, and not a copy of its
            // content.
            Assert.True(OddFiles.Is(kind, SavePath(game) + ".unreadable", size));
            game.Profile.HardCurrency.Value = 5;
            game.Get<IGameProfileManager>().Save(forceInstant: true);
            // The name is free again, so saving makes a plain file there.
            Assert.Equal(5, SavedGems(game));
            Assert.Equal(2, game.Log.Warnings.Count(warning => warning.Contains("save.dat")));
        },
        TestContext.Current.CancellationToken);

    [Fact]
    [UnsupportedOSPlatform("windows")]
    [Trait("Needs", "permissions")]
    public void A_save_file_that_the_game_may_not_open_stops_the_start_and_is_left_as_it_is()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "save.dat");
        byte[] good = [.. new NrbfWriter().Write(SampleProfile.Create(mapSide: 2))];
        File.WriteAllBytes(path, good);
        File.SetUnixFileMode(path, UnixFileMode.None);
        // A privileged user can read a file whatever its mode. The refusal could then not happen,
        // and the test is skipped.
        if (CanRead(path))
            Assert.Skip($"Permissions do not keep {Environment.UserName} from reading a file.");

        var log = new PlayLog();
        var refusal = Assert.Throws<DataFileException>(
            () => GameLauncher.Start(new EngineOptions { DataFolder = folder.Path, Logger = log }));

        // The message has to name the file and stay on one line.
        Assert.Contains(path, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // Access is given back so that the content can be compared.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(good, File.ReadAllBytes(path));
        // The pattern would also find a draft or a file set aside, so the save must still stand
        // alone.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path, "save.dat*"));
        log.ThrowErrors();

        // Tries the read instead of looking at the mode, because the mode alone does not tell what
        // this user may do.
        static bool CanRead(string path)
        {
            try
            {
                File.ReadAllBytes(path);
                return true;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    [Fact]
    public void A_folder_where_the_save_is_drafted_is_cleared_if_empty_and_otherwise_stops_the_start()
    {
        // An empty folder holds nothing to lose, so the start removes it and the first save goes
        // through.
        using (var game = Start(new() { PrepareFolder = folder => Directory.CreateDirectory(DraftIn(folder)) }))
        {
            game.Profile.HardCurrency.Value = 5;
            game.Get<IGameProfileManager>().Save(forceInstant: true);
            Assert.Equal(5, SavedGems(game));
        }

        using var full = new TempFolder();
        OddFiles.Make(OddFiles.Folder, DraftIn(full.Path));
        var refusal = Assert.Throws<DataFileException>(
            () => GameLauncher.Start(new EngineOptions { DataFolder = full.Path, Logger = new PlayLog() }));

        Assert.Contains(DraftIn(full.Path), refusal.Message);
        // The folder and what is in it are left as they were, and no save file has been started.
        Assert.True(OddFiles.Is(OddFiles.Folder, DraftIn(full.Path)));
        Assert.False(File.Exists(Path.Combine(full.Path, "save.dat")));

        static string DraftIn(string folder) => Path.Combine(folder, "save.dat.tmp");
    }

    [Fact]
    public void A_save_file_that_cannot_be_set_aside_is_written_over_by_the_next_save_unless_it_is_a_folder()
    {
        using var temp = new TempFolder();
        var (saver, log, path) = SaverWithoutRoomToSetAside(temp.Path, "file");
        File.WriteAllBytes(path, [1, 2, 3]);

        // Load reports failure without throwing, as the three bytes can be given up. There is no
        // room for the name that would keep them, so they stay in place.
        Assert.False(saver.Load(out _));
        // The first save replaces the unreadable bytes and the next two go on normally. One
        // warning about setting aside has to do for all of this.
        for (var gems = 1; gems <= 3; gems++)
        {
            var profile = SampleProfile.Create(mapSide: 2);
            profile.HardCurrency.Value = gems;
            saver.Save(profile);
            Assert.True(saver.Flush());
        }

        Assert.Equal(3, ((GameProfile)FrameworkFormatter.Read(File.ReadAllBytes(path))).HardCurrency.Value);
        Assert.Single(log.Warnings, warning => warning.Contains("set aside"));

        (saver, _, path) = SaverWithoutRoomToSetAside(temp.Path, "folder");
        OddFiles.Make(OddFiles.Folder, path);
        // A folder cannot be written over like a file, so loading throws and names the path
        // instead of letting later saves fail.
        Assert.Contains(path, Assert.Throws<DataFileException>(() => saver.Load(out _)).Message);
        Assert.True(OddFiles.Is(OddFiles.Folder, path));
    }

    [Fact]
    public void A_save_that_fails_alike_again_and_again_is_warned_of_once_until_one_succeeds()
    {
        using var temp = new TempFolder();
        var log = new PlayLog();
        var saver = new GameSaver(
            new SavingSystem(new EngineOptions { DataFolder = temp.Path, Logger = log }, new Log(log)), new Log(log));
        var profile = SampleProfile.Create(mapSide: 2);
        var obstacle = Path.Combine(temp.Path, "save.dat.tmp");

        // Each round has three equal failures and then a success. The success makes the next
        // failure worth a warning again, so two rounds give 2 warnings and not 6.
        for (var round = 0; round < 2; round++)
        {
            OddFiles.Make(OddFiles.Folder, obstacle);
            for (var save = 0; save < 3; save++)
            {
                saver.Save(profile);
                Assert.False(saver.Flush());
            }

            // With the draft's name free again, the same saver succeeds without being made anew.
            Directory.Delete(obstacle, recursive: true);
            saver.Save(profile);
            Assert.True(saver.Flush());
        }

        Assert.Equal(2, log.Warnings.Count);
    }

    // So deep a folder leaves room for the name of the draft, but not for the longer name that sets a file aside.
    private static (GameSaver, PlayLog, string) SaverWithoutRoomToSetAside(string under, string name)
    {
        const int pathLimit = 4095;
        var folder = Path.Combine(under, name);
        // Adds 201 characters at a time, so it ends with a length from 3845 to 4045. That leaves
        // 30 to 230 characters for the last name, which is short enough for a single folder.
        while (folder.Length < pathLimit - 250)
            folder = Path.Combine(folder, new string('d', 200));
        // Path.Combine adds a separator that is not subtracted here, so the folder has 4076
        // characters. With the 20 of "/save.dat.unreadable" that makes 4096, one too many, while
        // the 13 of "/save.dat.tmp" make 4089 and fit.
        folder = Path.Combine(folder, new string('d', pathLimit - "/save.dat.unreadable".Length - folder.Length));
        Directory.CreateDirectory(folder);

        var log = new PlayLog();
        var options = new EngineOptions { DataFolder = folder, Logger = log };
        var saver = new GameSaver(new SavingSystem(options, new Log(log)), new Log(log));
        return (saver, log, SavePathIn(folder));
    }

    /// <summary>
    /// Copies the options with FromSplash set, whatever the caller gave for it, so these tests
    /// share one way of starting.
    /// </summary>
    private static Play Start(PlayOptions options) => Play.NewGame(options with { FromSplash = true });

    /// <summary>
    /// The bytes are put in place while the folder is being prepared, before the game looks for a
    /// save.
    /// </summary>
    private static Play StartWith(byte[] file) =>
        Start(new() { PrepareFolder = folder => File.WriteAllBytes(Path.Combine(folder, "save.dat"), file) });

    private static string SavePath(Play game) => SavePathIn(game.DataFolder);

    private static string SavePathIn(string folder) => Path.Combine(folder, "save.dat");

    // A file that the game has handed over is on the disk within milliseconds; a test must not race it.
    private static GameProfile Saved(Play game)
    {
        // Flush waits for what has been handed over but does not ask for a save. A request still
        // held back by the interval therefore stays off the disk, which the interval test relies
        // on.
        game.Get<IGameSaver>().Flush();
        return (GameProfile)FrameworkFormatter.Read(File.ReadAllBytes(SavePath(game)));
    }

    private static int SavedGems(Play game) => Saved(game).HardCurrency.Value;
}
