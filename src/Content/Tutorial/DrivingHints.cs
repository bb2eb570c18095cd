/*
 * Builds the node that holds all the driving hints: arrows on the ground, pointers, captions and a
 * demonstration of the stick. Each hint component is given an ETutorialHint and the widget or node
 * it governs, and the widgets start hidden. The three zones of the pier are looked up first, as
 * paths, pointers and zone openers all refer to them. Confetti is shared too: it hangs in this
 * tree and is also passed to the last caption.
 */
using static Game.ETutorialHint;

namespace Content.Tutorial;

/// <summary>The hints that teach driving and lead the way, with paths of arrows and without.</summary>
internal static class DrivingHints
{
    /// <summary>How far from a zone's mark a passing vehicle's middle should stay.</summary>
    private const float Berth = 1.1f;

    public static Node Build(Node pier, Node hero)
    {
        var (sell, garage, map) = (ZoneOf(EBuilding.Sell), ZoneOf(EBuilding.Upgrade), ZoneOf(EBuilding.Map));

        // Their screens would open on a player who is being led somewhere else.
        garage.Add(new Detour(PierLayout.Garage.ZoneRadius + Berth));
        map.Add(new Detour(PierLayout.Map.ZoneRadius + Berth));

        // Each zone has two hint types, one with a path of arrows and one with only a pointer. The
        // lists stay apart because the path renderer takes just the first, while OpenZone and
        // Captions cover both.
        List<TutorialTarget> paths = [new(ToUnloadPath, sell), new(ToUpgradePath, garage), new(ToMapPath, map)];
        List<TutorialTarget> pointers = [new(ToUnload, sell), new(ToUpgrade, garage), new(ToMap, map)];
        var confetti = Effects.Confetti(radius: 1.5f, PierLayout.Map.Zone);
        return new Node("Tutorial")
        {
            paths.Select(path => new Node(path.Type.ToString()) { new PathHint(path.Type, path.Target) }),
            paths.Concat(pointers).Select(OpenZone),
            new PlatformPathRenderer(paths),
            GroundArrows(ToIslandArrows, from: PierLayout.Home + new Vector3(0, 0, 2.2f), yaw: 0, count: 3),
            GroundArrows(ToMapArrows, from: new(0, 0, 3), yaw: 180, count: 4),
            confetti.Node,
            Canvases.Create("Hints", UiLayer.Hints, [.. pointers.Select(pointer => Pointer(pointer, hero))])
                .With(Canvases.Safe([Drag(), .. Captions(confetti)])),
        };

        // Needs a finished pier with exactly one building of the type and a Zone beneath it;
        // Single throws on none or several.
        Node ZoneOf(EBuilding type) =>
            pier.FindAll<BuildingBase>().Single(building => building.Type == type).Node.Find<Zone>()!.Node;
    }

    /// <summary>No hint leads to a zone that is switched off.</summary>
    private static Node OpenZone(TutorialTarget way) =>
        new("OpenZone") { new ZoneControllHint(way.Type, way.Target.Get<Collider>()!, EZoneControllAction.Enable) };

    /// <summary>
    /// Draws a row of chevrons on a canvas that lies on the ground, starting at from and leading
    /// away in the direction of yaw.
    /// </summary>
    private static Canvas GroundArrows(ETutorialHint type, Vector3 from, float yaw, int count)
    {
        // Distance between chevrons in canvas units. The canvas is 120 wide for 2.2 in the world,
        // so 100 is about 1.83; three chevrons sit at 50, 150 and 250, or roughly 0.92, 2.75 and
        // 4.58 from the start.
        const float Pitch = 100;
        var row = new Widget(Place.Fill(), "Row")
        {
            Enumerable.Range(0, count).Select(index =>
                new Image(Place.Center(120, 90, y: (index + 0.5f) * Pitch), HintArt.Chevron)),
        };
        var canvas = Canvas.InWorld(type.ToString(), new(120), worldWidth: 2.2f);
        (canvas.LocalPosition, canvas.LocalRotation) = (from, Rotations.Euler(90, yaw, 0));
        return canvas.With(row).With(new ArrowsHint(type, row)).With(new SteeringAdvice()).Hidden();
    }

    private static Widget Pointer(TutorialTarget way, Node hero)
    {
        // Kept in a variable because PointerHint needs the image itself as well as the widget
        // around it.
        var arrow = new Image(Place.Fill(), HintArt.Pointer);
        return new Widget(Place.Center(84, 84), "Pointer")
        {
            arrow, new PointerHint(way.Type, hero, way.Target, arrow), new SteeringAdvice(),
        }.Hidden();
    }

    /// <summary>A hand that pushes a likeness of the stick up, towards the sand.</summary>
    private static Widget Drag()
    {
        // How far the knob travels from the middle of the pad.
        const float Reach = 78;
        var pad = JoystickCanvas.Pad();
        var streak = new Image(Place.Fill(), HintArt.Streak);
        var knob = JoystickCanvas.Knob();
        var hand = HintArt.Hand(120, lean: 38);
        // Turned back by 90 to cancel the turn of the slider, so that the knob and hand stay
        // upright.
        var grip = new Widget(Place.Center(0, 0)) { knob, hand }.Turned(-90);
        // Built lying down and turned 90 degrees below. Being 78 long and centred 39 up, it then
        // runs from the pad's middle at 0 to 78.
        var slider = new Slider(Place.Center(Reach, 30, y: Reach / 2), track: null, streak, grip);
        return new Widget(Place.Bottom(0, 0, x: 62, y: 216), "Drag")
        {
            pad,
            new Label(Place.Center(170, 104, x: -170, y: 4), "Drag to drive", Lettering.Outlined(38).Wrapped),
            slider.DisplayOnly().Turned(90),
            new MoveHint(Move, slider, [streak, knob, hand]),
            new SteeringAdvice(),
        }.Hidden();
    }

    /// <summary>
    /// Each text is given every hint type it suits, so a caption appears with or without a path of
    /// arrows.
    /// </summary>
    private static IEnumerable<Widget> Captions(ParticleFX confetti) =>
    [
        // Lower than the others, to leave the island's title free.
        .. Caption("Vacuum up the sand!", Icons.Flask, y: -218, ToIslandArrows),
        .. Caption("Go and sell your sand!", Icons.Coin, y: -140, ToUnload, ToUnloadPath),
        .. Caption("Upgrade at the garage!", UpgradeIcons.Engine, y: -140, ToUpgrade, ToUpgradePath),

        // Waits until the second star has had its moment.
        new Widget(Place.Fill(), "AfterTheStar")
        {
            Caption("Sail on from the map!", ChartArt.Boat, y: -186, ToMap, ToMapPath),
            new ActivationDelayHint(ToMapCamera, confetti),
        }.Hidden(),
    ];

    /// <summary>
    /// Makes one caption per type, each with its own icon, since FingerHint is given that icon. The
    /// sequence is lazy: walking it a second time would build new widgets, so spread it into the
    /// tree just once.
    /// </summary>
    private static IEnumerable<Widget> Caption(string text, Sprite picture, float y, params ETutorialHint[] types) =>
        types.Select(type =>
        {
            var icon = new Image(Place.Left(60, 60, x: -16, y: 1), picture);
            return new Image(Place.Top(328, 52, x: 6, y), Faces.Capsule)
            {
                new Label(Place.Fill(48, 0, 16, 0), text, Lettering.Ink(23)),
                icon,
                new FingerHint(type, icon),
                new UiPopIn(from: 0.5f),
                new SteeringAdvice(),
            }.Named("Caption").Hidden();
        });
}
