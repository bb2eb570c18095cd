/*
 * Generates the meshes of the first skin in code, one variant per upgrade stage. Parts hands the
 * Chassis, Trunk and Nozzle builders to SkinParts, and each turns a stage number into a finished
 * part. Chassis combines body, trim and axles with the mount points for the other parts, and adds
 * a set of pipes for the separate pipe stages. Parts that come in pairs are modelled on the
 * positive x side and mirrored.
 */
using static Content.Models.Palette;
using static Platform.Graphics.Shapes;

namespace Content.Vehicle;

/// <summary>The first skin: a blue buggy that grows from a go-kart into a monster truck.</summary>
public static class CarModel
{
    /// <summary>
    /// These names refer to the methods below, not to the types that share the name Chassis or to
    /// anything in Gear.
    /// </summary>
    public static readonly SkinParts Parts = SkinParts.Of(Chassis, Trunk, Nozzle);

    private static Chassis Chassis(int stage)
    {
        // Stages 1 and 2 share a lift of 0.08. Body, seat, trunk, engine and pipes all add it so
        // that they stay together; the axles do not, which keeps the wheels on the ground.
        var lift = stage switch { 0 => 0, 3 => 0.26f, _ => 0.08f };
        return new Chassis(
            (Body() + Trim(stage)).At(0, lift, 0),
            Axles(stage),
            Seat: new(0, 0.76f + lift, 0.14f),
            Trunk: new(0, 0.72f + lift, -0.6f),
            Engine: new(0, 0.82f + lift, 0.76f),
            SkinParts.Each(SkinParts.Stages, pipes => Pipes(pipes, new(0.28f, 0.8f + lift, -0.5f))));
    }

    private static Mesh Body() => Meshes.Merge(
        Box(1.06f, 0.44f, 1.94f, Blue, round: 0.2f).At(0, 0.52f, -0.03f),
        Box(0.92f, 0.16f, 1.7f, Navy, round: 0).At(0, 0.32f, -0.03f),
        Box(0.84f, 0.3f, 0.56f, Blue.Lighter(0.12f), round: 0.14f).At(0, 0.7f, 0.64f),
        Box(0.34f, 0.18f, 0.08f, Navy, round: 0.035f).At(0, 0.68f, 0.91f),
        Torus(0.29f, 0.06f, Cream, sides: 12, tubeSides: 5).Scaled(1.08f, 1, 1).At(0, 0.76f, 0.16f),
        Sphere(0.115f, Cream, sides: 8).At(0.3f, 0.72f, 0.88f).Mirrored(),
        Sphere(0.08f, Red, sides: 6).Scaled(1.4f, 1, 0.7f).At(0.31f, 0.6f, -0.98f).Mirrored(),
        Capsule(0.075f, 1.04f, White, sides: 6).Turned(0, 0, 90).At(0, 0.38f, -1.01f));

    private static Mesh Trim(int stage)
    {
        // The radius widens from 0.06 to 0.1 towards the tip, and segment 5 is orange. That index
        // depends on the smoothing count of 3, so change them together.
        var exhaust = Tube(
            Outlines.Smooth([new(0.4f, 0.55f, -0.8f), new(0.5f, 0.62f, -1.08f), new(0.58f, 0.92f, -1.24f)], 3),
            t => 0.06f + 0.04f * t, i => i == 5 ? Orange : Steel, sides: 7);
        var wing = Extrude([new(0, 0), new(0.62f, 0), new(0.8f, 0.42f), new(0.56f, 0.42f)], 0.08f, Red, 0.03f)
            .Turned(0, 90, 0).Turned(0, 0, -28).At(0.46f, 0.66f, -0.36f);
        // A stage's trim replaces the one before it. The fenders share their wheels' centres: the
        // rear one sits at 0.28 plus the lift of 0.08, which is the 0.36 radius and height of the
        // stage 1 rear wheel. Move one and the other must follow.
        return stage switch
        {
            0 => Meshes.Merge(),
            1 => (Fender(0.4f, Orange).At(0.62f, 0.28f, -0.56f) + Fender(0.34f, Orange).At(0.6f, 0.23f, 0.52f))
                .Mirrored(),
            2 => (Box(0.24f, 0.1f, 1.8f, Yellow, round: 0.05f).At(0.58f, 0.62f, -0.06f) + exhaust).Mirrored(),
            _ => (exhaust + wing + Rod(new(0, 0.3f, 0.56f), new(0.7f, 0.18f, 0.56f), 0.07f, Gold, 6)).Mirrored(),
        };
    }

    /// <summary>
    /// Swapping the arc's X into Z stands it upright along the driving direction. The stretch by
    /// 3.4 then turns the 0.05 tube into a guard 0.17 to either side, wide enough to read as sheet
    /// metal.
    /// </summary>
    private static Mesh Fender(float radius, Color color) => Tube(
        [.. Outlines.Arc(default, radius + 0.04f, 25, 155, 5).Select(p => new Vector3(0, p.Y, p.X))], 0.05f, color, 6)
        .Scaled(3.4f, 1, 1);

    private static Axle[] Axles(int stage) => stage switch
    {
        0 => [Axle(0.57f, 0.26f, 0.52f, Orange), Axle(0.58f, 0.29f, -0.56f, Orange)],
        1 => [Axle(0.6f, 0.31f, 0.52f, Red, 8), Axle(0.63f, 0.36f, -0.56f, Red, 8)],
        2 => SkinParts.Each(3, i => Axle(0.68f, 0.3f, 0.6f - 0.66f * i, Green, 8)),
        _ => [Axle(0.74f, 0.44f, 0.52f, Gold, 10), Axle(0.76f, 0.5f, -0.58f, Gold, 10)],
    };

    /// <summary>
    /// The radius is also the height of the centre, so a wheel of any size touches the ground at y
    /// 0.
    /// </summary>
    private static Axle Axle(float x, float radius, float z, Color hub, int lugs = 0) =>
        new(new(x, radius, z), Gear.Wheel(radius, radius * 0.92f, Navy, White, hub, lugs));

    private static Mesh Pipes(int stage, Vector3 from)
    {
        var way = Gear.PipeWay(stage, from, sweep: 0.52f);
        var radius = 0.065f + 0.017f * stage;
        var color = stage switch { 0 => Yellow, 1 => Lime, 2 => Red, _ => Gold };
        var pipe = Tube(way, _ => radius, i => stage == 2 && i % 2 == 0 ? White : color, sides: 7);
        var collar = Cylinder(radius + 0.025f, 0.07f, stage == 3 ? Purple : White, sides: 7);
        // Stage 0 passes a spacing of 3 and stage 1 a spacing of 2. Stage 2 has no collars and
        // relies on its alternating white segments. Mirroring comes last so that pipe and collars
        // are copied together.
        return (stage switch
        {
            0 or 1 => pipe + Gear.Threaded(way, 3 - stage, collar),
            2 => pipe,
            _ => pipe + Gear.Threaded(way, 2, collar) + Gear.Threaded(way, 6, Capsule(0.18f, 0.5f, Purple, sides: 8)),
        }).Mirrored();
    }

    private static Flask Trunk(int stage)
    {
        // Radius, Shoulder and Top come from the flask of this stage, so the frame follows its
        // size. Only Frame is replaced in the result.
        var flask = Flask.OfStage(stage);
        var color = stage switch { 0 => White, 1 => Orange, 2 => Red, _ => Purple };
        var strut = Rod(new(0, 0.1f, flask.Radius), new(0, flask.Shoulder, flask.Radius), 0.03f, color, sides: 5);
        var knob = stage < 3
            ? Sphere(0.055f, White, sides: 6)
            : Extrude(Outlines.Star(5, 0.19f, 0.1f), 0.08f, White, bevel: 0.02f).Turned(25, 0, 0).At(0, 0.08f, 0);
        var frame = Cylinder(flask.Radius + 0.05f, 0.16f, color, bevel: 0.06f, sides: 16).At(0, 0.05f, 0)
            + Cylinder(0.13f, 0.08f, stage == 0 ? Blue : color, bevel: 0.035f, sides: 10).At(0, flask.Top, 0)
            + knob.At(0, flask.Top + 0.07f, 0);
        if (stage >= 1)
            frame += Torus(flask.Radius, 0.035f, color, sides: 16, tubeSides: 4).At(0, flask.Shoulder, 0);
        // Stage 2 gets 4 struts and stage 3 gets 6. The turn of 90 / stage is half their spacing,
        // 45 and 30 degrees, so no strut stands straight in front.
        if (stage >= 2)
            frame += strut.Around(2 * stage).Turned(0, 90f / stage, 0);
        return flask with { Frame = frame };
    }

    private static Mesh Nozzle(int stage)
    {
        var (width, height) = (Gear.NozzleWidth(stage), 0.3f + 0.025f * stage);
        // Integer division changes colours on even stages: 0 and 1 are orange, 2 and 3 red, and
        // anything from 4 up purple.
        var (color, trim) = (stage / 2) switch { 0 => (Orange, White), 1 => (Red, Yellow), _ => (Purple, Gold) };
        var rib = Box(0.09f, 0.05f, 0.22f, trim, round: 0).At(0, height / 2, 0.22f);
        var turbine = Cone(0.17f, 0.25f, 0.5f, trim, bevel: 0.05f, sides: 10) + Disc(0.19f, Ink, 10).At(0, 0.255f, 0);
        var nozzle = Gear.Scoop(width, height, color) + Gear.Mouth(width, height, trim, Ink)
            + Gear.Row(3 + stage, width - 0.4f, rib);
        // The turbines are modelled upright, so they are turned to face along z before they are
        // moved to the nozzle's side and mirrored.
        return stage >= 3 ? nozzle + turbine.Turned(90, 0, 0).At(width / 2, 0.02f, 0.3f).Mirrored() : nozzle;
    }
}
