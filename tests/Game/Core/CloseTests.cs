using System.Text.Json;

namespace Tests.CoreTests;

public sealed class CloseTests
{
    private static readonly TimeSpan Generously = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_close_writes_what_was_played_and_says_so()
    {
        using var game = Play.NewGame();
        game.Profile.HardCurrency.Value = 5;

        game.Restart();

        Assert.Equal(5, game.Profile.HardCurrency.Value);
        Assert.Contains("The close wrote the save file.", game.Log.Lines);
    }

    // A folder with something in it, at the name of a file's draft, fails every write of that file.
    [Theory]
    [InlineData("save.dat")]
    [InlineData(Preferences.FileName)]
    public void A_close_that_cannot_write_what_was_played_fails_naming_the_file(string blocked)
    {
        using var game = Play.NewGame();
        var path = Path.Combine(game.DataFolder, blocked);

        // A write under way would draft where the folder is to be.
        game.Get<IGameSaver>().Flush();
        game.Engine.Preferences.Flush();
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(AtomicFile.DraftOf(path), "kept"));

        var refusal = Assert.Throws<DataFileException>(() => game.Restart());
        Assert.StartsWith($"The game closed without saving {path}: ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(blocked == "save.dat", !game.Log.Lines.Contains("The close wrote the save file."));
        Directory.Delete(AtomicFile.DraftOf(path), recursive: true);
    }

    // A file where the folder was keeps it from being made again, as a parent that takes no new folder does.
    [Fact]
    public void A_folder_made_again_gets_at_once_what_it_lost_and_the_analytics_that_waited()
    {
        using var game = Play.NewGame();
        var (folder, events) = (game.DataFolder, game.Get<IEventsService>());
        var journal = Path.Combine(folder, AnalyticsJournal.FileName);
        var removed = folder + "-removed";
        game.Profile.HardCurrency.Value = 5;
        try
        {
            Directory.Move(folder, removed);
            File.WriteAllText(folder, "");
            game.Engine.Preferences.SetInt("Tandrell.RewardedVideoCount", 3);
            var sent = 0;
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    events.Send("waits", new() { ["number"] = sent++ });
                    return game.Log.Warnings.Any(warning => warning.StartsWith(AnalyticsJournal.FileName));
                },
                Generously));

            // What the watch does, a moment later. The journal's writer, trying again, may make the folder first.
            var folderLock = game.Engine.Options.FolderLock!;
            using var madeAgain = new ManualResetEventSlim();
            folderLock.TakenAgain += madeAgain.Set;
            File.Delete(folder);
            folderLock.HoldAgain();
            Assert.True(madeAgain.Wait(Generously, TestContext.Current.CancellationToken));
            folderLock.TakenAgain -= madeAgain.Set;
            game.Step();
            game.Engine.Preferences.Flush();
            var preferences = new Preferences(folder, game.Engine.Log);
            Assert.Equal((1, 3), (preferences.GetInt("GDPR"), preferences.GetInt("Tandrell.RewardedVideoCount")));
            Assert.True(SpinWait.SpinUntil(() => Numbers(journal).Count == sent, Generously));
            var told = game.Log.Warnings.Count;

            game.RunFor(game.Config.FeatureFlags.SaveDelay + 0.1f);
            game.Kill();

            Assert.Equal(5, game.Profile.HardCurrency.Value);
            Assert.Equal(3, game.Engine.Preferences.GetInt("Tandrell.RewardedVideoCount"));
            Assert.Equal(Enumerable.Range(0, sent), Numbers(journal));
            Assert.DoesNotContain(game.Log.Warnings.Skip(told), SaysUnwritable);
        }
        finally
        {
            if (File.Exists(folder))
                File.Delete(folder);
            Directory.Delete(removed, recursive: true);
        }
    }

    // A file said to be unwritable now; a write that failed earlier is told in the past.
    private static bool SaysUnwritable(string warning) =>
        warning.Split(' ', 2) is [_, var rest] && rest.StartsWith("cannot be written", StringComparison.Ordinal);

    // The journal may be caught in the middle of a line; only whole ones count.
    private static List<int> Numbers(string journal)
    {
        if (!File.Exists(journal))
            return [];

        using var reader = new StreamReader(new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. reader.ReadToEnd().Split('\n').SkipLast(1)
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Where(entry => entry.GetProperty("name").GetString() == "waits")
                .Select(entry => entry.GetProperty("parameters").GetProperty("number").GetInt32()),
        ];
    }
}
