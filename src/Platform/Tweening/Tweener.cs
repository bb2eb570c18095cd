namespace Platform.Tweening;

/// <summary>Makes tweens and plays them. A target is what a tween can later be stopped by.</summary>
public sealed class Tweener(Clock clock, Log log)
{
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween is { IsActive: true, IsNested: false });

    /// <summary>Reserves room, so that a busy moment does not have to.</summary>
    public void SetCapacity(int tweens, int sequences) => _tweens.EnsureCapacity(tweens + sequences);

    public Sequence Sequence(object? target = null) => Add(new Sequence(target));

    /// <summary>The general form: <paramref name="write"/> gets the start value and the uneased progress.</summary>
    public Tween Animate<T>(object? target, float duration, Func<T> read, Action<T, float> write) =>
        Add(new ValueTween<T>(target, duration, read, write));

    public Tween Value(
        object? target, float from, float to, float duration, Action<float> write, Ease ease = DefaultEase) =>
        To(target, () => from, write, to, duration, ease);

    public Tween To(
        object? target, Func<float> read, Action<float> write, float end,
        float duration, Ease ease = DefaultEase) =>
        Animate(target, duration, read, (start, t) => write(float.Lerp(start, end, ease.Evaluate(t))));

    public Tween To(
        object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end,
        float duration, Ease ease = DefaultEase) =>
        Animate(target, duration, read, (start, t) => write(Vector2.Lerp(start, end, ease.Evaluate(t))));

    public Tween To(
        object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end,
        float duration, Ease ease = DefaultEase) =>
        Animate(target, duration, read, (start, t) => write(Vector3.Lerp(start, end, ease.Evaluate(t))));

    public Tween To(
        object? target, Func<Color> read, Action<Color> write, Color end,
        float duration, Ease ease = DefaultEase) =>
        Animate(target, duration, read, (start, t) => write(Color.Lerp(start, end, ease.Evaluate(t))));

    public Tween ColorTo(Material material, Color end, float duration, Ease ease = DefaultEase) =>
        To(material, () => material.Color, color => material.Color = color, end, duration, ease);

    /// <summary>Stops the target's tweens where they stand.</summary>
    public void KillAll(object target) => ForEachOf(target, static tween => tween.Kill());

    /// <summary>Stops the target's tweens and puts their start values back.</summary>
    public void CancelAll(object target) => ForEachOf(target, static tween => tween.Cancel());

    internal void Run()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsActive: true, IsNested: false } tween)
            {
                var seconds = tween.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
                log.Guard((tween, seconds), static step => step.tween.Advance(step.seconds));
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    // Newest first, so that of two tweens on one value the older one's start is the one left.
    private void ForEachOf(object target, Action<Tween> action)
    {
        for (var i = _tweens.Count - 1; i >= 0; i--)
        {
            if (_tweens[i].Target == target && !_tweens[i].IsNested)
                action(_tweens[i]);
        }
    }
}
