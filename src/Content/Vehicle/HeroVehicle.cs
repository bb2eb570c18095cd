/*
 * Assembles the node tree of the player's vehicle and wires its components together by
 * constructor. Build makes the nodes that components refer to, then the hero node that holds them,
 * and adds the nozzle last. Car hangs the skin and driver under a pivot, so the pivot can move
 * them apart from the physical body. Nozzle builds the brush with its ground contact, wiper and
 * suction.
 */
namespace Content.Vehicle;

/// <summary>The player's vehicle at its home pose. It puts on its skin once its scope starts.</summary>
public static class HeroVehicle
{
    /// <summary>Any wider, and the vehicle jams in its own trench.</summary>
    private const float SandRadius = 0.7f;

    public static Node Build()
    {
        var body = new VehicleBody(SandRadius);
        // These nodes are passed to components and also listed as children below; a new one needs
        // both steps to be part of the tree.
        var unloadPoint = new Node("UnloadPoint", at: new(0, 1.7f, -0.68f));
        var billboards = new Node("Billboards", at: new(0, 2.4f, 0));
        var cycleFx = Effects.Confetti(at: new(0, 1, 0));
        var hero = new Node("Hero", at: PierLayout.Home, layer: Layers.Hero)
        {
            new ScopeRoot(new HeroInstaller()),
            new HeroFacade(unloadPoint, billboards, moneyBillboardsSpawnOffset: new(0.9f, 0, 0)),
            body,
            new HeroMotionView(),
            new HeroPositionSetter(body),
            new NozzleBumper(body, reach: 1.55f),
            new HeroCommonFx(cycleFx),
            Car(),
            unloadPoint,
            billboards,
            cycleFx.Node,
        };
        // The suction takes the hero node itself, so this can run only once that node exists.
        hero.Add(Nozzle(hero));
        return hero;
    }

    private static Node Car()
    {
        var driver = new Node("Driver") { new MeshRenderer(DriverModel.Mesh) };
        var skinParent = new Node("Skin");
        var car = new Node("Car")
        {
            new CarBuilder(driver, skinParent),
            new HeroSkinChangeFx(
                increaseScaleDelta: new(0.3f),
                increaseScaleDuration: 0.12f,
                increaseScaleEase: Ease.OutQuad,
                decreaseScaleDuration: 0.35f,
                decreaseScaleEase: Ease.OutBack),
            skinParent,
            driver,
        };
        var pivot = new Node("Pivot") { new FlyingBehaviour(car), new Game.Dev.FeatureActivator(EFeature.Hero), car };
        // The setter takes its own pivot as an argument, so it cannot be part of the initialiser
        // above.
        pivot.Add(new HeroPivotSetter(
            pivot, shakeDuration: 0.5f, shakeStrength: new(0.09f, 0, 0.06f), shakeVibrato: 28));
        return pivot;
    }

    private static Node Nozzle(Node hero)
    {
        var size = new Vector3(2.4f, 3, 2);
        var center = new Vector3(0, 0.5f, 0.9f);
        // Subtracting the brush's centre turns hero coordinates into local ones: (0, -0.5, 1.2)
        // plus the centre (0, 0.5, 0.9) gives (0, 0, 2.1), a point at ground height.
        var contact = new Node("GroundContact", at: new(0, -center.Y, 2.1f - center.Z));
        var wiper = Dust.Wiper();

        // Laid out in units for the smallest brush, and stretched along with it.
        var reach = new Node("Reach", scale: Vector3.One / size) { contact, wiper, Suction.Build(hero) };
        wiper.LocalPosition = new Vector3(0, -center.Y, -0.3f);
        return new Node("Brush", at: center, scale: size) { new Brush(contact), new HeroDustBrush(wiper), reach };
    }
}
