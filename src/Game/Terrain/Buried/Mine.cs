namespace Game.Terrain;

/// <summary>A mine entrance, as its feature sees it.</summary>
public interface IMine
{
    Observable<Unit> OnExcavated { get; }
}

/// <summary>A buried mine entrance. It stays where it is; its feature decides what becomes of it.</summary>
public sealed class Mine(EDiggable id, MeshRenderer meshRenderer) : Diggable(id, meshRenderer), IMine
{
    private readonly Subject<Unit> _onExcavated = new();

    public Observable<Unit> OnExcavated => _onExcavated;

    public override void SetStartStateUnlocked() { }

    public override void Discover() => GameEvents.OnFossileDiscovered.OnNext(ID);

    public override void Unlock()
    {
        _onExcavated.OnNext(Unit.Default);
        GameEvents.OnFossileExcavated.OnNext(ID);
    }
}
