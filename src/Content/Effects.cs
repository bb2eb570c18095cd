/*
 * Mixes each effect from a few kinds of particle system, which the private methods make to a given
 * colour, size or count. Compose gathers the systems of a burst on one new node and returns the
 * ParticleFX added after them. Shimmer skips Compose and returns a plain node whose single system
 * plays by itself. In most systems size scales reach and particle size but not lifetime, so a
 * larger puff lasts no longer than a small one.
 */
namespace Content;

/// <summary>The shared particle effects. Each comes on a node of its own: add its <c>Node</c> to a tree.</summary>
public static class Effects
{
    /// <summary>
    /// Keys pair a fraction of the particle's life with a factor: here 0.4 at birth, full size at a
    /// quarter of the life and 1.25 at the end.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.4f), (0.25f, 1), (1, 1.25f));
    private static readonly Curve Twinkle = new((0, 0), (0.25f, 1), (1, 0));
    /// <summary>
    /// Still full at 0.7 of the life, then down to nothing, so pieces shrink away instead of
    /// popping out of sight.
    /// </summary>
    private static readonly Curve ShrinkLate = new((0.7f, 1), (1, 0));
    private static readonly Curve FadeOut = new((0.35f, 1), (1, 0));

    /// <summary>
    /// Confetti makes one Paper system for each colour, so another colour adds a whole burst. At
    /// radius 1 that is six bursts of 20 pieces.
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

    /// <summary>Dust and glints together, for something precious coming to light.</summary>
    public static ParticleFX Reveal(float size = 1, Vector3 at = default) => Compose(
        "Reveal", at, Cloud(Palette.Beach, Palette.White, size, 12), Crumbs(Palette.Gold, size, 16), Glints(size, 14));

    /// <summary>A fountain of paper and glints that takes about three seconds to settle.</summary>
    public static ParticleFX Confetti(float radius = 1, Vector3 at = default) =>
        Compose("Confetti", at, [Glints(1 + radius / 2, 20), .. Party.Select(color => Paper(color, radius))]);

    /// <summary>A fireball with smoke, a ring of dust and flying grit.</summary>
    public static ParticleFX Blast(float size = 1, Vector3 at = default) => Compose(
        "Blast",
        at,
        Cloud(Palette.Beach, Palette.Deck, size * 2, 22),
        Ball(Palette.Stone, Palette.White, size, lifetime: 1.6f, lift: 3),
        Ball(Palette.Red, Palette.Orange, size, lifetime: 0.7f, lift: 2),
        Ball(Palette.Gold, Palette.Cream, size * 0.7f, lifetime: 0.5f, lift: 0),
        Crumbs(Palette.Iron, size * 1.4f, 30),
        Glints(size * 1.6f, 16));

    /// <summary>Glints that come and go over a patch of ground for as long as the node is shown.</summary>
    public static Node Shimmer(float radius, Vector3 at = default) => new("Shimmer", at)
    {
        new ParticleSystem(ParticleLook.Sparkle)
        {
            // No ParticleFX accompanies this system, so it has to start itself. The rate grows
            // with the radius, to 8 a second at radius 3, but MaxParticles holds the number alive
            // to 12 on wide patches.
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
    /// Needs at least one system, since the first is handed to ParticleFX. The order of the
    /// arguments therefore matters: Blast leads with its ring of dust, Confetti with its glints.
    /// </summary>
    private static ParticleFX Compose(string name, Vector3 at, params ParticleSystem[] systems)
    {
        var node = new Node(name, at);
        foreach (var system in systems)
            node.Add(system);
        return node.Add(new ParticleFX(systems[0]));
    }

    /// <summary>
    /// The cone's angle of 85 degrees sends the dust out almost flat, which makes the ring; drag
    /// then slows it and the negative gravity lets it rise. Blast passes twice its size, so at size
    /// 1 the radius is 0.8 and the speed 4 to 8.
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

    /// <summary>
    /// The emitter is raised by its own radius, to keep the fireball from starting half below the
    /// ground. Lift becomes upward pull: 3 gives a gravity of -9, and 0 leaves the core in place.
    /// Lifetimes start at 0.6 of the given one, so smoke given 1.6 lives at least 0.96 and outlasts
    /// the flames at 0.7.
    /// </summary>
    private static ParticleSystem Ball(Color from, Color to, float size, float lifetime, float lift) =>
        new(ParticleLook.Puff)
        {
            Burst = 14,
            Shape = { Radius = 0.6f * size, Position = new(0, 0.6f * size, 0) },
            StartLifetime = (0.6f * lifetime, lifetime),
            StartSpeed = (3 * size, 7 * size),
            StartSize = (1.2f * size, 2 * size),
            StartColor = (from, to),
            Drag = 5,
            Gravity = -3 * lift,
            SizeOverLifetime = Swell,
            AlphaOverLifetime = FadeOut,
        };

    /// <summary>
    /// Part of the speed is fixed, so small bursts still fly: size 1 gives 4 to 7.5, and size 2
    /// gives 5 to 10, not double.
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
    /// The radius widens the cone and adds pieces, but leaves their speed alone. The cast drops the
    /// fraction, so radius 1.3 gives 14 + 7 = 21 pieces.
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
