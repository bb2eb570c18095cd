/*
 * Photographs the splash and the home view at the start of a new game. The home shots share one
 * private method and differ only in screen size, which covers wide, tall and small layouts.
 */
namespace Playtest.Shots;

/// <summary>What a new player sees first.</summary>
public static class StartShots
{
    [Shot("splash")]
    public static Texture Splash(Studio studio)
    {
        using var game = Play.NewGame(new() { FromSplash = true });
        game.RunFor(0.8f);
        return studio.Photograph(game.Engine);
    }

    [Shot("home")]
    public static Texture Home(Studio studio) => Home(studio, new(540, 960));

    [Shot("home-landscape")]
    public static Texture HomeLandscape(Studio studio) => Home(studio, new(1280, 720));

    [Shot("home-wide")]
    public static Texture HomeWide(Studio studio) => Home(studio, new(1920, 1080));

    [Shot("home-wide-small")]
    public static Texture HomeWideSmall(Studio studio) => Home(studio, new(960, 540));

    [Shot("home-tall")]
    public static Texture HomeTall(Studio studio) => Home(studio, new(450, 1000));

    /// <summary>
    /// The size goes into the options, so the game starts with it and is not resized later. All
    /// sizes get the same 1.5 seconds, which keeps the pictures comparable.
    /// </summary>
    private static Texture Home(Studio studio, Vector2Int size)
    {
        using var game = Play.NewGame(new() { ScreenSize = size });
        game.RunFor(1.5f);
        return studio.Photograph(game.Engine);
    }
}
