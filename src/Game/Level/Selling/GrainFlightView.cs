/*
 * Runs two things side by side: a timer for each grain, which reports its landing, and a stream of
 * dots that only looks like the grains. TweenSand starts the timer and sets the stream's sand
 * type. Between StartUnloadAnimation and StopUnloadAnimation, OnUpdate emits dots at a steady
 * rate, and OnLateUpdate places each on its arc by the end points stored for it in _particlesData.
 */
namespace Game.Level;

/// <summary>Shows grains jumping from the hero to an intake, and times each grain's flight.</summary>
public interface IGrainFlightView
{
    Observable<Unit> OnLoaded { get; }

    /// <summary>Calls back once, when the grain lands; never, if the view is destroyed first.</summary>
    void TweenSand(ESand type, Action<ESand> onUnloaded);

    void PlayConsumeFx(ESand type);
    void StartUnloadAnimation(Node unloadPoint);
    void StopUnloadAnimation();
}

/// <summary>A stream of dots on arcs. They are decoration: their number says nothing of the grains counted.</summary>
public abstract class GrainFlightView(Node boiler, ParticleFX particleFx, ParticleSystem sandParticleSystem)
    : Component, IGrainFlightView
{
    [Inject] private readonly UnloadBuildingConfig _config = null!;
    [Inject] private readonly SandConfig _sandConfig = null!;

    /// <summary>
    /// Keyed by the particle's random seed, which identifies a dot while its place in the particle
    /// list may change.
    /// </summary>
    private readonly Dictionary<uint, ParticleData> _particlesData = [];
    private readonly Subject<Unit> _onLoaded = new();
    private Node _spawnPoint = null!;
    private bool _unloadState;
    private ESand _currentUnloadSandType;
    private float _sandParticleEmmitDelay;
    private float _sandParticleTimer;

    public Observable<Unit> OnLoaded => _onLoaded;

    public void TweenSand(ESand type, Action<ESand> onUnloaded)
    {
        // The last grain is sent after the stop that it causes, and must not colour the next stream.
        if (_unloadState)
            _currentUnloadSandType = type;
        After(_config.JumpTweenDuration, () => onUnloaded(type));
    }

    public void PlayConsumeFx(ESand type)
    {
        var sand = _sandConfig.Types[type];
        particleFx.PS.StartColor = (sand.UnloadBoilerColorMin, sand.UnloadBoilerColorMax);
        particleFx.Play();
    }

    /// <summary>
    /// The stream stays empty until TweenSand names a sand type. The node is kept rather than its
    /// position, so new dots start from wherever it has moved.
    /// </summary>
    public void StartUnloadAnimation(Node unloadPoint) => (_spawnPoint, _unloadState) = (unloadPoint, true);

    /// <summary>
    /// Dots already in the air finish their arcs, since OnLateUpdate does not look at this state.
    /// </summary>
    public void StopUnloadAnimation() => (_currentUnloadSandType, _unloadState) = (ESand.None, false);

    protected override void OnFirstFrame()
    {
        _sandParticleEmmitDelay = 1 / _config.SandParticlesPerSecond;
        // Sent once and not replayed, so a listener must have subscribed before the first frame.
        _onLoaded.OnNext(Unit.Default);
    }

    protected override void OnUpdate()
    {
        if (!_unloadState || _currentUnloadSandType == ESand.None)
            return;

        _sandParticleTimer += Clock.DeltaTime;
        // With 0.05 on the timer and a delay of 0.02, dots leave at 0.05, 0.03 and 0.01, and the
        // -0.01 left carries over, which keeps the rate even at any frame rate. The delay must be
        // above zero for the loop to end.
        for (; _sandParticleTimer > 0; _sandParticleTimer -= _sandParticleEmmitDelay)
            EmitSandParticle(_currentUnloadSandType);
    }

    protected override void OnLateUpdate()
    {
        // Entries are dropped only when no dot is left, as the loop below needs one for each
        // living dot.
        if (sandParticleSystem.Particles.IsEmpty)
            _particlesData.Clear();

        foreach (ref var particle in sandParticleSystem.Particles)
        {
            var (start, end) = _particlesData[particle.RandomSeed];
            var fromPeak = 2 * particle.Age - 1;
            // A parabola over the dot's life: nothing at ages 0 and 1, the full height at 0.5, and
            // at 0.25 1 - 0.5 * 0.5 = 0.75 of it.
            var lift = _config.JumpTweenHeight * (1 - fromPeak * fromPeak);
            particle.Position = Vector3.Lerp(start, end, particle.Age) + Vector3.UnitY * lift;
        }
    }

    private void EmitSandParticle(ESand type)
    {
        var (sand, rng) = (_sandConfig.Types[type], Engine.Rng);
        var start = Scatter(_spawnPoint.Position, _config.HeroRandomOffsetRange);
        var end = Scatter(boiler.Position, _config.BoilerRandomOffsetRange);
        // An exponent above 1 favours the X end of the range: with 2, a roll of 0.5 lands a
        // quarter of the way to Y.
        var size = Scalar.Lerp(_config.DotsSize.X, _config.DotsSize.Y, MathF.Pow(rng.Value(), _config.DotsSizePow));
        var color = Color.Lerp(sand.UnloadParticlesColorMin, sand.UnloadParticlesColorMax, rng.Value());
        // The velocity is zero because OnLateUpdate sets the position. The lifetime equals the
        // delay in TweenSand, so a dot flies as long as a grain. End points are stored only if the
        // dot was really emitted, and it is then the last in the list.
        if (sandParticleSystem.Emit(new Particle(start, Vector3.Zero, _config.JumpTweenDuration, size, color)))
            _particlesData[sandParticleSystem.Particles[^1].RandomSeed] = new ParticleData(start, end);
    }

    private Vector3 Scatter(Vector3 center, float radius) => center + Engine.Rng.InsideUnitCircle().x0y() * radius;

    /// <summary>The two ends of one dot's arc.</summary>
    private readonly record struct ParticleData(Vector3 StartPos, Vector3 EndPos);
}
