/*
 * Photographs the garage, the map, the settings, the consent screen and the ads. Each shot hands
 * Take a set of options and an action: the options fix the state at the start, the action brings
 * up the screen. Take then runs one more second and takes the picture. Upgraded and VisitGarage
 * prepare the upgrade levels and the money that several shots share.
 */
namespace Playtest.Shots;

/// <summary>The garage, the map, the settings and everything to do with ads.</summary>
public static class ServiceShots
{
    [Shot("consent")]
    public static Texture Consent(Studio studio) => Take(studio, new() { AskForConsent = true }, _ => { });

    [Shot("upgrade")]
    public static Texture Upgrade(Studio studio) => Take(studio, Upgraded(3, 1, 7), VisitGarage);

    [Shot("upgrade-landscape")]
    public static Texture UpgradeLandscape(Studio studio) =>
        Take(studio, Upgraded(3, 1, 7) with { ScreenSize = new(1280, 720) }, game =>
        {
            VisitGarage(game);
            game.ShowRow(EUpgrade.TrolleySpeed);
        });

    [Shot("upgrade-cycle")]
    public static Texture UpgradeCycle(Studio studio) => Take(studio, Upgraded(10, 10, 10), VisitGarage);

    [Shot("rewarded")]
    public static Texture Rewarded(Studio studio) => Take(studio, Upgraded(3, 1, 7), game =>
    {
        VisitGarage(game);
        game.Press(game.Row(EUpgrade.PipesSize).FreeButton);
        game.RunFor(1);
    });

    /// <summary>
    /// The short interval makes the ad come soon. The pattern does not match while AdCard is null,
    /// so the wait covers the time before the ad as well. With the second that Take adds, the card
    /// is about 2.5 seconds old in the picture.
    /// </summary>
    [Shot("interstitial")]
    public static Texture Interstitial(Studio studio) => Take(
        studio,
        new() { Configure = config => config.Ads.InterstitialInterval = 5 },
        game => game.RunUntil(() => game.AdCard is { Elapsed: > 1.5f }));

    /// <summary>
    /// The bonus delay of 4 is shorter than the ad interval of 7, so the bonus is due before an ad
    /// can cover it.
    /// </summary>
    [Shot("bonus")]
    public static Texture Bonus(Studio studio) => Take(
        studio,
        Upgraded(7, 8, 7, coins: 12) with
        {
            Configure = config => (config.Ui.BonusForUpgradeShowDelay, config.Ads.InterstitialInterval) = (4, 7),
        },
        game => game.RunUntil(() => game.Find<HudBonusForUpgradeView>().IsRunning));

    [Shot("map")]
    public static Texture Map(Studio studio) => Take(studio, new() { Profile = OnThirdIsland }, game => game.OpenMap());

    [Shot("settings")]
    public static Texture Settings(Studio studio) => Take(studio, new(), game => game.Get<IUiSettings>().Open());

    /// <summary>
    /// Owns the game for the whole shot, so the action must not dispose it or keep it. The second
    /// after the action lets a screen that was just opened finish appearing.
    /// </summary>
    private static Texture Take(Studio studio, PlayOptions options, Action<Play> play)
    {
        using var game = Play.NewGame(options);
        play(game);
        game.RunFor(1);
        return studio.Photograph(game.Engine);
    }

    private static void VisitGarage(Play game)
    {
        game.WaitForVideos();
        // Replaces the coins that Upgraded set. A next price of 40 gives 45 coins: enough for that
        // upgrade, with 5 to spare.
        game.Profile.SoftCurrency.Value = game.Get<IGcUpgrade>().GetNextUpgradePrice(EUpgrade.EnginePower) + 5;
        game.OpenGarage();
    }

    private static PlayOptions Upgraded(int engine, int nozzle, int pipes, int coins = 0) => new()
    {
        Profile = profile =>
        {
            profile.SoftCurrency.Value = coins;
            profile.Upgrades[EUpgrade.EnginePower].Value = engine;
            profile.Upgrades[EUpgrade.NozzleSize].Value = nozzle;
            profile.Upgrades[EUpgrade.PipesSize].Value = pipes;
        },
    };

    private static void OnThirdIsland(GameProfile profile)
    {
        // The third island is reached first, then the two before it get different star counts, so
        // that the map shows both.
        profile.Reach(3);
        (profile.Levels[1].Stars.Value, profile.Levels[2].Stars.Value) = (2, 1);
    }
}
