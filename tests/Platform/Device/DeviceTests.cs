/*
 * Checks what the game keeps on the device and how it meets the system: preferences, remote
 * settings, links, the network, the lock of the data folder and the writing of files. Most tests
 * prepare a temporary folder with damaged, odd or missing files, run the real class on it, and
 * then read the disk and the warnings. A lock is passed to the writers, which take it again if the
 * folder was removed. Where a write must fail at a chosen moment, a test hands in its own write
 * function and uses semaphores to wait for the background work.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text;

namespace Tests.PlatformTests;

public sealed class DeviceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder and the log start empty in
    /// every row.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly PlayLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first three texts are no JSON object, so the whole file is refused. The last three
    /// parse, but the value of "A" is not of a kind that either reader accepts, and the file itself
    /// counts as readable.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{ \"A\": 1, ", true)]
    [InlineData("[1]", true)]
    [InlineData("{ \"A\": null }", false)]
    [InlineData("{ \"A\": 1.5 }", false)]
    [InlineData("{ \"A\": { \"B\": 1 } }", false)]
    public void Damaged_preferences_and_remote_settings_give_a_warning_and_the_defaults(string text, bool isUnreadable)
    {
        var preferencesFile = Path.Combine(_folder.Path, Preferences.FileName);
        File.WriteAllText(preferencesFile, text);
        File.WriteAllText(Path.Combine(_folder.Path, LocalRemoteSettings.FileName), text);

        var preferences = new Preferences(_folder.Path, new Log(_log));
        Assert.Equal(7, preferences.GetInt("A", 7));
        Assert.Equal("7", new LocalRemoteSettings(_folder.Path, new Log(_log)).GetValue("A", "7"));

        preferences.SetInt("A", 3);
        preferences.Flush();
        // A new reader proves that the damaged file was replaced by a good one. It shares the log,
        // so the count of two below, one for each kind of file, also shows that this reading gave
        // no warning.
        Assert.Equal(3, new Preferences(_folder.Path, new Log(_log)).GetInt("A"));
        Assert.Equal(2, _log.Warnings.Count);
        // A file that could not be read is kept beside the new one with its text unchanged. For a
        // readable file no such copy may exist, and both sides are null.
        Assert.Equal(isUnreadable ? text : null, File.Exists(preferencesFile + ".unreadable")
            ? File.ReadAllText(preferencesFile + ".unreadable")
            : null);
    }

    [Fact]
    public void A_bad_value_costs_only_itself()
    {
        File.WriteAllText(
            Path.Combine(_folder.Path, LocalRemoteSettings.FileName), """{ "A": "1", "B": 2, "C": "3" }""");

        var settings = new LocalRemoteSettings(_folder.Path, new Log(_log));

        // Remote settings are strings, so the bare number 2 is refused and falls back to "-",
        // while its neighbours on both sides are kept.
        Assert.Equal(["1", "-", "3"], new[] { "A", "B", "C" }.Select(key => settings.GetValue(key, "-")));
        Assert.Contains("\"B\"", Assert.Single(_log.Warnings));
    }

    // Every single bit of a small file, flipped in turn. A flip in a letter makes a byte that is no UTF-8.
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(LocalRemoteSettings.FileName)]
    public void Any_flipped_bit_costs_its_own_line_or_else_the_whole_file_and_one_warning(string name)
    {
        // Preferences store bare numbers and remote settings quoted strings, so the entries are
        // written out differently below.
        var isPreferences = name == Preferences.FileName;
        (string Key, string Value)[] entries = isPreferences
            ? [("GDPR", "1"), ("Vibro", "0"), ("Tandrell.RewardedVideoCount", "12")]
            : [("UpgPrcMul", "0.5"), ("IslCamDist", "30"), ("EnblHomeBut", "1")];
        // Each entry has a line of its own, so the place of a flipped bit tells which entry it may
        // damage.
        string[] lines =
        [
            "{",
            .. entries.Select((entry, at) =>
                $"  \"{entry.Key}\": {(isPreferences ? entry.Value : $"\"{entry.Value}\"")}"
                + (at < entries.Length - 1 ? "," : "")),
            "}",
        ];
        var sound = Encoding.UTF8.GetBytes(string.Join('\n', lines));
        var path = Path.Combine(_folder.Path, name);

        for (var bit = 0; bit < sound.Length * 8; bit++)
        {
            var bytes = sound.ToArray();
            // Bit 13, for example, lies in byte 13 / 8 = 1, and 13 % 8 = 5 gives the mask 1 << 5 =
            // 32.
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
            // Clears also what the round before left behind, such as a copy of an unreadable file.
            foreach (var file in Directory.GetFiles(_folder.Path))
                File.Delete(file);
            File.WriteAllBytes(path, bytes);
            // A log for each bit, so that the warnings of one round are not counted in the next.
            var log = new PlayLog();

            Func<string, string> read;
            if (isPreferences)
            {
                var preferences = new Preferences(_folder.Path, new Log(log));
                read = key => preferences.GetInt(key, -1).ToString(CultureInfo.InvariantCulture);
                // Damaged preferences must still take a change and store it. The second reader
                // writes to the same log, so a warning from it would count against the limit of
                // one.
                preferences.SetInt("Written", 1);
                preferences.Flush();
                Assert.Equal(1, new Preferences(_folder.Path, new Log(log)).GetInt("Written"));
            }
            else
            {
                var settings = new LocalRemoteSettings(_folder.Path, new Log(log));
                read = key => settings.GetValue(key, "-");
            }

            var flippedLine = Encoding.UTF8.GetString(sound, 0, bit / 8).Count(letter => letter == '\n') - 1;
            var whole = entries.Where((_, at) => at != flippedLine).ToList();
            var kept = whole.Count(entry => read(entry.Key) == entry.Value);
            // Two outcomes are allowed. Either the entries outside the flipped line are all kept,
            // with one warning at most, or none is kept and there is exactly one warning. A file
            // that lost some of them fails both.
            var isWhole = kept == whole.Count && log.Warnings.Count <= 1;
            var isRefused = kept == 0 && log.Warnings.Count == 1;
            Assert.True(isWhole || isRefused, $"bit {bit}: {kept} of {whole.Count} kept, {log.Warnings.Count} warnings");
        }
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
        // The count goes up before the comparison, which therefore holds, and the result is
        // whatever hasBrowser says. An address that is refused earlier leaves the count at 0.
        var application = new Application(new Log(_log)) { LinkOpener = _ => ++tried > 0 && hasBrowser };

        application.OpenUrl(url);

        Assert.Equal((attempts, warnings), (tried, _log.Warnings.Count));
    }

    [Fact]
    public async Task The_machine_itself_counts_as_online_and_answers_a_ping_in_a_millisecond_or_more()
    {
        using var network = new Network();

        // Once warm, the machine answers within the millisecond, which must not read as no answer.
        Assert.True(network.IsReachable);
        for (var ping = 0; ping < 3; ping++)
            Assert.InRange(await network.Ping("127.0.0.1"), 1, 2000);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using (DataFolderLock.Take(_folder.Path))
            Assert.Contains("already running", Refusal(_folder.Path));
        // Once the first lock is released the folder can be taken again. A lock that stayed behind
        // would throw here.
        DataFolderLock.Take(_folder.Path).Dispose();

        var file = Path.Combine(_folder.Path, "file");
        // No folder can be made below a plain file, which gives an unwritable place whatever the
        // permissions are.
        File.WriteAllText(file, "");
        Assert.Contains("cannot be written", Refusal(Path.Combine(file, "data")));

    }

    // A pipe that is opened would hold the start up for ever: the time limit makes that a failure.
    [Theory(Timeout = 60_000)]
    [InlineData(OddFiles.Pipe, "The pipe")]
    [InlineData(OddFiles.LinkToPipe, "The pipe")]
    [InlineData(OddFiles.LinkToZeros, "The device")]
    [InlineData(OddFiles.Folder, "The folder")]
    [InlineData(OddFiles.LinkToFolder, "The folder")]
    [InlineData(OddFiles.LinkLoop, "The circle of links at")]
    [InlineData(OddFiles.LinkToNowhere, "The link")]
    public Task Whatever_is_not_a_plain_file_at_the_lock_is_named_and_left_there(string kind, string named) =>
        Task.Run(
            () =>
            {
                // This runs on another thread, so a call that blocks on the pipe does not keep the
                // time limit from ending the test.
                var path = Path.Combine(_folder.Path, DataFolderLock.FileName);
                OddFiles.Make(kind, path);

                var refusal = Assert.Throws<IOException>(() => DataFolderLock.Take(_folder.Path)).Message;

                Assert.StartsWith($"{named} {path}", refusal);
                Assert.Contains("is in the way of the game's lock", refusal);
                // The refusal must not have removed, replaced or followed what stood there.
                Assert.True(OddFiles.Is(kind, path));
            },
            TestContext.Current.CancellationToken);

    [Fact]
    [UnsupportedOSPlatform("windows")]
    [Trait("Needs", "permissions")]
    public void A_lock_that_the_game_may_not_write_is_named_and_left_there()
    {
        var path = Path.Combine(_folder.Path, DataFolderLock.FileName);
        File.WriteAllText(path, "");
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
        // Some users, such as root, may write whatever the mode says. The refusal could not happen
        // for them, so the test is skipped.
        if (CanWrite(path))
            Assert.Skip($"Permissions do not keep {Environment.UserName} from writing a file.");

        Assert.StartsWith($"The game's lock {path} may not be written", Refusal(_folder.Path));
        Assert.Equal(UnixFileMode.UserRead, File.GetUnixFileMode(path));

        static bool CanWrite(string path)
        {
            // Tries the write itself, since the mode alone does not tell what this user may do.
            try
            {
                File.OpenWrite(path).Dispose();
                return true;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    [Fact]
    public void Each_write_that_makes_the_data_folder_again_holds_it_again()
    {
        var folder = Path.Combine(_folder.Path, "data");
        var removed = folder + "-removed";
        using var held = DataFolderLock.Take(folder);
        // The three ways by which the game writes to its folder, each given the lock. The using
        // blocks close the preferences and the journal within the action, so their work is over
        // when it returns.
        List<Action> writes =
        [
            () => AtomicFile.Write(Path.Combine(folder, "a.dat"), [1], held),
            () =>
            {
                using var preferences = new Preferences(folder, new Log(_log), held);
                preferences.SetInt("A", 1);
            },
            () =>
            {
                using var journal = new AnalyticsJournal(folder, new Log(_log), held);
                journal.Append("events", "a", null);
            },
        ];

        foreach (var write in writes)
        {
            // The removed folder keeps the lock that was held in it, which no longer keeps anyone out.
            Directory.Move(folder, removed);
            write();
            // A second take is refused, so the write has not merely made the folder again but also
            // holds a lock in the new one.
            Assert.Contains("already running", Refusal(folder));
            // Frees the name for the next move, which would fail if its destination existed.
            Directory.Delete(removed, recursive: true);
        }

        // Another copy that made the folder first keeps it: the write fails, and leaves its files alone.
        Directory.Move(folder, removed);
        using (DataFolderLock.Take(folder))
        {
            // The path of the lock now belongs to another holder, so the write must stop before it
            // creates the file.
            var failure = Assert.Throws<IOException>(() => AtomicFile.Write(Path.Combine(folder, "a.dat"), [2], held));
            Assert.Contains("Another copy of the game took the data folder", failure.Message);
            Assert.False(File.Exists(Path.Combine(folder, "a.dat")));
        }

        Assert.Empty(_log.Warnings);
    }

    // What the watch of an idle game does.
    [Fact]
    public void A_lock_removed_alone_or_with_its_folder_is_taken_again_by_the_next_look()
    {
        var folder = Path.Combine(_folder.Path, "data");
        using var held = DataFolderLock.Take(folder);
        var takenAgain = 0;
        held.TakenAgain += () => takenAgain++;
        // A look while the lock is still in place changes nothing. It is not counted, and the
        // total below stays at one for each removal.
        held.HoldAgain();

        List<Action> removals =
        [
            () => File.Delete(Path.Combine(folder, DataFolderLock.FileName)),
            () => Directory.Delete(folder, recursive: true),
        ];
        foreach (var remove in removals)
        {
            remove();
            held.HoldAgain();
            Assert.Contains("already running", Refusal(folder));
        }

        Assert.Equal(2, takenAgain);
    }

    // What the watch does by itself, with the slow looks an hour apart: a look comes at the system's notice alone. A
    // listener that throws, as one may that writes to a log already closed, ends nothing.
    [Fact]
    public void The_watch_takes_an_idle_lock_again_when_it_is_removed_alone_or_with_its_folder()
    {
        var folder = Path.Combine(_folder.Path, "data");
        using var held = DataFolderLock.Take(folder);
        // The watch answers in its own time, so the test waits for a signal and does not read a
        // counter at once.
        using var takenAgain = new SemaphoreSlim(0);
        held.TakenAgain += () => takenAgain.Release();
        held.TakenAgain += () => throw new ObjectDisposedException("log");
        held.Watch(TimeSpan.FromHours(1));

        // The third removal repeats the first after the folder has been replaced: the watch must
        // by then be following the new folder, not the one that was moved away.
        List<Action> removals =
        [
            () => File.Delete(Path.Combine(folder, DataFolderLock.FileName)),
            () => Directory.Move(folder, folder + "-removed"),
            () => File.Delete(Path.Combine(folder, DataFolderLock.FileName)),
        ];
        foreach (var remove in removals)
        {
            remove();
            // The wait of a minute is far shorter than the hour between slow looks, so a signal
            // within it can't come from one of those.
            Assert.True(takenAgain.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
            Assert.Contains("already running", Refusal(folder));
        }
    }

    // A player's touch after removing the lock, or a folder put back as a backup kept it, leaves a plain file that
    // nobody holds in the lock's place. Only a change to what this copy wrote makes the folder another copy's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_plain_file_that_nobody_holds_at_the_lock_is_taken_again_unless_what_this_copy_wrote_has_changed(
        bool isChanged)
    {
        var folder = Path.Combine(_folder.Path, "data");
        var (path, file) = (Path.Combine(folder, DataFolderLock.FileName), Path.Combine(folder, "a.dat"));
        using var held = DataFolderLock.Take(folder);
        // Written through the lock, which thereby learns what this copy left in the folder and can
        // compare it later.
        AtomicFile.Write(file, [1], held);
        var copy = Path.Combine(_folder.Path, "a.dat");
        File.Copy(file, copy);
        // A copied file put back with the same content and time counts as unchanged. The other row
        // gives it the bytes 7, 7, which differ in content and length.
        File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file));
        if (isChanged)
            File.WriteAllBytes(copy, [7, 7]);

        File.Move(copy, file, overwrite: true);
        File.Delete(path);
        // An empty plain file takes the place of the lock. It is there under the right name, but
        // no process holds it.
        File.WriteAllBytes(path, []);

        if (isChanged)
        {
            // Both the look and the write refuse, and the bytes put there by the other side stay
            // as they are.
            Assert.Throws<IOException>(held.HoldAgain);
            Assert.Throws<IOException>(() => AtomicFile.Write(file, [2], held));
            Assert.Equal([7, 7], File.ReadAllBytes(file));
            return;
        }

        held.HoldAgain();
        AtomicFile.Write(file, [2], held);
        Assert.Equal([2], File.ReadAllBytes(file));
        Assert.Contains("already running", Refusal(folder));
        Assert.False(held.IsLost);
    }

    // A copy held up while the other takes its folder may look again only once the other has closed again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_whose_folder_another_took_says_so_once_and_never_writes_there_again(bool isOtherRunning)
    {
        var folder = Path.Combine(_folder.Path, "data");
        var file = Path.Combine(folder, "a.dat");
        using var held = DataFolderLock.Take(folder);
        List<string> told = [];
        held.Lost += told.Add;
        Directory.Delete(folder, recursive: true);

        // The other copy takes the folder after it was deleted, and leaves a file under the very
        // name that this one will try to write.
        using (var other = DataFolderLock.Take(folder))
        {
            File.WriteAllBytes(file, [7]);
            // In the second row the other copy has closed before this one looks. The using block
            // then disposes it a second time, which must do no harm.
            if (!isOtherRunning)
                other.Dispose();
            Assert.Throws<IOException>(held.HoldAgain);
            Assert.Throws<IOException>(() => AtomicFile.Write(file, [1], held));
        }

        // Whatever the other copy wrote stays, also once it has closed.
        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(file, [2], held));
        Assert.Equal([7], File.ReadAllBytes(file));
        Assert.True(held.IsLost);
        Assert.Equal(failure.Message, Assert.Single(told));
        Assert.StartsWith($"Another copy of the game took the data folder {folder} while this one ran", failure.Message);
    }

    // The data folder is the link, or lies in a linked folder, as a whole folder of a player's may be linked elsewhere.
    [Theory]
    [InlineData("data", "data")]
    [InlineData("linked", "linked/data")]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_is_or_lies_in_a_link_is_made_where_it_leads_and_the_link_stays(
        string linkName, string folderName)
    {
        // For "linked/data" the link is "linked" and leads to "kept/linked", so the real folder is
        // "kept/linked/data". For "data" the link is the data folder itself and leads to
        // "kept/data".
        var (link, folder) = (Path.Combine(_folder.Path, linkName), Path.Combine(_folder.Path, folderName));
        var target = Path.Combine(_folder.Path, "kept", folderName);
        // The target is relative, so it is resolved from the folder that holds the link. It does
        // not exist yet: taking the lock has to make it.
        Directory.CreateSymbolicLink(link, Path.Combine("kept", linkName));
        using var held = DataFolderLock.Take(folder);
        Assert.True(File.Exists(Path.Combine(target, DataFolderLock.FileName)));

        // The link now leads nowhere. The write must make the folder again at the far end and not
        // put a plain folder in the link's place.
        Directory.Delete(Path.Combine(_folder.Path, "kept"), recursive: true);
        AtomicFile.Write(Path.Combine(folder, "a.dat"), [1], held);

        Assert.Equal([1], File.ReadAllBytes(Path.Combine(target, "a.dat")));
        Assert.Contains("already running", Refusal(folder));
        Assert.NotNull(new FileInfo(link).LinkTarget);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_is_a_link_to_where_no_folder_can_be_made_is_refused_with_where_it_leads()
    {
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");
        var nowhere = Path.Combine(_folder.Path, "nowhere");
        // The link leads to a place below a plain file, where no folder can be made. The message
        // must name both ends, so that the player can find the cause.
        Directory.CreateSymbolicLink(nowhere, Path.Combine(file, "data"));
        Assert.StartsWith(
            $"The data folder {nowhere}, a link to {Path.Combine(file, "data")}, cannot be written", Refusal(nowhere));
    }

    /// <summary>
    /// Tries to take the lock and returns why it was refused. If the lock is granted the assertion
    /// fails, so a call to this also proves that the folder can't be taken.
    /// </summary>
    private static string Refusal(string folder) =>
        Assert.Throws<IOException>(() => DataFolderLock.Take(folder)).Message;

    [Fact]
    public void A_file_written_in_the_background_holds_the_newest_content_once_flushed()
    {
        var path = Path.Combine(_folder.Path, "a.dat");
        var file = new BackgroundFile(path);
        var content = new byte[20_000];
        for (byte round = 1; round <= 200; round++)
        {
            Array.Fill(content, round);
            file.Replace(content.AsSpan(0, round * 100));
            // The buffer is wiped and used again right after the call, so Replace must have copied
            // the bytes before it returned.
            Array.Clear(content);
            if (round % 25 != 0)
                continue;

            file.Flush();
            // Checked after every 25th round: round 25 must leave 2500 bytes of 25. The contents
            // grow, up to 200 * 100 = 20,000 bytes, which is the whole buffer.
            Assert.Equal(Enumerable.Repeat(round, round * 100), File.ReadAllBytes(path));
        }

        Assert.Null(file.Failure);
    }

    // Windows refuses a rename over a file that another program holds open for a moment, as an antivirus does with a
    // file just written. Linux never refuses so, and the refusal is made here.
    [Fact]
    public void A_background_write_that_another_program_refuses_is_tried_again_with_the_newest_content()
    {
        var path = Path.Combine(_folder.Path, "a.dat");
        using var refused = new SemaphoreSlim(0);
        var isHeld = true;
        List<byte> written = [];
        // Stands in for the system's write. While isHeld is set it signals and refuses as a held
        // file would, afterwards it notes the first byte and writes for real. It runs on another
        // thread, hence the volatile reads.
        var file = new BackgroundFile(path, write: (target, content, folderLock) =>
        {
            if (Volatile.Read(ref isHeld))
            {
                refused.Release();
                throw DataFile.HeldByAnotherProgram(target, new UnauthorizedAccessException());
            }

            written.Add(content[0]);
            return AtomicFile.WriteOnce(target, content, folderLock);
        });

        file.Replace([1]);
        Assert.True(refused.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        file.Replace([2]);
        // The second refusal shows that the writer tried again after the first. The file is let go
        // of after [2] has been handed over, so [1] must never reach the disk.
        Assert.True(refused.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        Volatile.Write(ref isHeld, false);
        file.Flush();

        Assert.Equal([2], File.ReadAllBytes(path));
        Assert.Equal([2], written);
        Assert.Null(file.Failure);

        // A program that keeps holding the file outlasts the patience, and the flush waits no longer.
        var held = new BackgroundFile(
            path,
            write: (target, _, _) => throw DataFile.HeldByAnotherProgram(target, new UnauthorizedAccessException()),
            patience: TimeSpan.FromSeconds(0.2));
        held.Replace([3]);
        held.Flush();
        // The failure keeps its kind, so a caller can tell a held file from other errors, and the
        // earlier content is still in place.
        Assert.True(DataFile.IsHeldByAnotherProgram(Assert.IsAssignableFrom<IOException>(held.Failure)));
        Assert.Equal([2], File.ReadAllBytes(path));
    }

    // A change of the preferences waits for no other program that holds the file, as one may hold it just after the
    // change before wrote it. The time limit makes a change that waits a failure, since the file is let go of only after
    // the changes, and only the newest values ever land. The close waits for the write under way.
    [Fact(Timeout = 60_000)]
    public Task A_change_of_the_preferences_waits_for_no_held_file_and_the_close_waits_for_the_newest_values() => Task.Run(
        () =>
        {
            var path = Path.Combine(_folder.Path, Preferences.FileName);
            File.WriteAllText(path, """{ "A": 0 }""");
            using var newestRefused = new SemaphoreSlim(0);
            var isHeld = true;
            List<string> landed = [];
            var preferences = new Preferences(
                _folder.Path,
                new Log(_log),
                write: (target, content, folderLock) =>
                {
                    var text = Encoding.UTF8.GetString(content);
                    if (Volatile.Read(ref isHeld))
                    {
                        // Signals when a refused text already holds "B", which is set last.
                        // Waiting for that proves that the newest values had been tried before the
                        // file is let go of.
                        if (text.Contains("\"B\"", StringComparison.Ordinal))
                            newestRefused.Release();
                        throw DataFile.HeldByAnotherProgram(target, new UnauthorizedAccessException());
                    }

                    landed.Add(text);
                    return AtomicFile.WriteOnce(target, content, folderLock);
                },
                patience: TimeSpan.FromHours(1));

            preferences.SetInt("A", 1);
            preferences.SetInt("A", 2);
            preferences.SetInt("B", 3);
            Assert.True(newestRefused.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
            Volatile.Write(ref isHeld, false);
            // Closing has to finish the write that was refused so far. The reader below would
            // otherwise still find A at 0.
            preferences.Dispose();

            var stored = new Preferences(_folder.Path, new Log(_log));
            Assert.Equal((2, 3), (stored.GetInt("A"), stored.GetInt("B")));
            // One write landed and it is the final text: the states with A at 1, or at 2 without
            // B, were passed over.
            Assert.Equal([File.ReadAllText(path)], landed);
            Assert.Null(preferences.Failure);
            Assert.Empty(_log.Warnings);

            // A program that keeps holding the file outlasts the patience: the close waits no longer, and fails, and a
            // refusal that comes back alike is told once.
            var held = new Preferences(
                _folder.Path,
                new Log(_log),
                write: (target, _, _) => throw DataFile.HeldByAnotherProgram(target, new UnauthorizedAccessException()),
                patience: TimeSpan.FromSeconds(0.2));
            // Both changes fail alike, one at the flush and one at the close, yet a single warning
            // is expected. The disk keeps A at 2 from the part above.
            held.SetInt("A", 4);
            held.Flush();
            held.SetInt("A", 5);
            held.Dispose();
            Assert.True(DataFile.IsHeldByAnotherProgram(Assert.IsAssignableFrom<IOException>(held.Failure)));
            Assert.Equal(2, new Preferences(_folder.Path, new Log(_log)).GetInt("A"));
            Assert.Equal($"{path} could not be written: Another program holds {path} open.", Assert.Single(_log.Warnings));
        },
        TestContext.Current.CancellationToken);

    [Fact(Timeout = 60_000)]
    public Task Whatever_is_left_at_the_draft_is_removed_unopened() => Task.Run(
        () =>
        {
            var path = Path.Combine(_folder.Path, "a.dat");
            var elsewhere = Path.Combine(_folder.Path, "elsewhere");
            File.WriteAllBytes(elsewhere, [9]);

            // Opening a pipe to write waits for a reader, and none comes here, so a draft that is
            // opened in place would hang until the time limit.
            OddFiles.MakePipe(AtomicFile.DraftOf(path));
            AtomicFile.Write(path, [1]);
            // Writing through this link would overwrite the file it leads to. The byte 9 must
            // therefore still be there at the end.
            File.CreateSymbolicLink(AtomicFile.DraftOf(path), elsewhere);
            AtomicFile.Write(path, [2]);

            Assert.Equal([2], File.ReadAllBytes(path));
            Assert.Equal([9], File.ReadAllBytes(elsewhere));
        },
        TestContext.Current.CancellationToken);

    // A folder where the preferences are drafted would fail every change: the player would be asked for consent at every
    // start.
    [Theory]
    [InlineData(OddFiles.EmptyFolder, true)]
    [InlineData(OddFiles.LinkToFolder, true)]
    [InlineData(OddFiles.Folder, false)]
    public void A_folder_where_the_preferences_are_drafted_goes_unless_something_is_in_it(string kind, bool goes)
    {
        var draft = AtomicFile.DraftOf(Path.Combine(_folder.Path, Preferences.FileName));
        OddFiles.Make(kind, draft);

        if (goes)
        {
            // The using block closes the preferences, which puts the change on disk before the
            // next line reads it with a new instance.
            using (var preferences = new Preferences(_folder.Path, new Log(_log)))
                preferences.SetInt("GDPR", 1);
            Assert.Equal(1, new Preferences(_folder.Path, new Log(_log)).GetInt("GDPR"));
            Assert.Empty(_log.Warnings);
            Assert.False(Path.Exists(draft));
            // When a link is removed, the folder it led to must stay with its content. In the row
            // of the empty folder there is no such target, and both sides are false.
            Assert.Equal(kind == OddFiles.LinkToFolder, OddFiles.Is(OddFiles.Folder, draft + ".target"));
        }
        else
        {
            // The refusal comes from the constructor, before any change could be lost, and names
            // the folder that is in the way.
            var refusal = Assert.Throws<DataFileException>(() => new Preferences(_folder.Path, new Log(_log)));
            Assert.Contains(draft, refusal.Message);
            Assert.True(OddFiles.Is(kind, draft));
        }
    }

    // On a full disk a draft left behind would take the room that the next write needs.
    [Fact]
    public void A_write_that_fails_leaves_no_draft()
    {
        var path = Path.Combine(_folder.Path, "a.dat");
        // A folder with something in it stands where the file should go, so the draft can be
        // written but can't take that place.
        OddFiles.Make(OddFiles.Folder, path);

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, new byte[1000]));

        Assert.False(Path.Exists(AtomicFile.DraftOf(path)));
        Assert.True(OddFiles.Is(OddFiles.Folder, path));
    }

    [Fact]
    public void A_failed_background_write_leaves_the_old_file_whole_until_one_succeeds()
    {
        var path = Path.Combine(_folder.Path, "a.dat");
        var file = new BackgroundFile(path);
        file.Replace([1]);
        file.Flush();
        // A folder under this name makes the next write fail, while a.dat itself is not touched.
        var obstacle = Directory.CreateDirectory(path + ".tmp");

        file.Replace([2]);
        file.Flush();
        Assert.NotNull(file.Failure);
        Assert.Equal([1], File.ReadAllBytes(path));

        obstacle.Delete();
        file.Replace([3]);
        file.Flush();
        // A later success clears the failure, and the file goes from 1 straight to 3.
        Assert.Null(file.Failure);
        Assert.Equal([3], File.ReadAllBytes(path));
    }
}
