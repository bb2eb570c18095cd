/*
 * Photographs the development panel, the overlay and the brush test scene. Each shot starts a game
 * of its own, brings it to a set state and returns the studio's picture before the game is
 * disposed.
 */
using Content.Scenes;

namespace Playtest.Shots;

/// <summary>What a development run adds.</summary>
public static class DevShots
{
    [Shot("dev-panel")]
    public static Texture Panel(Studio studio) => PanelAfter(studio, "Frame rate");

    [Shot("dev-tools")]
    public static Texture Tools(Studio studio) => PanelAfter(studio, "Tools");

    [Shot("dev-overlay")]
    public static Texture Overlay(Studio studio)
    {
        using var game = Play.NewGame(new() { IsDevelopment = true });
        game.Uncover(EDiggable.Prototype_Part1);
        game.RunFor(0.5f);
        return studio.Photograph(game.Engine);
    }

    [Shot("dev-brush")]
    public static Texture Brush(Studio studio)
    {
        using var game = Play.InTestScene(TestScenes.BrushTest);
        game.Drive(new Vector2(0.6f, 0.8f), 1);
        game.Step();
        game.Drive(new Vector2(-1, 0.2f), 0.8f);
        return studio.Photograph(game.Engine);
    }

    /// <summary>
    /// The panel must be open before its control can be clicked; the run afterwards lets the result
    /// show in the picture.
    /// </summary>
    private static Texture PanelAfter(Studio studio, string control)
    {
        using var game = Play.NewGame(new() { IsDevelopment = true });
        game.OpenDevPanel();
        game.Click(control);
        game.RunFor(0.6f);
        return studio.Photograph(game.Engine);
    }
}
