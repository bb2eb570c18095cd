using System.Diagnostics;

namespace Platform.Device;

/// <summary>
/// When a write that another program refuses for a moment is tried again: on Windows an antivirus, a backup or a sync
/// tool opens a file that was just written, and a rename over it fails meanwhile. The waits are short at first and
/// longer later, for a few seconds in all, counted from the first try.
/// </summary>
public sealed class HeldFileWaits(TimeSpan patience)
{
    /// <summary>Longer than such programs hold a file for, and short enough for a close that waits.</summary>
    public static readonly TimeSpan Usual = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan FirstWait = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(250);

    private readonly long _since = Stopwatch.GetTimestamp();
    private TimeSpan _next = FirstWait;

    public HeldFileWaits()
        : this(Usual)
    {
    }

    /// <summary>How long to wait before the next try; null once the write failed otherwise or waited enough.</summary>
    public TimeSpan? After(Exception error)
    {
        var left = patience - Stopwatch.GetElapsedTime(_since);
        if (error is not IOException refusal || !DataFile.IsHeldByAnotherProgram(refusal) || left <= TimeSpan.Zero)
            return null;

        var wait = _next < left ? _next : left;
        _next = _next * 2 < LongestWait ? _next * 2 : LongestWait;
        return wait;
    }
}
