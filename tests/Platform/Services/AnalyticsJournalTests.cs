/*
 * Checks the journal that keeps analytics events as lines of JSON: its format, its rollover at a
 * size limit, and what it does when something odd is in its place. Most tests prepare a folder,
 * append entries inside a using block and read the files once the journal is disposed. Two others
 * run a whole game over a prepared data folder, to show that the journal disturbs neither play nor
 * close. Tests that could block run in a task under a time limit. Entries carry a filler of 10,000
 * characters, so that a few hundred are enough to reach the limit.
 */
using System.Runtime.Versioning;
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
        // Some 13 MB. As 600 such entries roll the journal over once, 1300 do so at least twice,
        // and the oldest file has to go.
        const int count = 1300;
        var filler = new string('x', 10_000);
        using (var journal = new AnalyticsJournal(_folder.Path, new Log(_log)))
        {
            for (var number = 0; number < count; number++)
                journal.Append("events", "big", new() { ["number"] = number, ["filler"] = filler });
        }

        // Ordinal order puts the previous file before the current one, so joining their lines
        // gives the entries from oldest to newest.
        string[] files = [.. Directory.GetFiles(_folder.Path).Order(StringComparer.Ordinal)];
        var entries = files.SelectMany(File.ReadLines).Select(line => JsonElement.Parse(line)).ToList();
        var numbers = entries
            .Select(entry => entry.GetProperty("parameters").GetProperty("number").GetInt32())
            .ToList();
        Assert.Equal([AnalyticsJournal.PreviousFileName, AnalyticsJournal.FileName], files.Select(Path.GetFileName));
        // The limit is checked between whole entries: a full file has reached it but runs past it
        // by less than one line, which is the filler and up to 200 bytes around it.
        Assert.InRange(new FileInfo(files[0]).Length - AnalyticsJournal.MaxFileBytes, 0, filler.Length + 200);
        // What is left must be the newest entries without a gap. With 1000 numbers left, for
        // example, they would have to be 300 to 1299.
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

        // Assert.Single fails on no warning as well as on a second one.
        game.Restart(() => Assert.Single(game.Log.Warnings, line => line.Contains(AnalyticsJournal.FileName)));
    }

    // A pipe that is opened would hold the close up for ever: the time limit makes that a failure. What a link
    // leads to is left as it was.
    [Theory(Timeout = 60_000)]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.LinkToPipe)]
    [InlineData(OddFiles.LinkToZeros)]
    public Task A_pipe_in_place_of_the_journal_holds_up_neither_the_game_nor_its_close(string kind) => Task.Run(
        () =>
        {
            // The task keeps a blocked call off the test's own thread; xUnit can end a test at its
            // time limit only if the test is asynchronous.
            using var game = Play.NewGame(new()
            {
                SmallLevels = true,
                PrepareFolder = folder => OddFiles.Make(kind, Path.Combine(folder, AnalyticsJournal.FileName)),
            });
            game.TravelTo(2);
            game.Restart();

            var path = Path.Combine(game.DataFolder, AnalyticsJournal.FileName);
            Assert.Null(new FileInfo(path).LinkTarget);
            // LinkTarget is null for a bare pipe too, so the check above can't tell whether the
            // pipe is gone. Reading a line does: a pipe without a writer would block here until
            // the time limit.
            Assert.NotEmpty(File.ReadLines(path));
            // Only the link to a pipe has a pipe as its target; for the other kinds nothing of
            // that sort may be there.
            Assert.Equal(kind == OddFiles.LinkToPipe, OddFiles.Is(OddFiles.Pipe, path + ".target"));
        },
        TestContext.Current.CancellationToken);

    // What can never be appended to, or rolled over onto, would cost the analytics of every run.
    [Theory]
    [InlineData(AnalyticsJournal.FileName, OddFiles.Folder)]
    [InlineData(AnalyticsJournal.FileName, OddFiles.LinkToFolder)]
    [InlineData(AnalyticsJournal.FileName, OddFiles.LinkLoop)]
    [InlineData(AnalyticsJournal.PreviousFileName, OddFiles.Folder)]
    public void What_is_in_the_journals_way_is_set_aside(string name, string kind)
    {
        // The previous file's name is needed only at a rollover, so a folder there comes into play
        // only once the journal is full.
        var path = Path.Combine(_folder.Path, name);
        OddFiles.Make(kind, path);

        // Enough to roll the journal over once.
        var count = name == AnalyticsJournal.FileName ? 1 : 600;
        using (var journal = new AnalyticsJournal(_folder.Path, new Log(_log)))
        {
            for (var number = 0; number < count; number++)
                journal.Append("events", "a", new() { ["filler"] = new string('x', 10_000) });
        }

        var aside = path + ".unreadable";
        // The pattern misses what was set aside, as that name ends in ".unreadable". The sum of
        // lines shows that no entry was lost on the way.
        var journals = Directory.GetFiles(_folder.Path, "analytics*.jsonl");
        Assert.Equal(count, journals.Sum(file => File.ReadLines(file).Count()));
        // A loop of links can't be followed to see what it is, so the link's own target is
        // compared instead.
        Assert.True(kind == OddFiles.LinkLoop
            ? new FileInfo(aside).LinkTarget == path + ".loop"
            : OddFiles.Is(kind, aside));
        Assert.Contains(aside, Assert.Single(_log.Warnings));
    }

    // A journal that had grown full through its link once held the close up for ever: the time limit makes that a
    // failure.
    [Fact(Timeout = 60_000)]
    public Task A_link_in_place_of_the_journal_is_written_through_and_rolls_over_beside_what_it_leads_to() => Task.Run(
        () =>
        {
            using var elsewhere = new TempFolder();
            var link = Path.Combine(_folder.Path, AnalyticsJournal.FileName);
            var journal = Path.Combine(elsewhere.Path, "j");
            File.WriteAllText(journal, "{}\n");
            File.CreateSymbolicLink(link, journal);

            // About 6 MB, which rolls the journal over once.
            const int count = 600;
            var filler = new string('x', 10_000);
            using (var writer = new AnalyticsJournal(_folder.Path, new Log(_log)))
            {
                for (var number = 0; number < count; number++)
                    writer.Append("events", "big", new() { ["number"] = number, ["filler"] = filler });
            }

            var previous = Path.Combine(elsewhere.Path, AnalyticsJournal.PreviousFileName);
            // The folder still holds just the link: the rollover made its second file beside the
            // target, not here.
            Assert.Equal([link], Directory.GetFileSystemEntries(_folder.Path));
            Assert.Equal(journal, new FileInfo(link).LinkTarget);
            Assert.Equal([previous, journal], Directory.GetFiles(elsewhere.Path).Order(StringComparer.Ordinal));
            // The line written before the journal was opened has moved along with the full file,
            // so rolling over renames or copies the old content and doesn't drop it.
            Assert.Equal("{}", File.ReadLines(previous).First());
            Assert.Equal(count - 1, Number(File.ReadLines(journal).Last()));
            // The first line is the "{}" from the setup, which has no number to read.
            var numbers = File.ReadLines(previous).Skip(1).Concat(File.ReadLines(journal)).Select(Number);
            Assert.Equal(count, numbers.Distinct().Count());
            Assert.Empty(_log.Warnings);

            static int Number(string line) =>
                JsonElement.Parse(line).GetProperty("parameters").GetProperty("number").GetInt32();
        },
        TestContext.Current.CancellationToken);

    // The link leads to a full journal, or to none yet, in a folder that takes no new files.
    [Theory(Timeout = 60_000)]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    [Trait("Needs", "permissions")]
    public Task A_link_to_a_journal_that_cannot_be_made_or_roll_over_where_it_leads_gives_way_to_a_new_journal(
        bool isFull) => Task.Run(
        () =>
        {
            using var elsewhere = new TempFolder();
            var link = Path.Combine(_folder.Path, AnalyticsJournal.FileName);
            var journal = Path.Combine(elsewhere.Path, "j");
            // The line break makes the file one byte longer than the limit, the length that is
            // compared at the end.
            if (isFull)
                File.WriteAllText(journal, new string('x', AnalyticsJournal.MaxFileBytes) + "\n");
            File.CreateSymbolicLink(link, journal);
            ClosedFolder.Close(elsewhere.Path);

            using (var writer = new AnalyticsJournal(_folder.Path, new Log(_log)))
            {
                for (var number = 0; number < 3; number++)
                    writer.Append("events", "small", null);
            }

            // Must come before the end of the block, where the temporary folder is disposed: a
            // folder closed to changes would not let its files be deleted.
            ClosedFolder.Open(elsewhere.Path);
            Assert.Null(new FileInfo(link).LinkTarget);
            Assert.Equal(3, File.ReadLines(link).Count());
            // Null stands for no file. The full journal must keep its length, and where there was
            // none, none may have appeared.
            long? kept = File.Exists(journal) ? new FileInfo(journal).Length : null;
            Assert.Equal(isFull ? AnalyticsJournal.MaxFileBytes + 1 : null, kept);
            var warning = Assert.Single(_log.Warnings);
            Assert.StartsWith($"The link {link} leads to {journal}, ", warning);
            Assert.Contains("so a new journal takes the link's place", warning);
        },
        TestContext.Current.CancellationToken);
}
