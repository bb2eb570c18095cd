namespace Game.GameFeatures;

/// <summary>Where around a spawner its props appear.</summary>
public enum ESpawnPosition
{
    CircleRadius = 0,
    InsideCircle = 1,
}

/// <summary>Lays out the props of a blast.</summary>
public interface ICollectableSpawner
{
    /// <summary>The handler gets the position of each prop as it is picked up.</summary>
    CollectableProps[] SpawnCollectables(bool withPhysics, Action<Vector3> collectHandler);
}

/// <summary>Scatters props around its node, as far as its collider reaches.</summary>
public sealed class CollectableSpawner(
    SphereCollider collider, ESpawnPosition spawnPositionType = ESpawnPosition.InsideCircle)
    : Component, ICollectableSpawner
{
    [Inject] private readonly DynamiteFeatureConfig _config = null!;
    [Inject] private readonly CollectableProps.Pool _pool = null!;

    public CollectableProps[] SpawnCollectables(bool withPhysics, Action<Vector3> collectHandler)
    {
        return [.. Enumerable.Range(0, _config.CountToSpawn).Select(_ => Spawn())];

        CollectableProps Spawn()
        {
            var prop = _pool.Spawn(Node.Position + RandomOffset().x0y() * collider.Radius, Engine.Rng);
            prop.OnCollect.Subscribe(_ => collectHandler(prop.Node.Position)).AddTo(this);
            if (withPhysics)
                prop.EnablePhysics();
            return prop;
        }
    }

    private Vector2 RandomOffset() => spawnPositionType switch
    {
        ESpawnPosition.CircleRadius => Engine.Rng.OnUnitCircle(),
        ESpawnPosition.InsideCircle => Engine.Rng.InsideUnitCircle(),
        _ => Vector2.Zero,
    };
}
