/*
 * Generates the dinosaur skin in code, with the same split into chassis, trunk and nozzle builders
 * that SkinParts receives from the car. The stage number sets sizes, colours and the number of
 * spikes, teeth and shards. Neck and Tail are tubes along smoothed paths that start inside the
 * body, so no joint shows. Spike serves both the crest and the tail, which keeps their look and
 * their golden last stage in step.
 */
using static Content.Models.Palette;
using static Platform.Graphics.Shapes;

namespace Content.Vehicle;

/// <summary>A long-necked dinosaur on wheels, with an egg for a trunk and jaws for a nozzle.</summary>
public static class DinosaurModel
{
    /// <summary>
    /// Stays above Parts because static fields initialise in textual order and the builders paint
    /// with this colour.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0x4FD357);

    public static readonly SkinParts Parts = SkinParts.Of(Chassis, Trunk, Nozzle);

    private static Chassis Chassis(int stage)
    {
        // Each mount point adds the same lift as the body, or seat, trunk, engine and pipes would
        // come loose from it at higher stages. The axles stay out of it.
        var lift = stage switch { 0 => 0, 3 => 0.24f, _ => 0.08f };
        return new Chassis(
            (Body() + Neck(stage) + Tail(stage)).At(0, lift, 0),
            Axles(stage),
            Seat: new(0, 0.84f + lift, 0.06f),
            Trunk: new(0, 0.78f + lift, -0.62f),
            Engine: new(0, 0.72f + lift, -1.08f),
            SkinParts.Each(SkinParts.Stages, pipes => Pipes(pipes, new(0.28f, 0.8f + lift, -0.5f))));
    }

    private static Mesh Body() => Meshes.Merge(
        Sphere(1, Hide, sides: 16).Scaled(0.6f, 0.36f, 1.02f).Painted(Lime, Hide).At(0, 0.56f, -0.08f),
        Torus(0.25f, 0.07f, Orange, sides: 12, tubeSides: 5).At(0, 0.88f, 0.08f),
        Sphere(0.1f, Leaf, sides: 6).Scaled(1, 0.6f, 1.3f).Turned(0, 0, -40).At(0.43f, 0.76f, 0.1f).Mirrored());

    private static Mesh Neck(int stage)
    {
        var way = Outlines.Smooth([new(0, 0.56f, 0.5f), new(0, 0.85f, 0.84f), new(0, 1.3f, 0.9f), new(0, 1.6f, 1)], 3);
        // The head is built around the origin and moved to the end of the neck last. Crest spikes
        // are raised by 0.24 first and turned afterwards, so each step of 32 degrees swings the
        // next one along the skull; stage 3 has four, at 0 to -96 degrees.
        var head = Meshes.Merge(
            Sphere(0.25f, Hide, sides: 12),
            Sphere(0.2f, Lime, sides: 10).Scaled(1.1f, 0.8f, 1.2f).At(0, -0.06f, 0.2f),
            Sphere(0.1f, White, sides: 8).At(0.15f, 0.15f, 0.1f).Mirrored(),
            Sphere(0.052f, Ink, sides: 6).At(0.18f, 0.18f, 0.16f).Mirrored(),
            Sphere(0.025f, Leaf, sides: 4).At(0.07f, 0.04f, 0.37f).Mirrored(),
            Meshes.Repeat(1 + stage, i => Spike(0.09f, stage).At(0, 0.24f, 0).Turned(-32 * i, 0, 0)));
        // The square root thins the neck early: a quarter of the way up the radius is 0.27 - 0.065
        // = 0.205, where a straight taper would give about 0.24.
        return Tube(way, t => 0.27f - 0.13f * MathF.Sqrt(t), _ => Hide, sides: 10) + head.At(0, 1.64f, 1.04f);
    }

    private static Mesh Tail(int stage)
    {
        var way = Outlines.Smooth(
            [new(0, 0.54f, -0.8f), new(0, 0.5f, -1.24f), new(0.14f, 0.58f, -1.54f), new(0.36f, 0.76f, -1.68f)], 3);
        // Shared by the tube and the ridge, so the spikes still stand on the surface when the
        // taper changes.
        static float Radius(float t) => 0.25f - 0.21f * t;
        return Tube(way, Radius, _ => Hide, sides: 8) + Meshes.Repeat(3, i =>
        {
            // Picks path points 3, 5 and 7, so the path needs at least eight points. Spikes shrink
            // towards the tip and grow with the stage: 0.11, 0.09, 0.07 at stage 0 and 0.17, 0.15,
            // 0.13 at stage 3.
            var point = 3 + 2 * i;
            var ridge = way[point] + Vector3.UnitY * Radius(point / (way.Length - 1f));
            return Spike(0.11f + 0.02f * (stage - i), stage).Turned(-15, 0, 0).At(ridge);
        });
    }

    /// <summary>
    /// The cone is centred on its origin and 1.7 sizes tall, so lifting it by 0.6 leaves its base a
    /// quarter of a size below the surface and hides the joint.
    /// </summary>
    private static Mesh Spike(float size, int stage) =>
        Cone(size, size * 0.2f, size * 1.7f, stage == 3 ? Gold : Orange, sides: 6)
            .Scaled(0.7f, 1, 1).At(0, size * 0.6f, 0);

    private static Axle[] Axles(int stage)
    {
        var (tire, rim, hub) = stage switch
        {
            0 => (Stone, Stone.Lighter(0.4f), Wood),
            1 => (Purple, Cream, Leaf),
            2 => (Iron, Bone, Orange),
            _ => (Navy, Gold, Red),
        };
        return stage switch
        {
            0 => [Pair(0.56f, 0.27f, 0.45f), Pair(0.58f, 0.3f, -0.55f)],
            1 => [Pair(0.6f, 0.32f, 0.45f), Pair(0.63f, 0.37f, -0.55f)],
            2 => [Pair(0.6f, 0.3f, 0.56f), Pair(0.68f, 0.3f, -0.08f), Pair(0.62f, 0.3f, -0.72f)],
            _ => [Pair(0.68f, 0.43f, 0.46f), Pair(0.72f, 0.5f, -0.58f)],
        };

        // Uses the stage's colours from above. The radius doubles as the centre's height to rest
        // the wheel on the ground. Stage 0 has no lugs, later ones 7, 8 and 9.
        Axle Pair(float x, float radius, float z) => new(
            new(x, radius, z), Gear.Wheel(radius, radius * 0.92f, tire, rim, hub, stage == 0 ? 0 : 6 + stage));
    }

    private static Mesh Pipes(int stage, Vector3 from)
    {
        var way = Gear.PipeWay(stage, from, sweep: 0.54f);
        var radius = 0.06f + 0.017f * stage;
        var leaf = Sphere(0.1f, Leaf, sides: 6).Scaled(1.6f, 1, 0.35f).At(0.15f, 0, -0.03f);
        // Beads are sized from the pipe's radius so that they stay wider than it at each stage.
        // The leaf is instead shifted sideways by 0.15, about half its length, and so sticks out
        // from the pipe.
        var (color, every, bead) = stage switch
        {
            0 => (Yellow, 3, leaf),
            1 => (Cream, 2, Cylinder(radius + 0.025f, 0.06f, Orange, sides: 7)),
            2 => (Bone, 2, Sphere(radius + 0.05f, White, sides: 7).Scaled(1.15f, 0.7f, 1)),
            _ => (Red, 2, Cone(radius + 0.08f, radius, 0.16f, Gold, sides: 7)),
        };
        return (Tube(way, radius, color, sides: 7) + Gear.Threaded(way, every, bead)).Mirrored();
    }

    private static Flask Trunk(int stage)
    {
        // Crown is replaced first, so the Radius and Top read below belong to the changed flask.
        var flask = Flask.OfStage(stage) with { Crown = 0.26f };
        var shell = stage switch { 0 => White, 1 => Sky, 2 => Pink, _ => Red };
        var shard = Extrude([new(-0.15f, 0), new(0.15f, 0), new(0, 0.16f)], 0.04f, shell);
        var cup = Lathe(
            [new(0, -0.1f), new(flask.Radius * 0.8f, -0.06f), new(flask.Radius + 0.04f, 0.13f), new(0, 0.12f)], shell);
        var sprout = Sphere(0.1f, stage == 3 ? Red : Leaf, sides: 6)
            .Scaled(0.7f, 0.3f, 1.3f).At(0, 0, 0.1f).Turned(-25, 0, 0);
        // Shards are moved out to the flask's radius before Around copies them into a ring, and
        // start at 0.12, just under the cup's rim at 0.13, to leave no gap. The sprouts are ringed
        // around the axis first and then lifted to the top.
        return flask with
        {
            Frame = cup + shard.At(0, 0.12f, flask.Radius).Around(8 + stage)
                + sprout.Around(2 + stage).At(0, flask.Top, 0),
        };
    }

    private static Mesh Nozzle(int stage)
    {
        var (width, height) = (Gear.NozzleWidth(stage), 0.3f + 0.025f * stage);
        // Stages 0 and 1 share a colour pair, as do 2 and 3, because the stage is halved as an
        // integer.
        var (color, lip) = (stage / 2) switch { 0 => (Orange, Yellow), 1 => (Teal, Sky), _ => (Red, Gold) };
        var tooth = Cone(0.085f, 0.015f, 0.22f, White, sides: 5).Turned(115, 0, 0).At(0, height / 2 - 0.05f, 0.57f);
        var spot = Dome(0.09f, lip, sides: 6).Scaled(1, 0.4f, 1).At(0, height / 2, 0.2f);
        var tusk = Tube(
            Outlines.Smooth([new(0, 0, 0.2f), new(0.2f, 0.04f, 0.52f), new(0.1f, 0.2f, 0.9f)], 3),
            t => 0.13f - 0.115f * t, _ => Bone, sides: 6);
        // Teeth and spots gain one per stage, and their rows are spread over the nozzle's width
        // less a margin, so they stay within it as it widens.
        var jaws = Gear.Scoop(width, height, color) + Gear.Mouth(width, height, lip, Color.Hex(0x8A2346))
            + Gear.Row(6 + stage, width - 0.1f, tooth) + Gear.Row(3 + stage, width - 0.5f, spot);
        // From stage 3 a tapering tusk is set 0.08 inside the right edge, where its thick root
        // sinks into the jaw, and mirrored to the left.
        return stage >= 3 ? jaws + tusk.At(width / 2 - 0.08f, 0, 0).Mirrored() : jaws;
    }
}
