/*
 * Holds the single active building, which BuildingBase writes on entry and exit, and which travel
 * sets back to None once Initialize has run.
 */
namespace Game.Level;

/// <summary>Remembers the building whose zone the hero is in.</summary>
public sealed class Buildings(IGcLevel gcLevel) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public ReactiveProperty<EBuilding> Active { get; } = new();

    public void Initialize() => gcLevel.OnTravel.Subscribe(_ => Reset()).AddTo(_lifetimeDisposables);

    public void Reset() => Active.Value = EBuilding.None;

    public void Dispose() => _lifetimeDisposables.Dispose();
}
