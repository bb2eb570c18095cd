namespace Game.Hero;

/// <summary>Hides what wipes the dust off the ground while the trunk is full.</summary>
public sealed class HeroDustBrush(Node brush) : Component
{
    [Inject] private readonly IHeroSandCounter _heroSandCounter = null!;

    protected override void OnFirstFrame() =>
        _heroSandCounter.IsFull.Subscribe(isFull => brush.SetActive(!isFull)).AddTo(this);
}
