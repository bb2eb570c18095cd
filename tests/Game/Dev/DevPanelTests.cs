/*
 * Operates the developer panel by clicking named controls and typing, then reads the effect from
 * the profile, the log, the clock and the interface. xUnit builds a new instance of the class for
 * each test, so each begins with a fresh development game in _game, which Dispose ends. The open
 * panel holds the time scale at 0 and closing it restores 1, which PanelAndTime returns as one
 * pair.
 */
namespace Tests.DevTests;

public sealed class DevPanelTests : IDisposable
{
    private readonly Play _game = Play.NewGame(new() { IsDevelopment = true, SmallLevels = true });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ten_quick_clicks_open_the_panel_and_stop_time_until_it_closes()
    {
        _game.Click("DevActivator", times: 9);
        // The pause makes the count start again, so 9 clicks and 9 more do not add up to the 10
        // that open the panel.
        _game.RunFor(1.1f);
        _game.Click("DevActivator", times: 9);
        Assert.False(_game.IsDevPanelOpen);

        _game.Click("DevActivator");
        Assert.Equal((true, 0), PanelAndTime());
        _game.Click("CloseDeveloper");
        Assert.Equal((false, 1), PanelAndTime());
        // Once the panel has been opened, a single click is enough to open it again.
        _game.Click("DevActivator");
        Assert.True(_game.IsDevPanelOpen);
    }

    [Fact]
    public void A_typed_island_is_reached_with_the_panel_open_and_typing_is_no_cheat()
    {
        _game.OpenDevPanel();
        GoTo("99");
        Assert.Contains("There is no island 99.", _game.Log.Warnings);

        // The field keeps only the digit, and neither the typed letter nor the S key pressed in
        // GoTo may give coins.
        GoTo("2s");
        Assert.Equal((2, 0), (_game.Profile.LevelNumber.Value, _game.Coins));
        Assert.Equal("2", _game.Named<TextField>("IslandNumber").Text);
        Assert.Equal((true, 0), PanelAndTime());

        // From 2 the three clicks give 1, 1 and 1: the number stops at the first island.
        _game.Click("-", times: 3);
        Assert.Equal("1", _game.Named<TextField>("IslandNumber").Text);
        _game.Click("CloseDeveloper");
        Assert.Equal((false, 1), PanelAndTime());
    }

    [Fact]
    public void A_reset_takes_back_what_was_given_and_lets_time_run()
    {
        _game.OpenDevPanel();
        _game.Click("Coins and gems");
        _game.Click("5% progress");
        Assert.Equal((100_000, 100), (_game.Coins, _game.Profile.HardCurrency.Value));
        Assert.Equal(0.05f, _game.Profile.Levels[1].Progress.Value);

        _game.Click("Reset game");
        _game.RunUntilLoaded();
        // The reset closes the panel by itself, so time must run again without a click on the
        // close button.
        Assert.Equal((false, 1), PanelAndTime());
        Assert.Equal(0, _game.Coins);
        _game.OpenDevPanel();
        Assert.True(_game.IsDevPanelOpen);
    }

    [Fact]
    public void Switches_outlast_the_panel_and_three_clicks_bring_it_back_over_a_hidden_interface()
    {
        _game.OpenDevPanel();
        foreach (var control in new[] { "No interstitials", "No other ads", "Frame rate", "Hide interface" })
            _game.Click(control);
        _game.Click("CloseDeveloper");
        _game.RunFor(1.1f);

        Assert.True(_game.Get<IAdsManager>() is { IsIntersEnabled: false, IsRewardedEnabled: false });
        Assert.Equal("60", _game.Named<Label>("Fps").Text);
        Assert.False(_game.Find<HudView>().IsRunning);

        // With the interface hidden the way back is this control, which needs three clicks.
        _game.Click("EnableUi", times: 3);
        _game.Click("Hide interface");
        Assert.True(_game.Find<HudView>().IsRunning);
    }

    [Fact]
    public void The_sliders_still_write_the_haptics_record_after_the_panel_was_closed_once()
    {
        _game.OpenDevPanel();
        // Closing and opening again comes before the slider is used, because a link that ended
        // with the first closing would only show up now.
        _game.Click("CloseDeveloper");
        _game.Click("DevActivator");
        _game.Click("Tools");
        _game.RunFor(0.5f);
        _game.Click("Taps a second");

        Assert.Equal(15, _game.Config.Taptic.GrassEraseMaxTapticInSecond, tolerance: 0.01);
        Assert.Equal("15", _game.Named<Slider>("Taps a second").Parent!.FindAll<Label>()[1].Text);
    }

    [Fact]
    public void Feature_switches_hide_their_objects_across_a_travel_and_bring_them_back_working()
    {
        _game.OpenDevPanel();
        _game.Click("Show sand");
        _game.Click("Show vehicle");
        // The travel happens while both switches are off, so the objects of the new island have to
        // come up hidden too.
        _game.TravelTo(2);
        Assert.False(_game.Find<TerrainSurface>().IsRunning || _game.Find<CarBuilder>().IsRunning);

        _game.Click("Show sand");
        _game.Click("Show vehicle");
        _game.Click("CloseDeveloper");
        // Sand in the trunk shows that the terrain can be dug again, which a check for visibility
        // alone would miss.
        _game.Drive(Vector2.UnitY, 3);
        Assert.True(_game.Trunk > 0 && _game.Find<CarBuilder>().IsRunning);
    }

    private (bool IsOpen, float TimeScale) PanelAndTime() => (_game.IsDevPanelOpen, _game.Engine.Clock.TimeScale);

    /// <summary>
    /// Two backspaces empty a field of up to two digits, such as the 99 left by an earlier call. S
    /// is pressed as a key besides the typed text, while the field has the focus, to catch typing
    /// that leaks into the cheats.
    /// </summary>
    private void GoTo(string typed)
    {
        _game.Click("IslandNumber");
        _game.Press(Key.Backspace);
        _game.Press(Key.Backspace);
        _game.Engine.Input.Type(typed);
        _game.Press(Key.S);
        _game.Click("Go");
        _game.RunUntilLoaded();
    }
}
