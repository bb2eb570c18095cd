namespace Platform.Particles;

/// <summary>Emits and moves small camera-facing sprites. A pair of values is a range to draw from at random.</summary>
public sealed class ParticleSystem(ParticleLook look = ParticleLook.Dot) : Component
{
    private Particle[] _particles = [];
    private int _count;
    private uint _lastSeed;
    private float _owed;
    private bool _isPaused;

    public ParticleLook Look => look;

    /// <summary>Particles beyond this many are not born.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Whether particles stay behind when the node moves, or move and scale with it.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Whether it plays whenever it is shown.</summary>
    public bool AutoPlay { get; init; }

    public bool EmissionEnabled { get; set; } = true;
    public float RateOverTime { get; set; }

    /// <summary>Particles thrown out at once by each play.</summary>
    public int Burst { get; set; }

    public EmitterShape Shape { get; } = new();
    public (float Min, float Max) StartLifetime { get; set; } = (1, 1);
    public (float Min, float Max) StartSpeed { get; set; }
    public (float Min, float Max) StartSize { get; set; } = (0.2f, 0.2f);
    public (Color Min, Color Max) StartColor { get; set; } = (Color.White, Color.White);

    /// <summary>The fastest turn in degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>An acceleration in simulation space.</summary>
    public Vector3 ForceOverLifetime { get; set; }

    public bool ForceOverLifetimeEnabled { get; set; } = true;

    /// <summary>A drift added to each particle's own velocity, in simulation space.</summary>
    public Vector3 VelocityOverLifetime { get; set; }

    public bool VelocityOverLifetimeEnabled { get; set; } = true;
    public Curve? SizeOverLifetime { get; set; }
    public Curve? AlphaOverLifetime { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => !_isPaused && (IsEmitting && RateOverTime > 0 || _count > 0);

    /// <summary>The living particles, oldest first, to read or to change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Goes on after a pause; otherwise throws out the burst and starts to emit.</summary>
    public void Play()
    {
        if (_isPaused)
        {
            _isPaused = false;
            return;
        }

        IsEmitting = true;
        if (EmissionEnabled)
            Emit(Burst);
    }

    public void Pause() => _isPaused = true;

    /// <summary>Ends the emission; the living particles live on.</summary>
    public void Stop() => (IsEmitting, _isPaused) = (false, false);

    /// <summary>Adds one particle, given in simulation space; false when there is no room for it.</summary>
    public bool Emit(Particle particle)
    {
        if (_count >= MaxParticles)
            return false;

        if (_particles.Length < MaxParticles)
            Array.Resize(ref _particles, MaxParticles);
        _particles[_count++] = particle with { RandomSeed = ++_lastSeed };
        return true;
    }

    /// <summary>Adds particles from the shape and the start values.</summary>
    public void Emit(int count)
    {
        var rng = Engine.Rng;
        for (var i = 0; i < count && _count < MaxParticles; i++)
        {
            var (position, direction) = Shape.Sample(rng);
            if (WorldSpace)
            {
                position = Node.ToWorld(position);
                direction = Node.Rotation.Rotate(direction);
            }

            var color = Color.Lerp(StartColor.Min, StartColor.Max, rng.Value());
            Emit(new Particle(position, direction * Pick(StartSpeed), Pick(StartLifetime), Pick(StartSize), color)
            {
                Rotation = Spin > 0 ? Pick((0, 360)) : 0,
                Spin = Pick((-Spin, Spin)),
            });
        }

        float Pick((float Min, float Max) range) => rng.Range(range.Min, range.Max);
    }

    /// <summary>Describes each living particle for drawing; the span must have room for all of them.</summary>
    public void WriteSprites(Span<ParticleSprite> sprites)
    {
        var toWorld = WorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        var scale = MathF.Cbrt(MathF.Abs(toWorld.GetDeterminant()));
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            var alpha = particle.StartColor.A * Scalar.Clamp01(AlphaOverLifetime?.Evaluate(particle.Age) ?? 1);
            sprites[i] = new ParticleSprite(
                Vector3.Transform(particle.Position, toWorld),
                particle.StartSize * scale * (SizeOverLifetime?.Evaluate(particle.Age) ?? 1),
                particle.StartColor with { A = (byte)alpha },
                particle.Rotation);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _count = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var deltaTime = Clock.DeltaTime;
        Move(deltaTime);
        if (!IsEmitting)
            return;

        _owed += EmissionEnabled ? RateOverTime * deltaTime : 0;
        Emit((int)_owed);
        _owed %= 1;
    }

    private void Move(float deltaTime)
    {
        var force = (ForceOverLifetimeEnabled ? ForceOverLifetime : default) - Vector3.UnitY * Gravity;
        var drift = VelocityOverLifetimeEnabled ? VelocityOverLifetime : default;
        var kept = MathF.Exp(-Drag * deltaTime);
        var alive = 0;
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            particle.RemainingLifetime -= deltaTime;
            if (particle.RemainingLifetime <= 0)
                continue;

            particle.Velocity = (particle.Velocity + force * deltaTime) * kept;
            particle.Position += (particle.Velocity + drift) * deltaTime;
            particle.Rotation += particle.Spin * deltaTime;
            _particles[alive++] = particle;
        }

        _count = alive;
    }
}
