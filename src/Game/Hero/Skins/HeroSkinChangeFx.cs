namespace Game.Hero;

/// <summary>Pops the whole vehicle when it has changed its skin.</summary>
public interface IHeroSkinChangeFx
{
    void Play();
}

/// <inheritdoc cref="IHeroSkinChangeFx"/>
public sealed class HeroSkinChangeFx(
    Vector3 increaseScaleDelta,
    float increaseScaleDuration,
    Ease increaseScaleEase,
    float decreaseScaleDuration,
    Ease decreaseScaleEase) : UpgradeFx, IHeroSkinChangeFx
{
    public override void Play() => AnimateScale(
        increaseScaleDelta, new(increaseScaleDuration, increaseScaleEase, decreaseScaleDuration, decreaseScaleEase));
}
