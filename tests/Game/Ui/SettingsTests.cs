/*
 * Plays whole games to check the vibration setting, the Settings panel and the taps of the device.
 * A test fills the data folder, config or profile before the game starts, then raises game events
 * or presses buttons, and lets time pass with RunFor or RunUntil. The recording of Haptics.OnTap
 * is begun ahead of the actions that should tap, and is compared with the strengths that were
 * expected.
 */
using Content.Pier;

namespace Tests.UiTests;

public sealed class SettingsTests
{
    /// <summary>
    /// Each fragment is spliced in after "GDPR": 1, so an empty one leaves the key out and the
    /// default decides. A stored number beats the default: 5 is no valid choice and reads as 0
    /// although the default is on, while 1 turns taps on although the default is off.
    /// </summary>
    [Theory]
    [InlineData("", true, 1)]
    [InlineData("", false, 0)]
    [InlineData(", \"Vibro\": 5", true, 0)]
    [InlineData(", \"Vibro\": 1", false, 1)]
    public void The_stored_choice_or_the_default_holds_from_the_start(string stored, bool byDefault, int expected)
    {
        using var game = Play.NewGame(new()
        {
            SmallLevels = true,
            Configure = config => config.Taptic.IsDefaultEnabled = byDefault,
            PrepareFolder = folder =>
                File.WriteAllText(Path.Combine(folder, Preferences.FileName), $$"""{ "GDPR": 1{{stored}} }"""),
        });

        // The fallback of -1 matches no expected value, so a missing key fails here: the start
        // itself must have put 1 or 0 in its place.
        Assert.Equal(expected, game.Engine.Preferences.GetInt("Vibro", -1));
        Assert.Equal(expected == 1, game.Engine.Haptics.IsOn);
    }

    [Fact]
    public void A_bad_value_costs_only_itself_and_the_consent_is_kept()
    {
        using var game = Play.NewGame(new()
        {
            Configure = config => config.Taptic.IsDefaultEnabled = true,
            PrepareFolder = folder => File.WriteAllText(
                Path.Combine(folder, Preferences.FileName), """{ "GDPR": 1, "Vibro": "banana" }"""),
        });
        game.RunFor(2);
        game.Engine.Preferences.Flush();

        Assert.Empty(game.FindAll<TandrellPrivatePolicy>());
        // A second reader of the same folder sees what reached the disk, not what the running game
        // holds in memory.
        var stored = new Preferences(game.DataFolder, game.Engine.Log);
        Assert.Equal((1, 1), (stored.GetInt("GDPR"), stored.GetInt("Vibro")));
        Assert.Contains("\"Vibro\"", Assert.Single(game.Log.Warnings));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, Preferences.FileName + ".unreadable")));
    }

    [Fact]
    public void Pick_ups_tap_at_intervals_until_the_switch_is_turned_off_for_good()
    {
        using var game = SmallIslands.Start();
        var taps = game.Engine.Haptics.OnTap.Record();
        var pickUp = () => game.Get<GameEvents>().OnCollectablePickedUp.OnNext(default);

        // Two finds in the same moment give one tap. The third comes 0.05 after LightTapticDelay
        // has passed and gives the second.
        pickUp();
        pickUp();
        game.RunFor(game.Config.Timings.LightTapticDelay + 0.05f);
        pickUp();
        Assert.Equal([new(30, 80), new(30, 80)], taps);

        game.Press(game.Named<Button>("Settings"));
        game.RunFor(0.3f);
        game.Press(game.ButtonOf<UiSettingsAndroid>("Vibration"));
        game.Press(game.ButtonOf<UiSettingsAndroid>("Close"));
        pickUp();
        Assert.Equal((2, false), (taps.Count, game.Find<UiSettingsAndroid>().IsRunning));

        // The switch must survive in the stored preferences, since the restarted game reads them
        // anew.
        game.Restart();
        Assert.False(game.Engine.Haptics.IsOn);
    }

    [Fact]
    public void The_panel_shows_the_version_and_leads_to_the_privacy_page()
    {
        using var game = SmallIslands.Start();
        List<string> opened = [];
        game.Engine.Application.LinkOpener = link =>
        {
            opened.Add(link.ToString());
            return true;
        };

        game.Press(game.Named<Button>("Settings"));
        game.Press(game.ButtonOf<UiSettingsAndroid>("Read"));

        var texts = game.Find<UiSettingsAndroid>().Node.FindAll<Label>().Select(label => label.Text);
        Assert.Contains(game.Engine.Application.Version, texts);
        Assert.Equal(["https://example.com/games/android/privacy"], opened);
    }

    [Fact]
    public void Purchases_payouts_and_finds_tap_with_their_own_strength()
    {
        using var game = Play.NewGame(new() { Profile = profile => profile.SoftCurrency.Value = 5000 });
        var (haptics, taps) = (game.Engine.Haptics, game.Engine.Haptics.OnTap.Record());

        game.Get<IGcUpgrade>().BuyUpgrade(EUpgrade.NozzleSize);
        game.Get<GameEvents>().OnFossileExcavated.OnNext(EDiggable.None);
        Assert.Equal([haptics.LightTap, haptics.MediumTap], taps);

        game.DigUntilFull();
        game.Teleport(PierLayout.Sell.Zone);
        // The trunk empties before the payout is over, so three more seconds run to collect its
        // taps. The first two belong to the upgrade and the find, and are skipped below.
        game.RunUntil(() => game.Trunk == 0);
        game.RunFor(3);
        Assert.True(taps.Count > 2);
        Assert.All(taps.Skip(2), tap => Assert.Equal(haptics.LightTap, tap));
    }
}
