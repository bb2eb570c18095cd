/*
 * Checks how screens open, replace each other and close, whether a building, the navigator or a
 * controller asks for it. The navigator holds the current screen as an observable value, and the
 * UiScreen views follow it, so tests compare that value with the views that are active.
 * BoostController makes the protected handlers of UiControllerBase callable.
 */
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
        // A required level of 5 is beyond a new game, so the building counts as locked, while 1 is
        // already reached.
        game.Config.Gameplay.UnlockBuildingByLevel[building] = locked ? 5 : 1;

        game.Get<Buildings>().Active.Value = building;
        Assert.Equal(expected, game.OpenScreen);
        var shown = game.FindAll<UiScreen>().Where(view => view.Node.IsActive).Select(view => view.Screen);
        Assert.Equal(expected == EScreen.None ? [] : [expected], shown);

        game.Get<Buildings>().Reset();
        Assert.DoesNotContain(game.FindAll<UiScreen>(), view => view.Node.IsActive);
    }

    [Fact]
    public void A_screen_has_its_right_size_in_the_very_frame_that_first_shows_it()
    {
        using var game = Play.NewGame(new() { ScreenSize = new(1280, 720) });

        game.Get<IUiNavigator>().Open(EScreen.Locked);

        // The scale is height over 960, here 0.75. No step runs after Open, so it must be right at
        // once.
        Assert.Equal(720f / 960, game.Named<Canvas>("Locked").LocalScale.X);
    }

    [Fact]
    public void A_screen_opened_by_a_subscriber_is_the_one_that_stays()
    {
        using var game = Play.NewGame();
        var navigator = game.Get<IUiNavigator>();
        // The subscriber opens Map while the change to Locked is still being announced. The nested
        // call must win, without the outer one showing Locked afterwards.
        using var detour = navigator.Screen.Where(screen => screen == EScreen.Locked)
            .Subscribe(_ => navigator.Open(EScreen.Map));

        navigator.Open(EScreen.Locked);

        Assert.Equal(EScreen.Map, Assert.Single(game.FindAll<UiScreen>(), view => view.Node.IsActive).Screen);
    }

    [Fact]
    public void A_controller_closes_only_its_own_screen_and_does_not_reopen_at_once()
    {
        using var game = Play.NewGame();
        var (navigator, boost) = (game.Get<IUiNavigator>(), new BoostController());
        game.Get<Scope>().Inject(boost);

        navigator.Open(EScreen.Locked);
        // Closing leaves the foreign screen open but still starts the wait before reopening: Open
        // has no effect after 0.2 s and works after 0.3 s.
        boost.Close();
        game.RunFor(0.2f);
        boost.Open();
        Assert.Equal(EScreen.Locked, navigator.Screen.CurrentValue);

        game.RunFor(0.1f);
        boost.Open();
        navigator.SetUiDisabled(true);
        // A request made while the UI is disabled is dropped, not kept for later, so Boost stays.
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
        // Looks at the moment of travel itself, because the veil is gone again once TravelTo
        // returns.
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
