using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>A box with the game's name as its title, a sentence for the player and one button, which waits for it.</summary>
internal static unsafe class ErrorBox
{
    public const string Title = "Dunehopper";

    // Characters on a line where the system's box keeps a sentence on one line, however wide, as that of X11 does.
    private const int LineLength = 50;

    /// <summary>Shows the box alone. Returns whether it could be shown.</summary>
    public static bool Show(string sentence) => Show(sentence, null);

    /// <summary>Shows the box over the window, which waits for it. Returns whether it could be shown.</summary>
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
