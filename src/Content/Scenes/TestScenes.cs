/*
 * Builds two small scenes, each under a parentless context with the project's installer switched
 * off. The brush test takes real terrain from an island file and lets the joystick move a digging
 * brush over it. The tap test needs no island and sets two buttons side by side, one for each form
 * of the counter.
 */
using Game.Tests;

namespace Content.Scenes;

/// <summary>Scenes that try one thing by itself, with none of the game around it.</summary>
public static class TestScenes
{
    public const string BrushTest = "BrushTest";
    public const string MultiTapTest = "MultiTapTest";

    /// <summary>
    /// A further test scene must be added here as well, or this will not recognise it.
    /// </summary>
    public static bool Includes(string scene) => scene is BrushTest or MultiTapTest;

    /// <summary>A ring that the joystick slides over an island's sand, digging with the smallest brush.</summary>
    public static Node BuildBrushTest(IslandFile island, SandConfig sand)
    {
        var plan = new IslandPlan(island);
        // Built ahead of the tree because the mover needs the joystick inside it.
        var steering = JoystickCanvas.Build();
        var contact = new Node("GroundContact");
        // The red ball sits on the ring's rim at +z and so shows which way the brush faces.
        var ring = Shapes.Torus(0.4f, 0.04f, Palette.Blue) + Shapes.Sphere(0.08f, Palette.Red).At(0, 0, 0.4f);
        var brush = new Node("Brush", at: new(0, 0.5f, 0), scale: new(2.4f, 3, 2))
        {
            new Brush(contact),
            new TestDigger(island.Sand),
            new MeshRenderer(ring),
            contact,
        };
        return new Node(BrushTest)
        {
            new SceneContextWrap(parentScene: null, new TestSceneInstaller()) { ProjectInstallerEnabled = false },
            Sea.Build(),
            Beach.Build(plan.Outline.Points, new IslandCoast(plan, new Rng(seed: 0)).WaterLine()),
            new Node("Ground", at: plan.Extent.Min.x0y()) { new TerrainSurface(plan.BuildTerrain(sand)) },
            new Node("Mover", at: plan.Extent.Center.x0y())
            {
                new HeroMover(speed: 5, steering.Find<Joystick>()!),
                brush,
                Eye(),
            },
            steering,
        };
    }

    /// <summary>One button for each form of the click counter.</summary>
    public static Node BuildMultiTapTest() => new(MultiTapTest)
    {
        new SceneContextWrap(parentScene: null) { ProjectInstallerEnabled = false },
        Sea.Build(),
        Eye(),
        Canvases.Create("Taps", UiLayer.Screens, Kit.Dialog(Place.Center(450, 240), out _, "Multi-tap").With(
            new Label(Place.AcrossTop(60, 30, -56), "Click three times quickly,\nand read the log.", Lettering.Ink(22)),
            TapCounter("SelectMany", x: -102, alternative: false),
            TapCounter("Switch", x: 102, alternative: true))),
    };

    /// <summary>
    /// Looks at its parent's origin: 17.5 back at a pitch of 50 degrees calls for a height of about
    /// 20.9. Under the mover it travels along with the brush.
    /// </summary>
    private static Node Eye() => new("Camera", at: new(0, 21, -17.5f), euler: new(50, 0, 0)) { new Camera() };

    private static Button TapCounter(string caption, float x, bool alternative)
    {
        // The button must exist first, since the test component that is added to it also takes it
        // as an argument.
        var button = Kit.Button(Place.Bottom(192, 72, x, 32), Hue.Green, caption);
        return button.With(new SelectManyTest(button, count: 3, resetTime: 0.5f, alternative));
    }
}
