using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Gives an X11 window its icon at every size, as the window manager's property for it allows.</summary>
internal static unsafe partial class X11Icon
{
    private const string Library = "libX11.so.6";
    private const int ReplaceMode = 0;
    private const int LongBits = 32;

    /// <summary>Does nothing for a window that is not on X11.</summary>
    public static void Set(SDL_Window* window, IReadOnlyList<Texture> pictures)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return;

        // Each size is its width, its height and its pixels as 0xAARRGGBB, the top row first, each in a C long.
        var icons = new List<nint>();
        foreach (var picture in pictures)
        {
            icons.Add(picture.Width);
            icons.Add(picture.Height);
            for (var y = picture.Height - 1; y >= 0; y--)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var pixel = picture[x, y];
                    icons.Add((nint)((uint)pixel.A << 24 | (uint)pixel.R << 16 | (uint)pixel.G << 8 | pixel.B));
                }
            }
        }

        var cardinal = XInternAtom(display, "CARDINAL", onlyIfExists: 0);
        var property = XInternAtom(display, "_NET_WM_ICON", onlyIfExists: 0);
        fixed (nint* data = CollectionsMarshal.AsSpan(icons))
            XChangeProperty(display, handle, property, cardinal, LongBits, ReplaceMode, data, icons.Count);
        XFlush(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nint* data, int elements);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);
}
