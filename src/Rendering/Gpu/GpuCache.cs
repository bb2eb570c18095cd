namespace Rendering.Gpu;

/// <summary>Keeps the card's copy of each thing in use, and frees the copies that nothing asks for any more.</summary>
/// <param name="create">Makes the copy when it is first asked for.</param>
/// <param name="idleFrames">A copy lasts at least this long after its last use, and at most twice as long.</param>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames = 300) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.IsUsed = true;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++_frame < idleFrames)
            return;

        _frame = 0;
        foreach (var (key, entry) in _entries)
        {
            if (!entry.IsUsed && _entries.Remove(key))
                entry.Value.Dispose();
            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    /// <summary>A copy, and whether it was asked for since the last sweep.</summary>
    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool IsUsed { get; set; }
    }
}
