namespace Game.GameFeatures;

/// <summary>Backs the vehicle out of a mine that it has just dug free, so that both can be seen.</summary>
public sealed class MineParking(IHeroFacade hero, ILevelTerrain terrain, IGcLevel gcLevel)
    : IInitializable, IDisposable
{
    /// <summary>From the middle of the mine to that of a vehicle whose nozzle just clears it.</summary>
    private const float Distance = 3.4f;

    private const float RoomAround = 0.9f;
    private const float BareHeight = 0.1f;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private Tween? _reversing;

    public void Initialize() => gcLevel.OnHomeTeleport.Merge(gcLevel.OnTravel.AsUnitObservable())
        .Subscribe(_ => _reversing?.Kill())
        .AddTo(_lifetimeDisposables);

    public void Dispose() => _lifetimeDisposables.Dispose();

    /// <summary>Moves it to the nearest dug ground around the mine, facing the mine.</summary>
    public void MakeRoom(Vector3 mine, float duration)
    {
        var vehicle = hero.Transform;
        var center = mine.WithY(vehicle.Position.Y);
        Vector3[] spots = [.. Ring(center, Distance, count: 48).Where(IsBare)];
        if (Vector3.Distance(vehicle.Position, center) >= Distance || spots.Length == 0)
            return;

        var spot = spots.MinBy(spot => Vector3.Distance(spot, vehicle.Position));
        _reversing = vehicle.Sequence()
            .Append(vehicle.MoveTo(spot, duration, Ease.InOutSine))
            .Join(vehicle.RotateTo(Rotations.Look(center - spot), duration, Ease.InOutSine));
    }

    private static IEnumerable<Vector3> Ring(Vector3 center, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => center + Rotations.Yaw(360f * i / count).Rotate(new(0, 0, radius)));

    private bool IsBare(Vector3 spot) =>
        Ring(spot, RoomAround, count: 8).Append(spot).All(point => terrain.Collider!.HeightAt(point) < BareHeight);
}
