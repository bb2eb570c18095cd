namespace Game.Hero;

/// <summary>Hands a particle system either to the scripted suction or to its own emitter.</summary>
public sealed class HeroSuctionToggle(HeroSuctionParticles heroSuctionParticles, ParticleSystem particleSystem)
    : Component
{
    [Inject] private readonly FeatureFlags _featureFlags = null!;

    protected override void OnCreate()
    {
        var isCoded = _featureFlags.CodedSuctionFx;
        heroSuctionParticles.IsEnabled = isCoded;
        particleSystem.WorldSpace = isCoded;
        particleSystem.EmissionEnabled = !isCoded;
        particleSystem.Shape.Enabled = !isCoded;
        particleSystem.ForceOverLifetimeEnabled = !isCoded;
        particleSystem.VelocityOverLifetimeEnabled = !isCoded;
    }
}
