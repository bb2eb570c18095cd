namespace Platform.Tweening;

/// <summary>A tween of one value, from what it is when the tween starts.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> write)
    : Tween(target)
{
    private T _start = default!;
    private bool _hasRead;

    private protected override float Duration => duration;

    private protected override void Show(float progress)
    {
        if (!_hasRead)
            (_start, _hasRead) = (read(), true);
        write(_start, progress);
    }

    private protected override void Restore() => Show(0);
}
