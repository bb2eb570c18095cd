using System.Text.Json;

namespace Tests.PlatformTests;

public sealed class AnalyticsJournalTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly PlayLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_journal_rolls_over_in_whole_lines_and_keeps_one_predecessor()
    {
        const int count = 1300;
        var filler = new string('x', 10_000);
        using (var journal = new AnalyticsJournal(_folder.Path, new Log(_log)))
        {
            for (var number = 0; number < count; number++)
                journal.Append("events", "big", new() { ["number"] = number, ["filler"] = filler });
        }

        string[] files = [.. Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal)];
        var numbers = files.SelectMany(File.ReadLines)
            .Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("number").GetInt32())
            .ToList();
        Assert.Equal([AnalyticsJournal.PreviousFileName, AnalyticsJournal.FileName], files.Select(Path.GetFileName));
        Assert.InRange(new FileInfo(files[0]).Length - AnalyticsJournal.MaxFileBytes, 0, filler.Length + 200);
        Assert.Equal(Enumerable.Range(count - numbers.Count, numbers.Count), numbers);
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
}
