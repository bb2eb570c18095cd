/*
 * Moves the particles by script: each flies from its origin to the suction point along a line that
 * is worked out anew every frame. Move first carries the living particles along with the vehicle,
 * and then Emit adds one for each dug point that is far enough away. The vehicle's last pose is
 * kept to measure its travel and turn.
 */
namespace Game.Hero;

/// <summary>Flies a particle from each dug point into the nozzle. A particle's velocity holds its origin.</summary>
public sealed class HeroSuctionParticles(ParticleSystem particleSystem, Node suctionPoint, Node heroTransform)
    : Component
{
    [Inject] private readonly IGcUpgrade _gcUpgrade = null!;
    [Inject] private readonly GameEvents _gameEvents = null!;
    [Inject] private readonly SuctionConfig _suctionConfig = null!;

    private Vector3 _prevPos;
    private float _prevAngleY;

    protected override void OnFirstFrame() => particleSystem.MaxParticles = _suctionConfig.MaxParticles;

    protected override void OnLateUpdate()
    {
        var (position, yaw) = (heroTransform.Position, heroTransform.EulerAngles.Y);
        // Runs before Emit, so that new particles, born at the present pose, are not shifted by
        // this frame's travel.
        Move(position, yaw);
        Emit();
        (_prevPos, _prevAngleY) = (position, yaw);
    }

    private void Move(Vector3 hero, float yaw)
    {
        var travel = (hero - _prevPos) * _suctionConfig.PositionImpact;
        var turn = Rotations.Yaw(Scalar.DeltaAngle(_prevAngleY, yaw) * _suctionConfig.RotationImpact);
        // By reference, so that the changes reach the stored particles and not a copy.
        foreach (ref var particle in particleSystem.Particles)
        {
            // The impacts say how far an origin follows the vehicle. If it drives from 0 to 2
            // without turning, an origin at 5 goes to 7 with PositionImpact 1 and stays at 5 with
            // 0.
            var origin = hero + turn.Rotate(particle.Velocity - hero + travel);
            var progress = Scalar.Clamp01(MathF.Pow(particle.Age, _suctionConfig.Pow));
            particle.Velocity = origin;
            particle.Position = Vector3.Lerp(origin, suctionPoint.Position, progress);
        }
    }

    private void Emit()
    {
        var config = _suctionConfig;
        var nearest = Scalar.Lerp(
            config.MinDistanceMin, config.MinDistanceMax, _gcUpgrade.GetUpgradeRatio(EUpgrade.NozzleSize));
        // Entries beyond DiggedSandCount are not read.
        foreach (var dug in _gameEvents.DiggedSandPositions.AsSpan(0, _gameEvents.DiggedSandCount))
        {
            var origin = dug + Vector3.UnitY * config.AddonY;
            var distance = Vector3.Distance(origin, suctionPoint.Position);
            if (distance < nearest)
                continue;

            // Distant particles live longer: with Pow 2, four times RefDistance gives twice
            // RefLifetime.
            var stretch = config.AccountDistance ? MathF.Pow(distance / config.RefDistance, 1 / config.Pow) : 1;
            var size = Engine.Rng.Range(particleSystem.StartSize.Min, particleSystem.StartSize.Max);
            var color = Color.Lerp(particleSystem.StartColor.Min, particleSystem.StartColor.Max, Engine.Rng.Value());
            particleSystem.Emit(new Particle(origin, origin, config.RefLifetime * stretch, size, color));
        }
    }
}
