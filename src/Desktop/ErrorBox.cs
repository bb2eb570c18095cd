using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>A box with the game's name as its title, a sentence for the player and one button to answer it.</summary>
internal static unsafe class ErrorBox
{
    private const string Title = "Dunehopper";

    // Characters on a line. The box of X11 keeps each line whole, however wide, and makes room for less than it draws.
    private const int LineLength = 50;

    /// <summary>Shows the box alone, and waits for its answer. Returns whether it could be shown.</summary>
    public static bool Show(string sentence) => Show(sentence, null);

    /// <summary>Shows the box over the window, and waits for its answer. Returns whether it could be shown.</summary>
    public static bool Show(string sentence, SDL_Window* window)
    {
        var text = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? sentence : Wrap(sentence, LineLength);
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, window);
    }

    /// <summary>Breaks the text into lines at spaces, and a word longer than a line after one of its folders.</summary>
    internal static string Wrap(string text, int length)
    {
        var lines = new List<string>();
        var rest = text;
        while (rest.Length > length)
        {
            var space = rest.LastIndexOf(' ', length);
            if (space > 0)
            {
                lines.Add(rest[..space]);
                rest = rest[(space + 1)..];
                continue;
            }

            var end = rest.LastIndexOfAny(['/', '\\'], length - 1) is > 0 and var separator ? separator + 1 : length;
            lines.Add(rest[..end]);
            rest = rest[end..];
        }

        lines.Add(rest);
        return string.Join('\n', lines);
    }
}
