namespace Game.Core;

/// <summary>A dictionary that tells of each change once it is made.</summary>
public sealed class ReactiveDictionary<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];
    private readonly Subject<TKey> _onKeyChanged = new();
    private readonly Subject<Unit> _onReset = new();

    /// <summary>A key was added, replaced or removed.</summary>
    public Observable<TKey> OnKeyChanged => _onKeyChanged;

    public Observable<Unit> OnReset => _onReset;
    public IReadOnlyDictionary<TKey, TValue> Entries => _entries;

    public void Set(TKey key, TValue value)
    {
        _entries[key] = value;
        _onKeyChanged.OnNext(key);
    }

    public void Remove(TKey key)
    {
        if (_entries.Remove(key))
            _onKeyChanged.OnNext(key);
    }

    public void Clear()
    {
        _entries.Clear();
        _onReset.OnNext(Unit.Default);
    }
}
