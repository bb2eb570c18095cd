namespace Game.Terrain;

/// <summary>Keeps a prop on the sand, dropping it as the sand is dug away, until a rigid body takes over.</summary>
/// <param name="lift">How far above the surface the node is held.</param>
public sealed class SandSitter(float lift = 0) : Component
{
    // Twice as fast as real things fall: the prop has to land before the vehicle reaches it.
    private const float Gravity = 20;

    [Inject] private readonly ILevelTerrain _terrain = null!;

    private bool _isPlaced;
    private float _fallSpeed;

    protected override void OnUpdate()
    {
        if (Node.Get<RigidBody>() is not null || _terrain.Collider is not { } sand)
            return;

        var position = Node.Position;
        var rest = sand.HeightAt(position) + lift;
        _fallSpeed = position.Y > rest ? _fallSpeed + Gravity * Clock.DeltaTime : 0;

        // The first update comes after a saved trench is back, and puts the prop straight into place.
        var height = _isPlaced ? MathF.Max(position.Y - _fallSpeed * Clock.DeltaTime, rest) : rest;
        _isPlaced = true;
        if (height != position.Y)
            Node.Position = position with { Y = height };
    }
}
