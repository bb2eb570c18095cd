/*
 * Assembles the node tree for one dynamite site. Build turns the object's charge or wall into
 * rubble, makes the detonator, strings the fuse between the two and hands the pieces to
 * DynamiteFeatureView. The feature's root has no position of its own, so its children are placed
 * in world coordinates, while the detonator's parts are placed relative to the object's spot.
 */
namespace Content.Treasure;

/// <summary>Builds a buried detonator, its fuse, and the rocks or the wall that it blows up.</summary>
internal static class BlastSite
{
    private const float ZoneRadius = 2.5f;

    private static readonly Sprite Dial = new(100, 100,
        Icons.Inked(Shape.Circle(50, 50, 46).Fill(Color.White)), Shape.Circle(50, 50, 41).Fill(Faces.Night));

    /// <summary>
    /// Its radius of 41 equals that of the dark face in Dial, so a full ring covers the face and
    /// leaves the white rim, from 41 to 46, in view.
    /// </summary>
    private static readonly Sprite DialFill =
        new(100, 100, Shape.Circle(50, 50, 41).Fill(Palette.Gold, Palette.Orange));

    private static readonly Mesh ZoneMark = Meshes.Merge(
        Shapes.Disc(ZoneRadius, Palette.Red with { A = 0.25f }, 36).At(0, 0.02f, 0),
        Shapes.Ring(ZoneRadius - 0.14f, ZoneRadius, Palette.White, 36).At(0, 0.03f, 0));

    public static Node Build(BuriedObject buried, float sandHeight)
    {
        // A charge wins if both are given. A wall needs exactly two ends: a list of one or three
        // falls through to the exception, which nothing in these builders catches.
        var target = buried switch
        {
            { Charge: { } center } => Rubble.Pile(center.x0y()),
            { Wall: [var from, var to] } => Rubble.Wall(from.x0y(), to.x0y()),
            _ => throw new InvalidDataException($"{buried.Id} has neither a charge nor a wall to blow up."),
        };
        var detonator = Detonator(buried, sandHeight);
        var fuse = Fuse.Build(buried.At.x0y(), target.Charge, sandHeight);
        var centerOfBlast = target.Charge.WithY(0.8f);
        var cameraTarget = new Node("CameraTarget", centerOfBlast);
        var gemSpawnPoint = new Node("GemSpawnPoint", centerOfBlast.WithY(sandHeight));
        var reach = new SphereCollider(1.3f, isTrigger: true);
        Node[] gear = [detonator, fuse.Node];
        return new Node(buried.Feature.ToString())
        {
            new ScopeRoot(new DynamiteFeatureInstaller(buried.Feature)),
            new DynamiteFeatureView(
                cameraTarget, gemSpawnPoint, fuse, hideWhenBlur: gear, hideWhenComplete: [.. gear, target.Node]),
            new Node("Spawner", centerOfBlast.WithY(sandHeight + 0.7f)) { reach, new CollectableSpawner(reach) },
            detonator, fuse.Node, target.Node, cameraTarget, gemSpawnPoint,
        };
    }

    private static Node Detonator(BuriedObject buried, float sandHeight)
    {
        var (model, zone) = (new MeshRenderer(Explosives.Detonator), new Zone());
        // The grip is at least 1.5 high, which leaves it 0.45 to travel down to
        // HandleActivatedPoint at 1.05. Deeper sand lifts it: at a sandHeight of 1.6 it sits at
        // 1.75, still 0.15 clear of the surface.
        var grip = MathF.Max(sandHeight + 0.15f, Explosives.BoxHeight + 0.65f);
        var handle = new Node("Handle", at: new(0, grip, 0)) { new MeshRenderer(Explosives.Plunger) };
        var pressed = new Node("HandleActivatedPoint", at: new(0, Explosives.BoxHeight + 0.2f, 0));
        var ring = new Image(Place.Fill(), DialFill) { FillMethod = FillMethod.Radial, FillAmount = 0 };
        var progress = new Node("Progress", active: false)
        {
            new MeshRenderer(ZoneMark, new Material(Shading.Flat), castsShadow: false),
            new Node("Dial", at: new(0, 3.6f, 0.4f))
            {
                new Billboard(),
                new UiPopIn(from: 0.2f, duration: 0.4f),
                Canvas.InWorld("Dial", new Vector2(100), worldWidth: 2).With(
                    new Image(Place.Fill(), Dial), ring, new Image(Place.Fill(21), TreasureIcons.Dynamite)),
            },
        };
        // FeatureActivator gets the same objects that stand in the tree below, so a part must be
        // swapped in both places. The trigger's radius is 2.2, which is 0.3 inside the painted
        // rim.
        return new Node(buried.Id.ToString(), buried.At.x0y(), euler: new(0, buried.Yaw, 0))
        {
            new FeatureActivator(buried.Id, model, progress, ring, zone, handle, pressed),
            new Node("Model") { model },
            new Node("Zone") { zone, new CylinderCollider(ZoneRadius - 0.3f, 3, Vector3.UnitY, isTrigger: true) },
            Buried.Clue(sandHeight, radius: 0.8f),
            handle, pressed, progress,
        };
    }
}
