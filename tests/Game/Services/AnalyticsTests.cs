/*
 * Plays short sessions and checks the analytics events they sent, read back through Sent and
 * narrowed by name prefix with Starting. Sent restarts the game to complete the journal, so it
 * comes after the play that should be counted. Expected lists are compared in order, so they pin
 * the sequence of events as well as their text.
 */
using Content.Pier;

namespace Tests.ServicesTests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_first_trip_reports_each_first_time_once_in_the_life_of_the_profile()
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.SoftCurrency.Value = 5000 });
        var trip = () =>
        {
            game.DigUntilFull();
            game.Teleport(PierLayout.Sell.Zone);
            game.RunUntil(() => game.Trunk == 0);
            game.OpenGarage();
            game.Buy(EUpgrade.NozzleSize);
            game.Press(game.ButtonOf<UiUpgradeScreen>("Close"));

            // The close keeps the vehicle where it stands, and a start inside the garage's zone would use it again.
            game.DriveTo(PierLayout.Home);
        };

        // The first trip accounts for the first six expected names. The second, in a new run on
        // the same profile, adds just the last three, the repeatable ones.
        trip();
        game.Restart();
        trip();

        var sent = game.Sent();
        Assert.Equal(
            [
                "player_first_dig", "player_use_unload_building", "first_open_upgrade", "player_use_upgrade_building",
                "first_buy_upgrade", "buy_upgrade", "player_use_unload_building", "player_use_upgrade_building",
                "buy_upgrade",
            ],
            sent.Starting("player_", "first_open", "first_buy", "buy_")
                .Select(line => line.Split(' ')[0])
                .Where(name => name != "player_first_dig_orange_sand"));
        // Contains compares whole lines here, so a changed, missing or reordered parameter fails
        // it.
        Assert.Contains(
            "buy_upgrade upgrade_level=2 status=money_success upgrade_type=NozzleSize level_number=1 fps=60", sent);
        // A use number of 2 shows that the count of uses carries over the restart. The prefix ends
        // before the percentage, which is left open.
        Assert.Single(sent.Starting("player_use_unload_building level_number=1 use_number=2 percent="));
        Assert.True(game.Profile.Analitics.IsFirstUsedUnload);
    }

    [Fact]
    public void Travel_onward_completes_an_island_and_travel_back_fails_it()
    {
        using var game = SmallIslands.Start();

        // Going up from 1 to 2 completes island 1, and going down from 2 to 1 fails island 2. The
        // travel event falls between the end of one island and the start of the next, and the trip
        // back sends no second one.
        game.TravelTo(2);
        game.TravelTo(1);

        Assert.Equal(
            [
                "game_start_level level_number=1", "game_complete_level level_number=1", "first_map_travel",
                "game_start_level level_number=2", "game_fail_level level_number=2", "game_start_level level_number=1",
            ],
            game.Sent().Starting("game_", "first_map"));
    }

    [Fact]
    public void Island_events_name_the_island_the_player_is_on_when_they_happen()
    {
        using var game = SmallIslands.Start();
        var next = game.Named<Button>("NextIsland");
        // Two signals must give two first_move lines: analytics passes the signal on and does not
        // filter repeats itself.
        game.Get<GameEvents>().OnFirstMove.OnNext(default);
        game.Get<GameEvents>().OnFirstMove.OnNext(default);
        game.OpenMap();
        game.ParkAtHome();

        // Full progress is what brings up the next-island button awaited below.
        game.Get<IGcLevel>().SetProgress(1, fromSave: false);
        game.RunUntil(() => next.IsActive);
        game.Press(next);
        game.RunUntilLoaded();
        // This opening is on island 2 and must add no second first_open_map.
        game.OpenMap();

        Assert.Equal(
            [
                "ph_level_start level_number=1", "first_move", "first_move", "first_open_map",
                "ph_level_complete level_number=1", "use_next_level_button level_number=1",
                "ph_level_start level_number=2",
            ],
            game.Sent().Starting("ph_", "first_move", "first_open_map", "use_next"));
    }

    [Fact]
    public void Progress_passes_one_step_a_change_and_carries_the_slowest_recent_frame()
    {
        using var game = SmallIslands.Start();
        var level = game.Get<IGcLevel>();

        // The saved 6 % passes the 5 % step silently, and 9 % reaches no new one. The 0.1 s frame
        // is the slow one, at 10 fps. The jump to 17 % passes both 10 and 15 but reports just 10,
        // with the slow frame still counted 299 frames later. One more frame drops it, so the
        // change to 18 % reports 15 at 60 fps, and 19 % has nothing left to report.
        level.SetProgress(0.06f, fromSave: true);
        level.SetProgress(0.09f, fromSave: false);
        game.Engine.Step(0.1f);
        game.Step(299);
        level.SetProgress(0.17f, fromSave: false);
        game.Step();
        level.SetProgress(0.18f, fromSave: false);
        level.SetProgress(0.19f, fromSave: false);

        Assert.Equal(
            ["sand_dig_pctg percent=10 fps=10", "sand_dig_pctg percent=15 fps=60"], game.Sent().Starting("sand_dig"));
    }
}
