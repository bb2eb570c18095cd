namespace Tests.TreasureTests;

/// <summary>The ways in which a scripted sequence can be cut short.</summary>
public enum Interruption
{
    Travel,
    Reset,
    Restart,
}

/// <summary>
/// Games on the small islands. The first buries the three parts of a skeleton; the second a detonator, a mine and the
/// chest; the third a detonator and its wall.
/// </summary>
internal static class Hunt
{
    public static Play On(int island, Action<RootConfig>? configure = null, params EDiggable[] collected) =>
        Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = configure,
            Profile = profile => profile.Reach(island, collected),
        });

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

    public static bool ShowsOnStand(this Play game, EDiggable part) =>
        game.FindAll<FossilStandView>().First(stand => stand.HasSlot(part))
            .GetTransform(part).Get<MeshRenderer>()!.SharedMaterial.Shading == Shading.Toy;

    public static IEnumerable<string> TextsOf<TScreen>(this Play game) where TScreen : Component =>
        game.Find<TScreen>().Node.Branch().OfType<Label>().Where(label => label.IsActive).Select(label => label.Text);

    public static List<T> Record<T>(this Observable<T> source)
    {
        List<T> seen = [];
        source.Subscribe(seen.Add);
        return seen;
    }
}
