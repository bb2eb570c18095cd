/*
 * Lays a spline from the detonator over swaying stakes to the charge, and hangs everything else on
 * it. Build cuts the curve into separate cord nodes, puts a spark with a follower at its start,
 * and gives the follower and the cords to a DynamitWire. The cords are listed from the detonator
 * to the charge, in the direction of the spline. The points are world coordinates, so the fuse's
 * node must stay at the origin.
 */
using static Platform.Graphics.Shapes;

namespace Content.Treasure;

/// <summary>
/// Builds the fuse. It hangs from stakes clear of the sand, so that its spark is seen whatever has been dug, and so
/// that it leads the eye from the charge to the hidden detonator.
/// </summary>
internal static class Fuse
{
    private const int Stakes = 4;
    private const int Lengths = 14;
    private const int StepsPerLength = 4;
    private const float Sway = 0.7f;

    private static readonly Curve Dwindle = new((0, 1), (1, 0));

    public static DynamitWire Build(Vector3 detonator, Vector3 charge, float sandHeight)
    {
        var top = sandHeight + 0.5f;
        // Level and square to the line between the two ends, which must therefore lie apart in x
        // or z to give a direction.
        var across = Vector3.Cross(Vector3.UnitY, charge - detonator).Normalized();
        // The stakes stand at about 0.19, 0.37, 0.54 and 0.72 of the way, odd ones 0.7 to one side
        // and even ones 0.7 to the other, which makes the fuse wind.
        Vector3[] stakes =
        [
            .. Enumerable.Range(1, Stakes).Select(i =>
                Vector3.Lerp(detonator, charge, (i + 0.1f) / (Stakes + 1.7f)).WithY(top)
                + across * (i % 2 == 0 ? Sway : -Sway)),
        ];
        // Between two stakes goes their midpoint, lowered by 0.25, so that the cord sags. Each
        // pair yields that point and its far stake only, as the near one is already in the spline;
        // a repeated point would spoil the curve.
        var sags = stakes.Zip(stakes[1..], (from, to) => new[] { (from + to) / 2 - Vector3.UnitY * 0.25f, to });
        var spline = new Spline([detonator.WithY(0.7f), stakes[0], .. sags.SelectMany(span => span), charge]);

        Node[] cord =
            [.. Enumerable.Range(0, Lengths).Select(i => new Node("Cord") { new MeshRenderer(Cord(spline, i)) })];
        var follower = new SplineFollower(spline);
        var spark = new Node("Spark", spline.PositionAt(0), active: false) { follower, Flame() };
        var fuse = new Node("Fuse") { new MeshRenderer(Meshes.Merge(stakes.Select(Stake))), cord, spark };
        return fuse.Add(new DynamitWire(cameraTarget: spark, follower, cord));
    }

    /// <summary>
    /// Samples five points, the last of which is the first of the next length, so that no gap
    /// shows: length 0 covers steps 0 to 4 of 56, and length 1 covers 4 to 8.
    /// </summary>
    private static Mesh Cord(Spline spline, int length) => Tube(
        [
            .. Enumerable.Range(length * StepsPerLength, StepsPerLength + 1)
                .Select(step => spline.PositionAt((float)step / (Lengths * StepsPerLength))),
        ],
        _ => 0.07f,
        step => step % 2 == 0 ? Palette.Navy : Palette.Yellow,
        sides: 5);

    private static Mesh Stake(Vector3 top) => Meshes.Merge(
        Rod(top.WithY(0), top + Vector3.UnitY * 0.55f, 0.05f, Palette.Cream, sides: 5),
        Extrude([new(0, 0.16f), new(0, 0.55f), new(0.5f, 0.36f)], 0.04f, Palette.Red).At(top));

    // It goes with the blast, or it would burn on in the air where the charge was.
    private static Node Flame() =>
        new("Flame") { Flare(), Embers(), Smoke(), new Explodable([], destroyParts: false, rotateParts: false) };

    /// <summary>
    /// Moves along with the spark, since its particles are not in world space.
    /// </summary>
    private static ParticleSystem Flare() => new(ParticleLook.Sparkle)
    {
        AutoPlay = true,
        WorldSpace = false,
        RateOverTime = 30,
        StartLifetime = (0.1f, 0.16f),
        StartSize = (1.2f, 2),
        StartColor = (Palette.Gold, Palette.White),
        Spin = 400,
    };

    private static ParticleSystem Embers() => new(ParticleLook.Dot)
    {
        AutoPlay = true,
        RateOverTime = 110,
        StartLifetime = (0.25f, 0.6f),
        StartSpeed = (2, 5),
        StartSize = (0.12f, 0.24f),
        StartColor = (Palette.Orange, Palette.Gold.Lighter(0.5f)),
        Gravity = 8,
        SizeOverLifetime = Dwindle,
    };

    private static ParticleSystem Smoke() => new(ParticleLook.Puff)
    {
        AutoPlay = true,
        RateOverTime = 18,
        StartSpeed = (0.1f, 0.4f),
        StartSize = (0.4f, 0.7f),
        StartColor = (Palette.Stone with { A = 0.7f }, Palette.White with { A = 0.7f }),
        Gravity = -2.5f,
        AlphaOverLifetime = Dwindle,
    };
}
