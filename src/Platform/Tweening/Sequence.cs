/*
 * Plays its items by seeking, not by advancing them: Show turns the sequence's progress into a
 * time and seeks each item to its own share of it. Delays, loops and completion come from Tween,
 * for the sequence as for its items.
 */
namespace Platform.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. What is added is played by the sequence alone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _duration;
    /// <summary>
    /// Only Append moves this, so a Join after AppendInterval still starts with the tween before
    /// the pause.
    /// </summary>
    private float _lastAppended;
    private float _progress;

    internal Sequence(object? target)
        : base(target)
    {
    }

    private protected override float Duration => _duration;

    /// <summary>Starts when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float time, Tween tween)
    {
        // Makes the tweener drop it from its list, and lets it replay after completing. Set its
        // delay and loops before adding it, as its length is read once, below.
        tween.IsNested = true;
        // Keeps items sorted by start, equal ones in the order added: 1 put into 0, 1, 3 lands at
        // index 2.
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        _duration = MathF.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(_duration, action);

    /// <summary>
    /// An empty sequence completes once its time reaches 0, and calls again only after being
    /// undone.
    /// </summary>
    public Sequence InsertCallback(float time, Action action) => Insert(time, new Sequence(null).Then(action));

    private protected override void Show(float progress)
    {
        var isBackwards = progress < _progress;
        _progress = progress;
        // At the end, infinity keeps rounding from leaving an item just short of completion.
        var time = progress < 1 ? (double)progress * _duration : double.PositiveInfinity;
        // A callback may kill the sequence midway; the remaining items are then left alone.
        for (var i = 0; i < _items.Count && IsActive; i++)
        {
            // Going backwards, later items are undone first, so that the earlier ones have the
            // last word on a shared value.
            var (start, tween) = _items[isBackwards ? _items.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }

    private protected override void Restore()
    {
        _progress = 0;
        for (var i = _items.Count - 1; i >= 0; i--)
            _items[i].Tween.Undo();
    }
}
