/*
 * Passes the modes, colours and rates chosen by HeroNozzleController on to three emitters. The
 * dots come from DustParticles, which counts and emits them by script, while the cloud and the
 * wind are particle systems that emit at the rate given here.
 */
namespace Game.Hero;

/// <summary>The dots, the cloud and the wind that stream into the nozzle. Counts are particles a second.</summary>
public interface IHeroNozzleView
{
    HeroSuctionFx HeroSuctionFx { get; }
    Node Nozzle { get; }

    void SetDustParticlesColor(Color minColor, Color maxColor);

    void SetCloudParticlesColor(Color minColor, Color maxColor);

    void SetWindParticlesColor(Color minColor, Color maxColor);

    /// <summary>
    /// True gives the low rate and false the full one, so either value starts the dots again after
    /// DisableDust.
    /// </summary>
    void SetDustFrequencyMinMode(bool state);

    void SetCloudParticlesCount(int value);

    void SetWindParticlesCount(int value);

    void DisableDust();

    /// <summary>
    /// Applies at once but does not stop a running animation, which would overwrite it.
    /// HeroNozzleController calls it in Initialize, before its modes start to animate.
    /// </summary>
    void SetCloudParticlesScale(Vector3 scale);

    void AnimateCloudParticlesScale(Vector3 scale, float duration);
}

/// <inheritdoc cref="IHeroNozzleView"/>
public sealed class HeroNozzleView(
    HeroSuctionFx heroSuctionFx,
    Node nozzle,
    DustParticles dustParticles,
    ParticleSystem cloudParticles,
    ParticleSystem windParticles) : Component, IHeroNozzleView
{
    private Tween? _cloudTween;

    public HeroSuctionFx HeroSuctionFx => heroSuctionFx;
    public Node Nozzle => nozzle;

    public void SetDustParticlesColor(Color minColor, Color maxColor) => dustParticles.SetColor(minColor, maxColor);

    public void SetCloudParticlesColor(Color minColor, Color maxColor) =>
        cloudParticles.StartColor = (minColor, maxColor);

    public void SetWindParticlesColor(Color minColor, Color maxColor) =>
        windParticles.StartColor = (minColor, maxColor);

    public void SetDustFrequencyMinMode(bool state) =>
        dustParticles.SetFrequency(state ? EFrequencyMode.Min : EFrequencyMode.Max);

    /// <summary>
    /// At 0 no new particles come, but those already in flight live out their time.
    /// </summary>
    public void SetCloudParticlesCount(int value) => cloudParticles.RateOverTime = value;

    public void SetWindParticlesCount(int value) => windParticles.RateOverTime = value;

    public void DisableDust() => dustParticles.SetFrequency(EFrequencyMode.None);

    public void SetCloudParticlesScale(Vector3 scale) => cloudParticles.Node.LocalScale = scale;

    public void AnimateCloudParticlesScale(Vector3 scale, float duration)
    {
        // The old tween has to go first, or two of them would pull the same scale to different
        // ends.
        _cloudTween?.Kill();
        _cloudTween = cloudParticles.Node.ScaleTo(scale, duration, Ease.Linear);
    }
}
