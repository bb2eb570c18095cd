namespace Tests.UiTests;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(EBuilding.Map, false, EScreen.Map)]
    [InlineData(EBuilding.Map, true, EScreen.Locked)]
    [InlineData(EBuilding.Sell, false, EScreen.None)]
    public void A_building_shows_its_screen_alone_until_the_hero_leaves(
        EBuilding building, bool locked, EScreen expected)
    {
        using var game = Play.NewGame();
        game.Config.Gameplay.UnlockBuildingByLevel[building] = locked ? 5 : 1;

        game.Get<Buildings>().Active.Value = building;
        Assert.Equal(expected, game.Get<IUiNavigator>().Screen.CurrentValue);
        Assert.All(game.FindAll<UiScreen>(), view => Assert.Equal(view.Screen == expected, view.Node.IsActive));

        game.Get<Buildings>().Reset();
        Assert.DoesNotContain(game.FindAll<UiScreen>(), view => view.Node.IsActive);
    }

    [Fact]
    public void A_controller_closes_only_its_own_screen_and_does_not_reopen_at_once()
    {
        using var game = Play.NewGame();
        var (navigator, boost) = (game.Get<IUiNavigator>(), new BoostController());
        game.Get<Scope>().Inject(boost);

        navigator.Open(EScreen.Locked);
        boost.Close();
        game.RunFor(0.2f);
        boost.Open();
        Assert.Equal(EScreen.Locked, navigator.Screen.CurrentValue);

        game.RunFor(0.1f);
        boost.Open();
        navigator.SetUiDisabled(true);
        navigator.Open(EScreen.Map);
        navigator.SetUiDisabled(false);
        Assert.Equal(EScreen.Boost, navigator.Screen.CurrentValue);

        boost.Close();
        Assert.Equal(EScreen.None, navigator.Screen.CurrentValue);
    }

    [Fact]
    public void Travel_runs_behind_the_veil_which_stops_presses()
    {
        using var game = Play.NewGame();
        var (stick, veiled) = (game.Get<Joystick>(), false);
        game.Get<IGcLevel>().OnTravel.Subscribe(_ => veiled = !game.Engine.Widgets.CanPress(stick));

        game.TravelTo(2);

        Assert.True(veiled);
        Assert.True(game.Engine.Widgets.CanPress(stick));
    }

    private sealed class BoostController : UiControllerBase
    {
        protected override IUiScreen Screen { get; } = new UiScreen(EScreen.Boost);

        public void Open() => OpenHandler();

        public void Close() => CloseHandler();
    }
}
