namespace Game.Ui;

/// <summary>Shows coins earned in the world as a number that rises and fades.</summary>
public interface IUiGetRewardEffect
{
    void TweenBillboard(int value, Vector3 position);

    /// <summary>Scatters the number within the extents of <paramref name="offset"/>.</summary>
    void TweenBillboard(int value, Vector3 position, Vector3 offset);
}

/// <summary>Flies pooled billboards. Height, delay and duration are ranges; the fade is a share of the rise.</summary>
public sealed class UiGetRewardEffect(
    Vector3 maxRandomBillboardOffset,
    Vector2 billboardTweenHeight,
    Vector2 billboardTweenDelay,
    Vector2 billboardTweenDuration,
    Ease billboardTweenEase,
    float billboardTweenFade) : Component, IUiGetRewardEffect
{
    private const float PopDuration = 0.22f;

    [Inject] private readonly RewardBillboard.Pool _billboardPool = null!;

    // Plain values instead of tween objects, so that a shower of billboards allocates nothing.
    private readonly List<Rise> _billboardTweens = new(64);

    public void TweenBillboard(int value, Vector3 position) =>
        TweenBillboard(value, position, maxRandomBillboardOffset);

    public void TweenBillboard(int value, Vector3 position, Vector3 offset)
    {
        var rng = Engine.Rng;
        var start = position + offset * rng.InsideUnitSphere();
        var rise = new Rise(
            _billboardPool.Spawn(start, value),
            start,
            rng.Range(billboardTweenDuration),
            rng.Range(billboardTweenHeight),
            rng.Range(billboardTweenDelay));
        _billboardTweens.Add(rise);

        // Coins are often paid after this frame's update, and must not flash at full size before they pop.
        Show(rise);
    }

    protected override void OnUpdate()
    {
        for (var index = _billboardTweens.Count - 1; index >= 0; index--)
        {
            var rise = _billboardTweens[index];
            _billboardTweens[index] = rise = rise with { Age = rise.Age + Clock.DeltaTime };
            if (rise.Age < rise.Delay + rise.Duration)
            {
                Show(rise);
                continue;
            }

            _billboardTweens.RemoveAt(index);
            _billboardPool.Despawn(rise.Billboard);
        }
    }

    private void Show(Rise rise)
    {
        var (billboard, start, duration, height, delay, age) = rise;
        var fade = Scalar.InverseLerp(duration * (1 - billboardTweenFade), duration, age);
        var risen = height * billboardTweenEase.Evaluate((age - delay) / duration);
        billboard.Node.Position = start + Vector3.UnitY * risen;
        billboard.Text.Opacity = 1 - Tweener.DefaultEase.Evaluate(fade);
        billboard.Text.LocalScale = new(Ease.OutBack.Evaluate(age / PopDuration));
    }

    /// <summary>One billboard on its way up.</summary>
    private readonly record struct Rise(
        RewardBillboard Billboard, Vector3 Start, float Duration, float Height, float Delay, float Age = 0);
}
