/*
 * Turns the meshes of a skin into node trees. Build makes one node per chassis through
 * WheelsStage, plus a trunk with one node per flask, and hands both to a Skin that holds the
 * stages in the order of the parts. Each chassis node carries its own full set of pipes, engines
 * and nozzles, since those upgrade apart from the wheels. BuildModel skips the rig and merges the
 * first stages into a still model.
 */
namespace Content.Vehicle;

/// <summary>Rigs the meshes of a skin into a tree with every stage, ready for the car builder.</summary>
public sealed class SkinBuilder(SkinParts parts, Material paint)
{
    private const float TrailLifetime = 3.5f;

    private readonly Material _glass = new(Shading.Glass) { Color = Palette.Sky.Lighter(0.5f).WithAlpha(0.6f) };

    public Node Build(string name)
    {
        var stages = Array.ConvertAll(parts.Chassis, WheelsStage);
        var trunk = new Node("Trunk") { parts.Flasks.Select(Flask) };
        var trunkSystem = trunk.Add(new TrunkSystem(trunk));
        var skin = new Skin(Array.ConvertAll(stages, stage => stage.Get<WheelsStage>()!), trunkSystem);
        return new Node(name) { skin, stages, trunk };
    }

    /// <summary>The lowest stages as a single mesh, for show.</summary>
    public Node BuildModel(string name)
    {
        var chassis = parts.Chassis[0];
        // The glass stays out of this mesh because it needs a material of its own. Wheels are
        // placed on the right first, so that mirroring them yields the left ones in place.
        var mesh = Meshes.Merge(
            chassis.Body,
            Meshes.Merge(chassis.Axles.Select(axle => axle.Wheel.At(axle.At))).Mirrored(),
            chassis.Pipes[0],
            parts.Nozzles[0].At(Gear.PipeEnd(0)),
            parts.Flasks[0].Frame.At(chassis.Trunk));
        return new Node(name) { new MeshRenderer(mesh, paint), Glass(parts.Flasks[0].Glass, chassis.Trunk) };
    }

    private Node WheelsStage(Chassis chassis)
    {
        // Kept in a variable because the full-trunk indicator works on this same renderer.
        var shell = new MeshRenderer(chassis.Body, paint);
        var trunkMount = new Node("TrunkMount", at: chassis.Trunk);
        var seat = new Node("Seat", at: chassis.Seat);
        var pipes = new Node("Pipes") { chassis.Pipes.Select(Pipes) };
        var engines = new Node("Engine", at: chassis.Engine)
        {
            new HeroUpgradeViewActivator(EUpgrade.EnginePower),
            EngineModel.Stages.Select(mesh => Part(mesh, new EngineUpgradeFx(), active: false)),
        };
        var body = new Node("Body") { shell, new BodyFullTrunkIndicator(shell), trunkMount, seat, pipes, engines };
        if (chassis.Glass is { } canopy)
            body.Add(Glass(canopy));

        // The nozzle does not lean with the body: a wide one would dip into the ground.
        var nozzles = new Node("Nozzle") { parts.Nozzles.Select(mesh => Part(mesh, new NozzleUpgradeFx())) };
        var collider = new BoxCollider(new(1.5f, 1.2f, 2.4f), center: new(0, 0.65f, 0.25f));
        // Each stage starts inactive, as do the engine parts above, so a built car shows no
        // chassis until one is switched on.
        var stage = new Node("Wheels", active: false, layer: Layers.Hero) { collider, body, nozzles };

        // ToList matters: Wheels makes new nodes each time it is enumerated, and the nodes added
        // to the tree must be the ones whose effects are collected below.
        var wheels = chassis.Axles.SelectMany(axle => Wheels(axle, chassis.Rolls)).ToList();
        (chassis.Rolls ? stage : body).Add(wheels);
        if (chassis.Rolls)
            stage.Add([Trail(chassis.Axles[^1], -1), Trail(chassis.Axles[^1], 1)]);

        // These two come last, since they take the finished parts. FindAll in particular finds
        // only trails already added to the stage.
        var carBody = stage.Add(new CarBody(trunkMount, seat, pipes, nozzles, collider));
        stage.Add(new WheelsStage(
            carBody, wheels.ConvertAll(wheel => wheel.Get<UpgradeFx>()!), stage.FindAll<TrailRenderer>(), [body]));
        return stage;
    }

    /// <summary>
    /// Yields the right wheel, then the left, for an axle that is described by its right side.
    /// </summary>
    private IEnumerable<Node> Wheels(Axle axle, bool rolls)
    {
        foreach (var isLeft in (bool[])[false, true])
        {
            var wheel = Part(isLeft ? axle.LeftWheel : axle.Wheel, new WheelUpgradeFx());
            wheel.LocalPosition = axle.At.WithX(isLeft ? -axle.At.X : axle.At.X);
            if (rolls)
                wheel.Add(new Wheel());
            yield return wheel;
        }
    }

    /// <summary>
    /// The wheel's axis is x, so its size along x is the tread, and the trail is 85% of that. It
    /// lies 0.02 above the ground.
    /// </summary>
    private static Node Trail(Axle axle, int side) => new("Trail", at: new(side * axle.At.X, 0.02f, axle.At.Z))
    {
        new TrailRenderer(width: axle.Wheel.Bounds.Size.X * 0.85f, TrailLifetime),
    };

    // The end lies beside the part that pops, so a nozzle bought during a pop still finds its place.
    private Node Pipes(Mesh mesh, int stage) =>
        new("Stage") { new Node("End", at: Gear.PipeEnd(stage)), Part(mesh, new PipesUpgradeFx()) };

    private Node Flask(Flask flask)
    {
        var glass = Glass(flask.Glass);
        // The sand mesh stands along +z, and the turn by -90 degrees points that up. A load 0.7
        // high thus reaches from the floor at 0.12 to the shoulder at 0.82. Vehicle.Flask is
        // spelled out because Flask alone means the method here.
        var bottom = new Node("Sand", at: new(0, Vehicle.Flask.Floor, 0), euler: new(-90, 0, 0));
        var layer = SandLayer.Prefab(flask.Sand, top: new(0, 0, flask.Height));
        return new Node("Flask", at: new(0, 0, -flask.SetBack))
        {
            new MeshRenderer(flask.Frame, paint),
            new TrunkUpgradeFx(),
            new SandContainerView(layer, bottom, glass.Get<MeshRenderer>()!),
            bottom,
            glass,
        };
    }

    private Node Part(Mesh mesh, UpgradeFx fx, bool active = true) =>
        new("Part", active: active) { new MeshRenderer(mesh, paint), fx };

    private Node Glass(Mesh mesh, Vector3 at = default) =>
        new("Glass", at) { new MeshRenderer(mesh, _glass, castsShadow: false) };
}
