/*
 * Models every upgrade stage of the saucer skin and gathers the meshes in Parts when the type is
 * first used. SkinParts.Of calls Chassis and Trunk with stages 0 to 3 and Nozzle with 0 to 5;
 * Chassis in turn asks Hull and Pods for its own stage and Pipes for all four. Meshes are laid out
 * by the shared measures in Gear and Flask, so that pipes, nozzle and jar meet.
 */
using static Content.Models.Palette;
using static Platform.Graphics.Shapes;

namespace Content.Vehicle;

/// <summary>A flying saucer that hovers on jet pods where the other skins have wheels.</summary>
public static class SaucerModel
{
    /// <summary>
    /// Must stay above Parts: static fields are set in the order they are written, and building
    /// Parts already paints with this colour.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0x7DFFE6);

    public static readonly SkinParts Parts = SkinParts.Of(Chassis, Trunk, Nozzle);

    /// <summary>
    /// With Rolls off, SkinBuilder hangs the pods on the body, so they lean with it, and adds
    /// neither turning wheels nor trails.
    /// </summary>
    private static Chassis Chassis(int stage) => new(
        Hull(stage),
        Pods(stage),
        Seat: new(0, 0.68f, 0.25f),
        Trunk: new(0, 0.76f, -0.62f),
        Engine: new(0, 0.7f, 0.92f),
        SkinParts.Each(SkinParts.Stages, Pipes))
    {
        Rolls = false,
        Glass = Lathe(Outlines.Arc(default, 0.5f, -42, 90, 7), White, sides: 16).At(0, 1.18f, 0.27f),
    };

    private static Mesh Hull(int stage)
    {
        var rim = stage switch { 0 => White, 1 => Pink, 2 => Purple, _ => Gold };
        var fin = Extrude([new(0, 0), new(0.5f, 0), new(0.72f, 0.48f), new(0.5f, 0.48f)], 0.08f, rim, 0.03f)
            .Turned(0, 90, 0).Turned(0, 0, -35).At(0.66f, 0.64f, -0.36f);
        // The purple collar takes the foot of the canopy. That arc starts at -42 degrees, so its
        // edge lies 0.5 × cos 42 = 0.37 out and 1.18 - 0.5 × sin 42 = 0.845 up, against the
        // collar's 0.39 and 0.84.
        var hull = Meshes.Merge(
            Sphere(0.96f, Teal, sides: 20).Scaled(1, 0.28f, 1).Painted(Blue, Glow).At(0, 0.58f, 0),
            Torus(0.96f, 0.085f, rim, sides: 22, tubeSides: 5).At(0, 0.58f, 0),
            Torus(0.39f, 0.06f, Purple, sides: 16, tubeSides: 4).At(0, 0.84f, 0.27f),
            Dome(0.07f, Yellow, sides: 6).Turned(25, 0, 0).At(0, 0.72f, 0.8f).Around(8 + 2 * stage),
            Cone(0.24f, 0.42f, 0.12f, Glow, sides: 10).At(0, 0.27f, 0));
        return stage >= 2 ? hull + fin.Mirrored() : hull;
    }

    private static Axle[] Pods(int stage)
    {
        // The jet is modelled below the pod; the turn by 70 degrees swings it to point backwards
        // and slightly down.
        var pod = (Capsule(0.15f, 0.5f, stage == 3 ? Red : Purple, sides: 8)
                + Torus(0.13f, 0.04f, White, sides: 8, tubeSides: 4).At(0, -0.17f, 0)
                + Cone(0.01f, 0.11f, 0.26f, Glow, sides: 6).At(0, -0.34f, 0))
            .Turned(70, 0, 0);
        // Positions are for the right side only; the left is made from them by negating x.
        return stage switch
        {
            0 => [new(new(0.7f, 0.46f, -0.72f), pod.Scaled(0.8f))],
            1 => [new(new(1.06f, 0.56f, -0.2f), pod.Scaled(1.15f))],
            2 => [new(new(1.04f, 0.54f, 0.26f), pod), new(new(0.92f, 0.52f, -0.62f), pod)],
            _ => [new(new(1.12f, 0.58f, 0.14f), pod.Scaled(1.5f)), new(new(0.8f, 0.46f, -0.84f), pod.Scaled(1.2f))],
        };
    }

    private static Mesh Pipes(int stage)
    {
        var way = Gear.PipeWay(stage, new(0.3f, 0.82f, -0.52f), sweep: 0.66f, rise: 0.04f);
        var radius = 0.055f + 0.015f * stage;
        var (color, coil) = stage switch
        {
            0 => (Violet, White),
            1 => (Purple, Glow),
            2 => (White, Red),
            _ => (Pink, Gold),
        };
        var ring = Torus(radius + 0.02f + 0.012f * stage, 0.03f, coil, sides: 7, tubeSides: 4);
        return (Tube(way, radius, color, sides: 7) + Gear.Threaded(way, stage == 0 ? 4 : 2, ring)).Mirrored();
    }

    private static Flask Trunk(int stage)
    {
        // Set Crown before anything reads Glass: the jar keeps its mesh once built, and a later
        // "with" would copy that mesh along with its old crown. Frame below also needs the new
        // Top.
        var flask = Flask.OfStage(stage) with { Crown = 0.2f };
        var color = stage switch { 0 => Purple, 1 => Blue, 2 => Pink, _ => Red };
        var aerial = Rod(default, new(0, 0.22f, 0), 0.018f, Steel, 4) + Sphere(0.06f, Glow, 6).At(0, 0.24f, 0);
        var orbit = Torus(flask.Radius + 0.07f, 0.028f, color, sides: 16, tubeSides: 4);
        // Stage 0 has no orbit, stage 1 has one tilted by 16 degrees, and later stages have two
        // that cross. From stage 2 the single aerial becomes a leaning pair.
        return flask with
        {
            Frame = Meshes.Merge(
                Cone(flask.Radius - 0.08f, flask.Radius + 0.06f, 0.26f, color, 0.05f, sides: 16),
                Dome(0.12f, color, sides: 8).At(0, flask.Top - 0.04f, 0),
                (stage < 2 ? aerial : aerial.Turned(0, 0, 32).Mirrored()).At(0, flask.Top, 0),
                Meshes.Repeat(Math.Min(stage, 2), i =>
                    orbit.Turned(0, 0, i == 0 ? 16 : -16).At(0, flask.Shoulder - 0.14f, 0))),
        };
    }

    private static Mesh Nozzle(int stage)
    {
        var (width, height) = (Gear.NozzleWidth(stage), 0.24f + 0.02f * stage);
        // Whole division gives each pair of stages one colour scheme: 0 and 1, 2 and 3, 4 and 5.
        var (color, trim) = (stage / 2) switch { 0 => (Purple, Glow), 1 => (Blue, Yellow), _ => (Navy, Pink) };
        var lamp = Dome(0.075f, trim, sides: 6).At(0, height / 2, 0.2f);
        var prong = Cone(0.14f, 0.04f, 0.5f + 0.05f * stage, Steel, sides: 8)
            + Sphere(0.1f, trim, 8).At(0, 0.32f + 0.025f * stage, 0);
        var beam = Gear.Scoop(width, height, color) + Gear.Mouth(width, height, trim, Ink)
            + Gear.Row(3 + stage, width - 0.5f, lamp);
        return stage >= 2 ? beam + prong.Turned(90, 12, 0).At(width / 2, 0, 0.42f).Mirrored() : beam;
    }
}
