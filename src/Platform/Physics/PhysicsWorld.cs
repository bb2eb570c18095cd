using Jitter2;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Platform.Physics;

/// <summary>The first collider along a ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point);

/// <summary>Simulates the enabled bodies and colliders, above an endless floor at height 0.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly World _world = new() { SolveMode = SolveMode.Deterministic };
    private readonly ulong _floorId = World.RequestId();
    private readonly List<RigidBody> _bodies = [];
    private readonly LiveList<ShapeCollider> _shapes;
    private readonly LiveList<SurfaceCollider> _surfaces;
    private readonly Triggers _triggers;
    private readonly Collisions _collisions;

    public PhysicsWorld(Engine engine)
    {
        _shapes = engine.Live<ShapeCollider>();
        _surfaces = engine.Live<SurfaceCollider>();
        _triggers = new Triggers(_world.DynamicTree, Layers);
        _collisions = new Collisions(engine);
        _world.BroadPhaseFilter = new LayerFilter(Layers);

        // A contact takes the greater friction of its two bodies, and vehicles must slide along static things.
        _world.NullBody.Friction = 0;
    }

    public LayerMatrix Layers { get; } = new();

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    public int BodyCount => _bodies.Count;

    /// <summary>Finds the first convex collider, trigger or not, on one of the mask's layers.</summary>
    public bool Raycast(Ray ray, int layerMask, out RayHit hit)
    {
        FollowScene();
        var direction = ray.Direction.Normalized();
        var found = _world.DynamicTree.RayCast(
            ray.Origin,
            direction,
            proxy => (layerMask & 1 << ((ColliderShape)proxy).Layer) != 0,
            post: null,
            out var shape,
            out _,
            out var distance);
        hit = found ? new RayHit(((ColliderShape)shape!).Collider, ray.Origin + direction * distance) : default;
        return found;
    }

    /// <summary>The walls and fixed solid shapes that stop a body on that layer. Terrain is not among them.</summary>
    public IEnumerable<Collider> Obstacles(int layer)
    {
        FollowScene();
        var walls = _surfaces.ToList().OfType<WallCollider>();
        return _shapes.ToList()
            .Where(collider => collider is { IsTrigger: false, Shape.Body: null or { IsKinematic: true } })
            .Where(collider => Layers.Meet(layer, collider.Shape!.Layer))
            .Concat<Collider>(walls.Where(wall => Layers.Meet(layer, wall.Node.Layer)));
    }

    public void Dispose() => _world.Dispose();

    internal Solid Add(RigidBody body)
    {
        _bodies.Add(body);
        var solid = _world.CreateRigidBody();
        solid.BeginCollide += arbiter => _collisions.Note(body, arbiter.Handle.Data.Key);
        return solid;
    }

    internal void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        _world.Remove(body.Solid);
    }

    internal void Step()
    {
        FollowScene();
        foreach (var surface in _surfaces)
            surface.WakeDisturbed(_bodies);
        foreach (var body in _bodies)
            TouchSurfaces(body);

        _world.Step(Clock.FixedDeltaTime, multiThread: false);
        foreach (var body in _bodies)
            body.Pull();

        _triggers.Update(_bodies);
        _collisions.Report();
    }

    /// <summary>Moves the bodies' nodes that share of the way from the last step but one to the last.</summary>
    internal void Show(float stepShare)
    {
        foreach (var body in _bodies)
            body.Show(stepShare);
    }

    private void FollowScene()
    {
        foreach (var collider in _shapes)
        {
            var body = collider.BodyAbove is { IsRunning: true } above ? above : null;
            if (collider.Shape is not { } shape || shape.Body != body)
            {
                collider.Shape?.Detach();
                collider.Shape = shape = new ColliderShape(collider, body);
                body?.Shapes.Add(shape);
            }

            if (body is null)
                shape.Follow(_world.NullBody, collider.Node.LocalToWorld);
        }

        foreach (var body in _bodies)
            body.Push();
    }

    private void TouchSurfaces(RigidBody body)
    {
        if (!body.IsMoving)
            return;

        // A remembered contact point would act as a flat wall where the vehicle has already rounded a corner.
        if (body is VehicleBody)
            body.Wake();
        else
            body.RestOn(_floorId, Vector3.Zero, Vector3.UnitY);

        foreach (var surface in _surfaces)
        {
            if (Layers.Meet(body.Node.Layer, surface.Node.Layer))
                surface.Touch(body);
        }
    }
}
