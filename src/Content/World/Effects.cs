/*
 * Composes one-off particle effects from a small set of building blocks. Each public effect picks
 * a few blocks, such as Cloud, Crumbs or Glints, scales them by size and passes them to Compose,
 * which puts them on one node under a single ParticleFX. Shimmer is the exception: it plays by
 * itself and returns a plain node. The blocks share the curves below, so a change to a curve
 * reaches every block that uses it.
 */
namespace Content.World;

/// <summary>The shared particle effects. Each comes on a node of its own: add its <c>Node</c> to a tree.</summary>
public static class Effects
{
    /// <summary>
    /// Still growing at the end of life, so whatever uses it must fade out by other means, as Cloud
    /// does with FadeOut.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.4f), (0.25f, 1), (1, 1.25f));
    /// <summary>
    /// Ends at zero size, so particles vanish without any change of alpha.
    /// </summary>
    private static readonly Curve Billow = new((0, 0.4f), (0.2f, 1), (0.55f, 0.9f), (1, 0));
    /// <summary>
    /// Zero at both ends, so a glint neither pops in nor cuts off.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.25f, 1), (1, 0));
    /// <summary>
    /// The first key is at 0.7, so the shrinking takes up the last 30% of a life.
    /// </summary>
    private static readonly Curve ShrinkLate = new((0.7f, 1), (1, 0));
    private static readonly Curve FadeOut = new((0.35f, 1), (1, 0));

    /// <summary>
    /// Confetti makes one Paper system per colour, so a colour added here also adds a whole burst
    /// of paper.
    /// </summary>
    private static readonly Color[] Party =
        [Palette.Red, Palette.Gold, Palette.Lime, Palette.Blue, Palette.Violet, Palette.White];

    /// <summary>A ring of dust with crumbs flying out of it, about twice <paramref name="size"/> across.</summary>
    public static ParticleFX Puff(Color color, float size = 1, Vector3 at = default) =>
        Compose("Puff", at, Cloud(color, color.Lighter(0.5f), size, 10), Crumbs(color, size, 12));

    /// <summary>A pop of golden glints.</summary>
    public static ParticleFX Sparkle(float size = 1, Vector3 at = default) => Compose("Sparkle", at, Glints(size, 10));

    /// <summary>Splinters and glints, for a blow on something hard.</summary>
    public static ParticleFX Chips(Color color, float size = 1, Vector3 at = default) =>
        Compose("Chips", at, Crumbs(color, size, 14), Crumbs(Palette.Stone, size, 10), Glints(size, 6));

    /// <summary>A ring and a shower of glints, which leave something precious in plain view.</summary>
    public static ParticleFX Reveal(float size = 1, Vector3 at = default) =>
        Compose("Reveal", at, Halo(size), Crumbs(Palette.Gold, size, 18), Glints(size, 14));

    /// <summary>A fountain of paper and glints that takes about three seconds to settle.</summary>
    public static ParticleFX Confetti(float radius = 1, Vector3 at = default) =>
        Compose("Confetti", at, [Glints(1 + radius / 2, 20), .. Party.Select(color => Paper(color, radius))]);

    /// <summary>A fireball with smoke, a ring of dust and flying grit.</summary>
    public static ParticleFX Blast(float size = 1, Vector3 at = default) => Compose(
        "Blast",
        at,
        Cloud(Palette.Beach, Palette.White, size * 1.5f, 14),
        Billows(Palette.Stone, Palette.White, size * 0.6f, lifetime: 1.3f, lift: 9),
        Billows(Palette.Red, Palette.Orange, size, lifetime: 0.65f, lift: 5),
        Billows(Palette.Orange, Palette.Gold, size * 0.78f, lifetime: 0.55f, lift: 4),
        Billows(Palette.Gold, Palette.White, size * 0.5f, lifetime: 0.45f, lift: 2),
        Crumbs(Palette.Orange, size * 1.2f, 16),
        Glints(size * 1.6f, 16));

    /// <summary>Glints that come and go over a patch of ground for as long as the node is shown.</summary>
    public static Node Shimmer(float radius, Vector3 at = default) => new("Shimmer", at)
    {
        new ParticleSystem(ParticleLook.Sparkle)
        {
            // Emits at a steady rate instead of in a burst. At radius 1 that is 4 glints a second,
            // each living about 0.95 seconds, so some 4 show at once; from a radius of about 5.3
            // the cap of 12 holds the number down.
            AutoPlay = true,
            WorldSpace = false,
            MaxParticles = 12,
            RateOverTime = 2 + 2 * radius,
            Shape = { Form = EmitterForm.Cone, Radius = radius },
            StartLifetime = (0.7f, 1.2f),
            StartSpeed = (0.1f, 0.4f),
            StartSize = (0.45f, 0.9f),
            SizeOverLifetime = Twinkle,
        },
    };

    /// <summary>
    /// Needs at least one system, as the first is read without a check. That first one is also the
    /// only one handed to ParticleFX, so the order of the arguments matters to callers.
    /// </summary>
    private static ParticleFX Compose(string name, Vector3 at, params ParticleSystem[] systems)
    {
        var node = new Node(name, at);
        foreach (var system in systems)
            node.Add(system);
        // Added after the systems, so that the node is complete when ParticleFX joins it. The
        // component is returned, and callers reach the tree through its node.
        return node.Add(new ParticleFX(systems[0]));
    }

    /// <summary>
    /// An angle of 85 degrees sends the puffs out almost flat, which makes the ring. Speed, radius
    /// and puff size all grow with size while lifetimes stay fixed, so a larger cloud spreads
    /// further in the same time. Negative gravity lets the dust rise.
    /// </summary>
    private static ParticleSystem Cloud(Color from, Color to, float size, int count) => new(ParticleLook.Puff)
    {
        Burst = count,
        Shape = { Form = EmitterForm.Cone, Radius = 0.4f * size, RadiusThickness = 0.3f, Angle = 85 },
        StartLifetime = (0.5f, 0.9f),
        StartSpeed = (2 * size, 4 * size),
        StartSize = (0.6f * size, size),
        StartColor = (from, to),
        Drag = 4,
        Gravity = -1.5f,
        SizeOverLifetime = Swell,
        AlphaOverLifetime = FadeOut,
    };

    /// <summary>Solid balls that swell and melt away: fire and smoke as a toy would have them.</summary>
    private static ParticleSystem Billows(Color from, Color to, float size, float lifetime, float lift) =>
        new(ParticleLook.Dot)
        {
            Burst = 18,
            Shape = { Radius = 0.5f * size, RadiusThickness = 0.4f, Position = new(0, 0.5f, 0) },
            StartLifetime = (0.65f * lifetime, lifetime),
            StartSpeed = (4 * size, 8 * size),
            StartSize = (0.7f * size, 1.3f * size),
            StartColor = (from, to),
            Drag = 6,
            Gravity = -2 * lift,
            SizeOverLifetime = Billow,
        };

    /// <summary>
    /// Zero thickness and an angle of 90 degrees start the dots on the rim and send them straight
    /// outwards. The narrow range of speeds keeps them together as a ring; a wider one would smear
    /// it into a disc.
    /// </summary>
    private static ParticleSystem Halo(float size) => new(ParticleLook.Dot)
    {
        Burst = 44,
        Shape = { Form = EmitterForm.Cone, Radius = 0.6f * size, RadiusThickness = 0, Angle = 90 },
        StartLifetime = (0.5f, 0.65f),
        StartSpeed = (4.2f * size, 4.8f * size),
        StartSize = (0.14f * size, 0.3f * size),
        StartColor = (Palette.Cream, Palette.White),
        Drag = 5,
        SizeOverLifetime = Billow,
    };

    /// <summary>
    /// The fixed part of the speed keeps small effects lively: size 0.5 throws at 3.5 to 6.25, size
    /// 2 at 5 to 10. At size 1 a crumb thrown straight up at 7.5 against gravity 20 is back at its
    /// starting height after 0.75 seconds, within the longest life of 0.8.
    /// </summary>
    private static ParticleSystem Crumbs(Color color, float size, int count) => new(ParticleLook.Dot)
    {
        Burst = count,
        Shape = { Form = EmitterForm.Cone, Radius = 0.4f * size, Angle = 55 },
        StartLifetime = (0.45f, 0.8f),
        StartSpeed = (3 + size, 5 + 2.5f * size),
        StartSize = (0.1f * size, 0.2f * size),
        StartColor = (color, color.Lighter(0.35f)),
        Gravity = 20,
        SizeOverLifetime = ShrinkLate,
    };

    /// <summary>
    /// The count is separate from size, so a caller can enlarge the glints without adding more of
    /// them.
    /// </summary>
    private static ParticleSystem Glints(float size, int count) => new(ParticleLook.Sparkle)
    {
        Burst = count,
        Shape = { Radius = 0.4f * size },
        StartLifetime = (0.4f, 0.9f),
        StartSpeed = (2 * size, 5 * size),
        StartSize = (0.4f * size, 0.75f * size),
        StartColor = (Palette.Gold, Palette.White),
        Drag = 4,
        SizeOverLifetime = Twinkle,
    };

    /// <summary>
    /// The radius widens the source and adds paper, but leaves the throw alone. The cast drops
    /// fractions: radius 1 gives 20 pieces per colour, 120 over the six colours, and radius 0.7
    /// gives 18. Strong drag and weak gravity make the paper slow down quickly and then drift.
    /// </summary>
    private static ParticleSystem Paper(Color color, float radius) => new(ParticleLook.Confetti)
    {
        Burst = 14 + (int)(6 * radius),
        Shape = { Form = EmitterForm.Cone, Radius = radius, Angle = 32 },
        StartLifetime = (2.2f, 3.4f),
        StartSpeed = (7, 17),
        StartSize = (0.22f, 0.34f),
        StartColor = (color, color.Lighter(0.15f)),
        Spin = 540,
        Drag = 2.6f,
        Gravity = 5,
        SizeOverLifetime = ShrinkLate,
    };
}
