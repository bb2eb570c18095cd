using System.Runtime.InteropServices;
using Content.Ui;
using Rendering.Widgets;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The game's icon for its window, at the sizes that each system picks from.</summary>
internal sealed unsafe class WindowIcon
{
    /// <summary>The size that SDL hands on where it takes one, then those that it may pick instead.</summary>
    private static readonly int[] Sizes = [256, 16, 24, 32, 48, 64, 128];

    private readonly Task<List<Texture>>? _painting;

    /// <summary>To be made before the first window, while the icon is painted on another thread.</summary>
    public WindowIcon()
    {
        // Windows takes the executable's own icon at the size that each place needs, and draws the title bar's small
        // one from the art made for its few pixels.
        if (OperatingSystem.IsWindows())
            SDL_SetHint(SDL_HINT_WINDOWS_INTRESOURCE_ICON, "1");
        else
            _painting = Task.Run(() => Sizes.Select(Paint).ToList());
    }

    public void Set(SDL_Window* window)
    {
        if (_painting is null)
            return;

        var pictures = _painting.GetAwaiter().GetResult();
        var icon = Surface(pictures[0]);
        foreach (var picture in pictures.Skip(1))
        {
            // The icon keeps its own reference to each of its images.
            var image = Surface(picture);
            SDL_AddSurfaceAlternateImage(icon, image);
            SDL_DestroySurface(image);
        }

        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);

        // SDL gives an X11 window only the first of the sizes, which is too much art for a title bar.
        if (OperatingSystem.IsLinux())
            X11Icon.Set(window, pictures);
    }

    private static Texture Paint(int side) => SpritePicture.Paint(GameIcon.For(side), side, side);

    private static SDL_Surface* Surface(Texture picture)
    {
        var side = picture.Width;
        var surface = SDL_CreateSurface(side, side, SDL_PIXELFORMAT_RGBA32);
        var pixels = MemoryMarshal.Cast<Color32, byte>(picture.Pixels);
        for (var y = 0; y < side; y++)
        {
            // SDL's rows run from the top, the picture's from the bottom.
            pixels.Slice((side - 1 - y) * side * 4, side * 4)
                .CopyTo(new Span<byte>((byte*)surface->pixels + y * surface->pitch, side * 4));
        }

        return surface;
    }
}
