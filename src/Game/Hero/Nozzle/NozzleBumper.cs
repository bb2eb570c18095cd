namespace Game.Hero;

/// <summary>Stops the vehicle with its nozzle at the sand while a full trunk keeps it from digging.</summary>
public sealed class NozzleBumper(VehicleBody body, float reach) : Component
{
    [Inject] private readonly IHeroSandCounter _heroSandCounter = null!;

    protected override void OnFirstFrame() =>
        _heroSandCounter.IsFull.Subscribe(isFull => body.NoseReach = isFull ? reach : 0).AddTo(this);
}
