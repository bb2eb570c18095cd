namespace Game.Terrain;

/// <summary>Keeps a prop on the sand, dropping it as the sand is dug away, until a rigid body takes over.</summary>
/// <param name="lift">How far above the surface the node is held.</param>
public sealed class SandSitter(float lift = 0) : Component
{
    // Twice as fast as real things fall: the prop has to land before the vehicle reaches it.
    private const float Gravity = 20;

    [Inject] private readonly ILevelTerrain _terrain = null!;

    private float? _fallSpeed;

    protected override void OnUpdate()
    {
        if (Node.Get<RigidBody>() is not null || _terrain.Collider is not { } sand)
            return;

        // The first update comes after a saved trench is back, and puts the prop straight into place.
        var position = Node.Position;
        var rest = sand.HeightAt(position) + lift;
        var speed = _fallSpeed + Gravity * Clock.DeltaTime;
        var height = MathF.Max(position.Y - speed * Clock.DeltaTime ?? rest, rest);
        _fallSpeed = height > rest ? speed : 0;
        if (height != position.Y)
            Node.Position = position with { Y = height };
    }
}
