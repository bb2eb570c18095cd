namespace Game.Hero;

/// <summary>Makes the body pulse while the trunk is full.</summary>
public sealed class BodyFullTrunkIndicator(MeshRenderer body) : Component
{
    [Inject] private readonly IHeroSandCounter _heroSandCounter = null!;
    [Inject] private readonly HeroConfig _heroConfig = null!;

    // Laid over the shared material: a copy of it would no longer take the struggle tint.
    private readonly PropertyBlock _properties = new();

    protected override void OnFirstFrame()
    {
        body.Properties = _properties;
        _heroSandCounter.IsFull.Subscribe(SetPulse).AddTo(this);
    }

    private void SetPulse(bool isFull)
    {
        Engine.Tweener.CancelAll(this);
        if (!isFull)
            return;

        Engine.Tweener
            .Value(this, 0, 1, _heroConfig.FullTrunkEffectDuration, SetRate, Ease.InOutSine)
            .Loop(LoopMode.Yoyo);
    }

    private void SetRate(float rate) => _properties.Set(PropertyBlock.FullColorRate, rate);
}
