using System.Text.Json;

namespace Tests.PlatformTests;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly PlayLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_journal_writes_an_object_a_line_and_rolls_over_keeping_one_predecessor()
    {
        const int count = 1300;
        var filler = new string('x', 10_000);
        using (var journal = new AnalyticsJournal(_folder.Path, new Log(_log)))
        {
            for (var number = 0; number < count; number++)
                journal.Append("events", "big", new() { ["number"] = number, ["filler"] = filler });
        }

        string[] files = [.. Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal)];
        var entries = files.SelectMany(File.ReadLines).Select(line => JsonElement.Parse(line)).ToList();
        var numbers = entries
            .Select(entry => entry.GetProperty("parameters").GetProperty("number").GetInt32())
            .ToList();
        Assert.Equal([AnalyticsJournal.PreviousFileName, AnalyticsJournal.FileName], files.Select(Path.GetFileName));
        Assert.InRange(new FileInfo(files[0]).Length - AnalyticsJournal.MaxFileBytes, 0, filler.Length + 200);
        Assert.Equal(Enumerable.Range(count - numbers.Count, numbers.Count), numbers);
        Assert.All(entries, entry => Assert.Equal(
            ["time", "service", "name", "parameters"], entry.EnumerateObject().Select(property => property.Name)));
        Assert.True(entries[^1].GetProperty("time").TryGetDateTimeOffset(out _));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_costs_one_warning()
    {
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            PrepareFolder = folder => Directory.CreateDirectory(Path.Combine(folder, AnalyticsJournal.FileName)),
        });
        game.TravelTo(2);

        game.Restart(() => Assert.Single(game.Log.Warnings, line => line.Contains(AnalyticsJournal.FileName)));
    }

    // A pipe that is opened would hold the close up for ever: the time limit makes that a failure.
    [Fact(Timeout = 60_000)]
    public Task A_pipe_in_place_of_the_journal_holds_up_neither_the_game_nor_its_close() => Task.Run(
        () =>
        {
            using var game = Play.NewGame(new()
            {
                SmallLevels = true,
                PrepareFolder = folder => OddFiles.MakePipe(Path.Combine(folder, AnalyticsJournal.FileName)),
            });
            game.TravelTo(2);
            game.Restart();

            Assert.NotEmpty(File.ReadLines(Path.Combine(game.DataFolder, AnalyticsJournal.FileName)));
        },
        TestContext.Current.CancellationToken);
}
