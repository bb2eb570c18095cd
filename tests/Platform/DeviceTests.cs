/*
 * Checks how device services cope with damaged settings files, refused links, a journal that
 * outgrows its limit and one that cannot be opened. The tests of single services write into one
 * temporary folder and count warnings in a PlayLog, while the last test runs a whole game. xUnit
 * builds a new instance per case, so each case starts with an empty folder and log, and Dispose
 * removes the folder.
 */
using System.Text.Json;

namespace Tests.PlatformTests;

public sealed class DeviceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly PlayLog _log = new();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"A\": 1, ")]
    [InlineData("[1]")]
    [InlineData("{ \"A\": null }")]
    [InlineData("{ \"A\": 1.5 }")]
    [InlineData("{ \"A\": { \"B\": 1 } }")]
    public void Damaged_preferences_and_remote_settings_give_a_warning_and_the_defaults(string text)
    {
        File.WriteAllText(Path.Combine(_folder, Preferences.FileName), text);
        File.WriteAllText(Path.Combine(_folder, LocalRemoteSettings.FileName), text);

        var preferences = new Preferences(_folder, new Log(_log));
        Assert.Equal(7, preferences.GetInt("A", 7));
        Assert.Equal("7", new LocalRemoteSettings(_folder, new Log(_log)).GetValue("A", "7"));

        preferences.SetInt("A", 3);
        Assert.Equal(3, new Preferences(_folder, new Log(_log)).GetInt("A"));
        // The two loads of damaged text account for both warnings. The reload above adds none, so
        // SetInt must have replaced the damaged file with a readable one.
        Assert.Equal(2, _log.Warnings.Count);
    }

    [Theory]
    [InlineData("https://example.com/a", true, 1, 0)]
    [InlineData("https://example.com/a", false, 1, 1)]
    [InlineData("file:///bin/sh", true, 0, 1)]
    [InlineData("https:///", true, 0, 1)]
    public void Only_web_links_reach_the_browser_and_a_failure_is_a_warning(
        string url, bool hasBrowser, int attempts, int warnings)
    {
        var tried = 0;
        // The increment makes the left side true, so the lambda counts the attempt and returns
        // hasBrowser.
        var application = new Application(new Log(_log)) { LinkOpener = _ => ++tried > 0 && hasBrowser };

        application.OpenUrl(url);

        Assert.Equal((attempts, warnings), (tried, _log.Warnings.Count));
    }

    [Fact]
    public void The_journal_rolls_over_in_whole_lines_and_keeps_one_predecessor()
    {
        const int count = 1300;
        var filler = new string('x', 10_000);
        using (var journal = new AnalyticsJournal(_folder, new Log(_log)))
        {
            for (var number = 0; number < count; number++)
                journal.Append("events", "big", new() { ["number"] = number, ["filler"] = filler });
        }

        // Ordinal order puts the predecessor first, so reading the files in turn gives the numbers
        // from old to new.
        string[] files = [.. Directory.GetFiles(_folder).Order(StringComparer.Ordinal)];
        var numbers = files.SelectMany(File.ReadLines)
            .Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("number").GetInt32())
            .ToList();
        Assert.Equal([AnalyticsJournal.PreviousFileName, AnalyticsJournal.FileName], files.Select(Path.GetFileName));
        // The predecessor may pass the limit by at most its last line: 10,000 filler characters
        // plus 200 for the other JSON.
        Assert.InRange(new FileInfo(files[0]).Length - AnalyticsJournal.MaxFileBytes, 0, filler.Length + 200);
        // With 1000 lines left, the run must be 300 to 1299: no gap, and the newest kept.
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

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
