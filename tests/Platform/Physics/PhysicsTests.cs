/*
 * Runs vehicles, debris, triggers and queries through the engine's physics and checks positions,
 * contacts and allocations. Each test loads nodes into its own Rig, and sixty steps of it make one
 * second. Helpers place a vehicle, push it at a set velocity or lay sand, and LaySand returns the
 * terrain data so that a test can dig while the simulation runs.
 */
namespace Tests.PlatformTests;

public sealed class PhysicsTests : IDisposable
{
    private const float Radius = 0.7f;

    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    public void A_vehicle_slides_around_a_curved_wall_without_bumping_or_passing_through(float speed)
    {
        _rig.Load(new Node("Shore") { new WallCollider(Outlines.Arc(default, 10, 0, 355, 71), closed: true) });
        var vehicle = Vehicle(new Vector3(8, 0, 0));
        var distances = new List<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            // The heading is turned 45 degrees from straight outwards each frame, so the vehicle
            // keeps pressing on the wall while it travels along it.
            vehicle.Velocity = Rotations.Yaw(45).Rotate(vehicle.Position.Normalized()) * speed;
            _rig.Step();
            distances.Add(vehicle.Position.Length());
        }

        // The first second is skipped because the vehicle starts at 8 and has to reach the wall.
        // Its centre should then stay near 10 - 0.7 = 9.3.
        Assert.All(distances.Skip(60), distance => Assert.InRange(distance, 10 - Radius - 0.05f, 10 - Radius + 0.03f));
        // Sliding at 45 degrees leaves about 0.71 of the speed; 0.65 allows for little more loss
        // at the joints.
        Assert.True(vehicle.Velocity.Length() > speed * 0.65f);
    }

    [Fact]
    public void Sand_stops_a_vehicle_on_the_ground_until_it_is_dug_away()
    {
        var sand = LaySand(origin: new Vector3(-5, 0, 2));
        var vehicle = Vehicle();
        Drive(vehicle, Vector3.UnitZ * 8, seconds: 2);
        // The sand begins at z = 2, so the centre stops one radius before it. The zero height
        // below shows that the vehicle did not climb.
        Assert.Equal(2 - Radius, vehicle.Position.Z, 0.03f);
        Assert.Equal(0, vehicle.Position.Y);

        sand.Level(sand.Whole);
        Drive(vehicle, Vector3.UnitZ * 8, seconds: 1);
        // From 1.3, one free second at speed 8 leads to about 9.3.
        Assert.True(vehicle.Position.Z > 8);
    }

    [Fact]
    public void A_vehicle_glances_off_a_static_box_without_friction()
    {
        var observer = new CollisionObserver();
        _rig.Load(new Node("House", at: new(0, 1, 3)) { new BoxCollider(new Vector3(40, 2, 2)), observer });
        var vehicle = Vehicle();
        Node? hitBy = null;
        observer.CollisionEntered.Subscribe(collision => hitBy = collision.Other?.Node);
        Drive(vehicle, new Vector3(4, 0, 4), seconds: 2);

        // The near face of the box is at z = 3 - 1 = 2. Sideways the vehicle must cover the full 4
        // * 2 = 8 units, which friction would shorten.
        Assert.Equal(2 - Radius, vehicle.Position.Z, 0.05f);
        Assert.Equal(8, vehicle.Position.X, 0.1f);
        Assert.Same(vehicle.Node, hitBy);
    }

    [Fact]
    public void Debris_sleeps_on_the_sand_and_falls_to_the_floor_when_it_is_dug_from_under_it()
    {
        var sand = LaySand(origin: new Vector3(-5, 0, -5));
        // The mesh sits one unit beside the node's origin, so the tumbling piece is measured by
        // its drawn bounds and not by its position.
        var mesh = Shapes.Box(0.5f, 0.5f, 0.5f, Color.White, round: 0).At(1, 0, 0);
        var (body, renderer) = (new RigidBody { AngularVelocity = new Vector3(3, 1, 2) }, new MeshRenderer(mesh));
        var observer = new CollisionObserver();
        var hits = new List<Collider?>();
        observer.CollisionEntered.Subscribe(collision => hits.Add(collision.Other));
        _rig.Load(new Node("Piece", at: new(0, 3, 0)) { body, new ConvexCollider(mesh), renderer, observer });

        _rig.Step(5 * 60);
        // The sand's surface is at 1 and half the box is 0.25. After the digging the box rests on
        // the floor at 0.25.
        Assert.Equal(1.25f, renderer.WorldBounds.Center.Y, 0.04f);
        // Exact zero, not a small value, tells a sleeping body from one that still jitters.
        // Digging must then wake it.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.IsType<TerrainCollider>(hits[0]);

        sand.Level(sand.Whole);
        _rig.Step(3 * 60);
        Assert.Equal(0.25f, renderer.WorldBounds.Center.Y, 0.04f);
        // Contact with the floor is reported without another collider.
        Assert.Null(hits[^1]);
    }

    [Fact]
    public void A_trigger_counts_visits_by_body_and_only_of_its_visitors()
    {
        _rig.Engine.Physics.Layers.TriggerVisitors = 1 << 3;
        var (log, zone) = (new VisitLog(), new BoxCollider(new Vector3(2), isTrigger: true));
        _rig.Load(new Node("Zone", at: new(0, 0, 5)) { zone, log });
        _rig.Load(new Node("Stray", at: new(0, 0, 5)) { new RigidBody(), new SphereCollider(0.2f) });
        var (first, second) = (Bumper(), Bumper());
        second.SetActive(false);
        // The zone spans z 4 to 6. The vehicle itself reaches 3.2, but a bumper, 4 long, reaches
        // 4.5, so the visit begins through a child collider.
        var vehicle = Vehicle(new Vector3(0, 0, 2.5f));
        vehicle.Node.Layer = 3;
        vehicle.Node.Add([first, second]);
        _rig.Step();

        // One bumper replaces the other between two steps. The body stays inside throughout, so
        // the log must show neither an exit nor a second entry.
        first.SetActive(false);
        second.SetActive(true);
        _rig.Step();
        Assert.Equal(["in"], log.Events);

        // The vehicle is moved once through its node and once through its body; the trigger must
        // notice both.
        vehicle.Node.Position = Vector3.Zero;
        _rig.Step();
        vehicle.Position = new Vector3(0, 0, 5);
        _rig.Step();
        // Disabling the zone must end the visit that is under way, so that each "in" gets its
        // "out".
        zone.IsEnabled = false;
        _rig.Step();
        Assert.Equal(["in", "out", "in", "out"], log.Events);

        static Node Bumper() => new("Bumper") { new BoxCollider(new Vector3(1, 1, 4)) };
    }

    [Fact]
    public void The_drawn_pose_moves_evenly_at_any_frame_rate()
    {
        var vehicle = Vehicle();
        vehicle.Velocity = Vector3.UnitX * 6;
        _rig.Step(6);
        for (var frame = 0; frame < 50; frame++)
        {
            var before = vehicle.Node.Position.X;
            _rig.Engine.Step(1f / 144);
            // At speed 6 each frame of 1/144 second must move the node by about 0.042. A pose that
            // jumped from one physics step to the next would fail, as some frames would not move
            // at all.
            Assert.Equal(6f / 144, vehicle.Node.Position.X - before, 1e-3f);
        }
    }

    [Fact]
    public void A_ray_finds_a_moved_and_scaled_collider_on_its_layers_only()
    {
        var target = new Node("Target", layer: 8) { new SphereCollider(1) };
        _rig.Load(target);
        _rig.Load(new Node("Cover", at: new(5, 6, 0)) { new BoxCollider(Vector3.One) });
        _rig.Step();
        (target.Position, target.LocalScale) = (new Vector3(5, 0, 0), new Vector3(2));
        var ray = new Ray(new Vector3(5, 10, 0), -Vector3.UnitY);

        // The cover lies between the ray's origin and the target but is not on layer 8, so the
        // mask must skip it.
        Assert.True(_rig.Engine.Physics.Raycast(ray, 1 << 8, out var hit));
        Assert.Same(target, hit.Collider.Node);
        // Radius 1 at scale 2 puts the top of the sphere at y = 2.
        Assert.Equal(2, hit.Point.Y, 0.01f);

        target.SetActive(false);
        Assert.False(_rig.Engine.Physics.Raycast(ray, 1 << 8, out _));
    }

    [Fact]
    public void Obstacles_are_the_walls_and_fixed_solids_with_their_outlines_in_the_world()
    {
        _rig.Load(new Node("Yard", at: new(10, 0, 0), euler: new(0, 90, 0))
        {
            new BoxCollider(new Vector3(2, 1, 4)),
            new WallCollider([new(0, 0), new(0, 7)]),
            new SphereCollider(9, isTrigger: true),
            new Node("Loose") { new RigidBody(), new SphereCollider(1) },
        });

        // Rounding removes the small errors of the rotation before the exact comparison.
        var outlines = _rig.Engine.Physics.Obstacles(layer: 0)
            .Select(obstacle => obstacle.Outline().Select(point => Vector2.Round(point)).ToArray());

        // The quarter turn lays the box's 4 units along x: 8 to 12, with z from -1 to 1. A box
        // repeats its first corner to close the outline, while an open wall does not. The trigger
        // and the loose body are left out.
        Vector2[] box = [new(12, 1), new(12, -1), new(8, -1), new(8, 1), new(12, 1)];
        Assert.Equal([box, [new(10, 0), new(17, 0)]], outlines);
    }

    [Fact]
    public void Scraping_along_sand_inside_a_trigger_allocates_nothing()
    {
        LaySand(origin: new Vector3(-1, 0, 1));
        _rig.Load(new Node("Zone") { new SphereCollider(20, isTrigger: true), new VisitLog() });
        var vehicle = Vehicle();
        // This first run takes the one-time costs, such as the log's entry for the zone, out of
        // the measurement.
        Drive(vehicle, new Vector3(2, 0, 4), seconds: 2);

        Assert.Equal(0, Allocation.Of(() => Drive(vehicle, new Vector3(2, 0, 4), seconds: 2)));
        // Two seconds at sideways speed 2 reach x = 4, so passing 6 proves that the vehicle kept
        // sliding during the measured run.
        Assert.True(vehicle.Position.X > 6);
    }

    private VehicleBody Vehicle(Vector3 at = default)
    {
        var body = new VehicleBody(Radius);
        _rig.Load(new Node("Vehicle", at) { body });
        return body;
    }

    private void Drive(RigidBody body, Vector3 velocity, int seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // Set anew before each step, because contacts change the velocity and a single push
            // would fade.
            body.Velocity = velocity;
            _rig.Step();
        }
    }

    /// <summary>
    /// Half of the height 2 is filled, so the surface lies 1 above the origin, over an area of 10
    /// by 10 that starts there.
    /// </summary>
    private TerrainData LaySand(Vector3 origin)
    {
        var data = Slab.Of(new Vector3(10, 2, 10), samples: 50, fill: 0.5f);
        _rig.Load(new Node("Sand", origin) { new TerrainCollider(data) });
        return data;
    }

    private sealed class VisitLog : Component, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add("in");

        public void OnTriggerExit(Collider other) => Events.Add("out");
    }
}
