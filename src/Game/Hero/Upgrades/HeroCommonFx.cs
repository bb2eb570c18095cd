namespace Game.Hero;

/// <summary>The effects that belong to the vehicle as a whole.</summary>
public interface IHeroCommonFx
{
    void PlayNextUpgrade();
}

/// <inheritdoc cref="IHeroCommonFx"/>
public sealed class HeroCommonFx(ParticleFX nextUpgradeCycleFx) : Component, IHeroCommonFx
{
    public void PlayNextUpgrade() => nextUpgradeCycleFx.Play();
}
