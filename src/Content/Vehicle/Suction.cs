/*
 * Assembles the suction effect as a Mouth node with three particle systems beneath it: dots driven
 * by DustParticles, a puffy cloud and sparkling wind. Build creates the systems first, because the
 * components that steer them take them as arguments, and then hangs each on a child node with its
 * own tilt. HeroNozzleView sits on the mouth and receives the dust, the cloud and the wind
 * together.
 */
namespace Content.Vehicle;

/// <summary>The sand, cloud and wind that stream into the nozzle, laid out around the brush's centre.</summary>
public static class Suction
{
    /// <summary>Degrees by which the streams rise from the mouth, to come over the top of the sand wall.</summary>
    private const float Rise = 61;

    public static Node Build(Node hero)
    {
        var dots = new ParticleSystem
        {
            MaxParticles = 600,
            WorldSpace = false,
            SizeOverLifetime = new((0, 0.3f), (0.15f, 1), (0.75f, 0.85f), (1, 0.45f)),
        };
        var dust = new DustParticles(dots, currentSectorRange: 2.55f, currentSectorAngle: 84);
        var cloud = Cloud();
        // Each form's distance slightly exceeds what its fastest puffs cover, so they die near the
        // mouth and not behind it: 4.6 × 0.36 = 1.66 of 1.7, and 4.6 × 0.44 = 2.02 of 2.1.
        var cloudFx = new HeroSuctionFx(
            cloud,
            init: Form(lifetime: 0.36f, rate: 26, distance: 1.7f, width: 1.5f, size: 1),
            length: Form(lifetime: 0.44f, rate: 34, distance: 2.1f, width: 1.5f, size: 1),
            width: Form(lifetime: 0.36f, rate: 44, distance: 1.7f, width: 1.9f, size: 1.15f));
        var wind = Wind();
        var mouth = new Node("Mouth", at: new(0, -0.15f, 0.5f));
        var scripted = new HeroSuctionParticles(wind, suctionPoint: mouth, heroTransform: hero);
        mouth.Add(new HeroNozzleView(cloudFx, mouth, dust, cloud, wind));
        // The dots are tilted as a stream along +z, the emitters as streams along +y, hence the 90
        // - Rise. A turn of 29 degrees leaves the wind's axis 61 degrees above level; the cloud's
        // extra 10 lowers it to 51.
        mouth.Add(
        [
            new Node("Dots", euler: new(-Rise, 0, 0)) { dots, dust },
            new Node("Cloud", euler: new(90 - Rise + 10, 0, 0)) { cloud, cloudFx },
            new Node("Wind", euler: new(90 - Rise, 0, 0)) { wind, scripted, new HeroSuctionToggle(scripted, wind) },
        ]);
        return mouth;
    }

    // An emitter faces +y, so a speed below zero sends its particles back towards the mouth.
    private static ParticleSystem Cloud() => new(ParticleLook.Puff)
    {
        AutoPlay = true,
        WorldSpace = false,
        Shape = { Form = EmitterForm.Cone, Angle = 14, Scale = new(1, 1, 0.3f) },
        StartSpeed = (-4.6f, -3.8f),
        StartSize = (0.6f, 0.95f),
        AlphaOverLifetime = new((0, 0), (0.3f, 0.6f), (0.8f, 0.45f), (1, 0)),
    };

    /// <summary>
    /// Size scales the start and the peak of the curve, but the end stays at 0.4 whatever the size.
    /// </summary>
    private static CloudForm Form(float lifetime, float rate, float distance, float width, float size) => new(
        StartLifetime: new(lifetime * 0.85f, lifetime),
        EmissionROT: rate,
        ShapePositionY: distance,
        ShapeScaleX: width,
        ShapeRadius: 0.7f,
        ShapeRadiusThickness: 1,
        SizeOLT: new((0, 0.7f * size), (0.3f, size), (1, 0.4f)));

    /// <summary>
    /// The emitter sits 2.2 out. Start speed alone covers at most 3.4 × 0.42 = 1.43 of that; the
    /// negative force and velocity add to the pull.
    /// </summary>
    private static ParticleSystem Wind() => new(ParticleLook.Sparkle)
    {
        AutoPlay = true,
        Shape =
        {
            Form = EmitterForm.Cone,
            Angle = 18,
            Radius = 1.4f,
            Position = new(0, 2.2f, 0),
            Scale = new(1, 1, 0.3f),
        },
        StartSpeed = (-3.4f, -2.8f),
        StartLifetime = (0.36f, 0.42f),
        StartSize = (0.25f, 0.45f),
        ForceOverLifetime = new(0, -7, 0),
        VelocityOverLifetime = new(0, -0.6f, 0),
        SizeOverLifetime = new((0, 0), (0.3f, 1), (1, 0.3f)),
    };
}
