namespace Tests.Fixtures;

/// <summary>The ways in which a scripted sequence can be cut short.</summary>
public enum Interruption
{
    Travel,
    Reset,
    Restart,
}

/// <summary>Cuts scripted sequences short, and checks what they leave behind.</summary>
internal static class Sequences
{
    public static void Interrupt(this Play game, Interruption how)
    {
        switch (how)
        {
            case Interruption.Travel:
                game.TravelTo(game.Profile.LevelNumber.Value % 3 + 1);
                break;
            case Interruption.Reset:
                game.Get<IGcLevel>().ResetGame();
                game.Step(2);
                game.RunUntilLoaded();
                break;
            default:
                game.Restart();
                break;
        }
    }

    /// <summary>The joystick returns, no scripted camera stays on, and the nozzle sucks again.</summary>
    public static void AssertPlayable(this Play game)
    {
        game.RunUntil(() => game.HasControl, within: 12);
        game.RunFor(2);
        Assert.True(game.HasControl);
        var cameras = game.Find<CameraController>();
        Assert.All(
            [ECamera.Fossil, ECamera.FossilStand, ECamera.GameFeature, ECamera.GameFeatureCustom],
            camera => Assert.Equal(0, cameras[camera].Priority));

        var suction = game.Find<HeroNozzleView>().Node.FindAll<ParticleSystem>();
        game.Hero.DisableNozzleSuction();
        var idle = suction.Sum(system => system.RateOverTime);
        game.Hero.SetNozzlePassiveMode();
        Assert.True(suction.Sum(system => system.RateOverTime) > idle, "The nozzle is locked.");
    }
}
