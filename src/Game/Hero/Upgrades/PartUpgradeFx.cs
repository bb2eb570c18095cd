/*
 * Gives five kinds of vehicle part the same pop in size, each with its own group of settings. Play
 * is reached through StageRule.ShowStage, which plays the effects it finds under the stage it
 * shows, or through a list such as the one in WheelsStage. Each override only picks a delta and a
 * timing from the injected config; AnimateScale in UpgradeFx runs the pop and replaces one still
 * in progress.
 */
namespace Game.Hero;

/// <summary>A pop in size, by the settings that the vehicle's design has for one kind of part.</summary>
public abstract class PartUpgradeFx : UpgradeFx
{
    [Inject] private readonly HeroConfig _config = null!;

    protected HeroConfig Config => _config;
}

/// <summary>Pops a wheel.</summary>
public sealed class WheelUpgradeFx : PartUpgradeFx
{
    /// <summary>
    /// The delta is added to the scale at rest, not multiplied: a scale of 1 with a delta of 0.2
    /// aims for 1.2 before it returns.
    /// </summary>
    public override void Play() => AnimateScale(Config.WheelIncreaseScaleDelta, new(
        Config.WheelIncreaseScaleDuration, Config.WheelIncreaseScaleEase,
        Config.WheelDecreaseScaleDuration, Config.WheelDecreaseScaleEase));
}

/// <summary>Pops the nozzle.</summary>
public sealed class NozzleUpgradeFx : PartUpgradeFx
{
    public override void Play() => AnimateScale(Config.NozzleIncreaseScaleDelta, new(
        Config.NozzleIncreaseScaleDuration, Config.NozzleIncreaseScaleEase,
        Config.NozzleDecreaseScaleDuration, Config.NozzleDecreaseScaleEase));
}

/// <summary>Pops the pipes.</summary>
public sealed class PipesUpgradeFx : PartUpgradeFx
{
    public override void Play() => AnimateScale(Config.PipesIncreaseScaleDelta, new(
        Config.PipesIncreaseScaleDuration, Config.PipesIncreaseScaleEase,
        Config.PipesDecreaseScaleDuration, Config.PipesDecreaseScaleEase));
}

/// <summary>Pops the trunk.</summary>
public sealed class TrunkUpgradeFx : PartUpgradeFx
{
    public override void Play() => AnimateScale(Config.TrunkIncreaseScaleDelta, new(
        Config.TrunkIncreaseScaleDuration, Config.TrunkIncreaseScaleEase,
        Config.TrunkDecreaseScaleDuration, Config.TrunkDecreaseScaleEase));
}

/// <summary>Pops the engine.</summary>
public sealed class EngineUpgradeFx : PartUpgradeFx
{
    public override void Play() => AnimateScale(Config.EngineIncreaseScaleDelta, new(
        Config.EngineIncreaseScaleDuration, Config.EngineIncreaseScaleEase,
        Config.EngineDecreaseScaleDuration, Config.EngineDecreaseScaleEase));
}
