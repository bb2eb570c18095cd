/*
 * Sets the pivot's local Z from the config and loops a shake on it for as long as
 * IHeroController.IsStruggle is true.
 */
namespace Game.Hero;

/// <summary>Places the visible vehicle on its body, and shakes it while it struggles.</summary>
public sealed class HeroPivotSetter(Node pivot, float shakeDuration, Vector3 shakeStrength, int shakeVibrato)
    : Component
{
    [Inject] private readonly HeroConfig _heroConfig = null!;
    [Inject] private readonly IHeroController _heroController = null!;

    private Tween? _tween;

    protected override void OnFirstFrame()
    {
        // The prepended value applies the position once at the start, without waiting for a config
        // change.
        _heroConfig.OnChanged.Prepend(Unit.Default)
            .Subscribe(_ => pivot.LocalPosition = new Vector3(0, 0, _heroConfig.PivotPosition))
            .AddTo(this);
        _heroController.IsStruggle.Subscribe(SetShake).AddTo(this);
    }

    protected override void OnDestroy() => _tween?.Kill();

    private void SetShake(bool isOn)
    {
        _tween?.Cancel();
        if (!isOn)
            return;

        // Without a fade each pass keeps its strength to the end, so the restarting loop has no
        // lulls.
        _tween = pivot.ShakePosition(shakeDuration, shakeStrength, shakeVibrato, randomness: 90, fadeOut: false)
            .Loop(LoopMode.Restart);
    }
}
