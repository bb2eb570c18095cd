namespace Platform.Loop;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>
/// Delays, intervals and routines, run once a frame in the order they were started. Dispose one to cancel it.
/// </summary>
public sealed class Timers(Clock clock, Log log)
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count(entry => !entry.IsOver);

    /// <summary>A delay of 0 fires the next time timers run, even while game time stands still.</summary>
    public IDisposable After(float seconds, Action action, bool unscaled = false, Component? owner = null) =>
        Add(new Entry(action) { Due = clock.Now(unscaled) + seconds, IsUnscaled = unscaled, Owner = owner });

    /// <summary>Fires after each period, but at most once a frame.</summary>
    public IDisposable Every(float seconds, Action action, bool unscaled = false) =>
        Add(new Entry(action) { Due = clock.Now(unscaled) + seconds, IsUnscaled = unscaled, Period = seconds });

    /// <summary>Never fires within the frame that asked.</summary>
    public IDisposable NextFrame(Action action, Component? owner = null) =>
        Add(new Entry(action) { FirstFrame = clock.Frame + 1, Owner = owner });

    /// <summary>Runs the routine up to its first wait at once, and the rest as its waits end.</summary>
    public IDisposable Start(IEnumerable<Wait> routine, Component? owner = null)
    {
        var steps = routine.GetEnumerator();
        Entry entry = null!;
        entry = new Entry(Resume) { Period = 0, Owner = owner };
        Add(entry);
        Resume();
        return entry;

        void Resume()
        {
            if (!steps.MoveNext())
            {
                entry.Dispose();
                return;
            }

            entry.Due = clock.Now(unscaled: false) + steps.Current.Duration;
            entry.FirstFrame = clock.Frame + 1;
        }
    }

    internal void Run()
    {
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            var entry = _entries[i];
            var now = clock.Now(entry.IsUnscaled);
            if (entry.IsOver || clock.Frame < entry.FirstFrame || now + Clock.Tolerance < entry.Due)
                continue;

            if (entry.Period is { } period)
                entry.Due = entry.Due + period > now ? entry.Due + period : now + period;
            else
                entry.Dispose();
            log.Guard(entry.Action, static action => action());
        }

        _entries.RemoveAll(static entry => entry.IsOver);
    }

    private Entry Add(Entry entry)
    {
        _entries.Add(entry);
        return entry;
    }

    /// <summary>One delay, interval or routine.</summary>
    private sealed class Entry(Action action) : IDisposable
    {
        private bool _isCanceled;

        public Action Action => action;
        public Component? Owner { get; init; }
        public bool IsUnscaled { get; init; }
        public float? Period { get; init; }
        public double Due { get; set; }
        public long FirstFrame { get; set; }
        public bool IsOver => _isCanceled || Owner?.Node is { IsDestroyed: true } or { IsLeaving: true };

        public void Dispose() => _isCanceled = true;
    }
}
