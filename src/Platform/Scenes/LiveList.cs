namespace Platform.Scenes;

/// <summary>The registry's view of a <see cref="LiveList{T}"/> of any kind.</summary>
internal interface ILiveList
{
    void Add(Component component);

    void Remove(Component component);

    void Compact();
}

/// <summary>
/// Running components of one kind, in the order they were enabled. It may change while it is being walked:
/// a walk skips what has left and does not reach what has joined.
/// </summary>
public sealed class LiveList<T> : ILiveList where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Predicate<Component> _accepts;

    internal LiveList(Predicate<Component> accepts) => _accepts = accepts;

    public int Count { get; private set; }

    public T? First => _slots.Find(static slot => slot is not null);

    public List<T> ToList() => [.. _slots.OfType<T>()];

    public Enumerator GetEnumerator() => new(_slots, _slots.Count);

    void ILiveList.Add(Component component)
    {
        if (component is not T item || !_accepts(component))
            return;

        _slots.Add(item);
        Count++;
    }

    void ILiveList.Remove(Component component)
    {
        if (component is not T item || !_accepts(component))
            return;

        _slots[_slots.LastIndexOf(item)] = null;
        Count--;
    }

    void ILiveList.Compact()
    {
        if (Count < _slots.Count)
            _slots.RemoveAll(static slot => slot is null);
    }

    /// <summary>Walks the slots that there were when it began.</summary>
    public struct Enumerator(List<T?> slots, int count)
    {
        private int _index = -1;

        public readonly T Current => slots[_index]!;

        public bool MoveNext()
        {
            while (++_index < count)
            {
                if (slots[_index] is not null)
                    return true;
            }

            return false;
        }
    }
}
