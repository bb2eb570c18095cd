/*
 * Emits dots by script at a rate that SetFrequency picks from the config. OnUpdate counts how many
 * are due, and NewDot gives each one a random start in the sector and a straight path to the
 * mouth.
 */
namespace Game.Hero;

/// <summary>How thickly dots stream into the nozzle. The numbers are only names.</summary>
public enum EFrequencyMode
{
    None = 0,
    Min = 5,
    Max = 10,
}

/// <summary>Sends dots of sand from a sector before the nozzle into its mouth.</summary>
public sealed class DustParticles(ParticleSystem particleSystem, float currentSectorRange, float currentSectorAngle)
    : Component
{
    [Inject] private readonly ParticlesConfig _particlesConfig = null!;

    private float _frequency;
    private float _count;
    private Color _colorMin;
    private Color _colorMax;

    public void SetColor(Color minColor, Color maxColor) => (_colorMin, _colorMax) = (minColor, maxColor);

    public void SetFrequency(EFrequencyMode type) => _frequency = type switch
    {
        EFrequencyMode.Max => _particlesConfig.DotsFrequency,
        EFrequencyMode.Min => _particlesConfig.MinDotsFrequency,
        _ => 0,
    };

    protected override void OnCreate() => SetFrequency(EFrequencyMode.Max);

    protected override void OnUpdate()
    {
        // The fraction left over is kept for the next frame: at 30 a second and 60 frames a
        // second, a dot leaves every second frame.
        for (_count += _frequency * Clock.DeltaTime; _count >= 1; _count--)
            particleSystem.Emit(NewDot(Engine.Rng, _particlesConfig));
    }

    private Particle NewDot(Rng rng, ParticlesConfig config)
    {
        // One random number drives both size and speed, in opposite directions, so the biggest
        // dots are the slowest.
        var bulk = MathF.Pow(rng.Value(), config.DotsSizePow);
        var size = Scalar.Lerp(config.DotsSize.X, config.DotsSize.Y, bulk);
        var speed = Scalar.Lerp(config.DotsSpeed.X, config.DotsSpeed.Y, 1 - bulk);
        var radius = rng.Range(config.DotsMinRadiusShare, 1) * currentSectorRange;
        var degrees = config.DotsAngleMul * rng.Range(-1f, 1f) * currentSectorAngle / 2;
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);

        // Taking away the node's height starts the dot at ground level, height 0.
        var start = new Vector3(radius * sin, -Node.Position.Y, radius * cos);
        var way = new Vector3(sin * config.EntranceWidth, 0, 0) - start;
        var color = Color.Lerp(_colorMin, _colorMax, rng.Value());
        // Distance over speed is the exact flight time, so the dot ends as it reaches the mouth.
        return new Particle(start, way.Normalized() * speed, way.Length() / speed, size, color);
    }
}
