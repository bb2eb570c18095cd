/*
 * Builds the splash scene under a parentless context, adding the Google Sheets installer only in
 * development with a spreadsheet set.
 */
namespace Content.Scenes;

/// <summary>What the player sees while the game starts.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>
    /// Outside development the id is not looked up.
    /// </summary>
    public static Node Build(RootConfig config, bool isDevelopment) => new(Name)
    {
        isDevelopment && config.GoogleSheets.SpreadsheetId(config.FeatureFlags) != ""
            ? new SceneContextWrap(parentScene: null, new GoogleSheetsInstaller(config.GoogleSheets))
            : new SceneContextWrap(parentScene: null),
        TitleCanvases.Splash(),
    };
}
