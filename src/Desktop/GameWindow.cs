using Rendering.Gpu;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The window that the game is played in. It appears with its first frame.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 160;

    private const string Title = "Dunehopper";
    private const float UsualHeight = 960;
    private const float Aspect = 9f / 16;

    private readonly GlWindow _window;
    private bool _isShown;

    public GameWindow(Vector2Int? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var icon = new WindowIcon();

        // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        _window = new GlWindow(
            Title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        icon.Set(Handle);
        var chosen = size ?? SizeThatFits();
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_SetWindowSize(Handle, chosen.X, chosen.Y);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(Handle);

        // A software driver keeps the size that the window had when its context was made until the next swap, and
        // would show the first frame as its corner in a black window. Hidden, the window shows nothing of this one.
        SDL_GL_SwapWindow(Handle);
        SDL_GL_SetSwapInterval(1);
    }

    public GL Gl => _window.Gl;

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    private SDL_Window* Handle => _window.Handle;

    /// <summary>From the window's own units, which run down from its top, to the game's pixels.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    /// <summary>Tells the game the window's size and its safe area.</summary>
    public void Describe(Screen screen)
    {
        SDL_Rect safe;
        var size = PixelSize;
        screen.Resize(size.X, size.Y, SDL_GetWindowSafeArea(Handle, &safe)
            ? Rect.FromCorners(ToPixels(safe.x, safe.y + safe.h), ToPixels(safe.x + safe.w, safe.y))
            : null);
    }

    /// <summary>Only while a field is being typed in, since this may raise a keyboard on the screen.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(Handle))
            _ = accept ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public void Present()
    {
        if (!_isShown)
            _isShown = SDL_ShowWindow(Handle);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Shows a sentence in a box over the window, and waits until the player has answered it.</summary>
    public void Tell(string sentence)
    {
        // A box over a minimised window could go unseen.
        if (IsMinimized)
            SDL_RestoreWindow(Handle);
        ErrorBox.Show(sentence, Handle);
    }

    public void Dispose() => _window.Dispose();

    private static Vector2Int SizeThatFits()
    {
        // Where the system scales windows by itself the content scale is 1.
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, MathF.Min(usable.h * 0.92f, usable.w / Aspect));
        return new Vector2Int(Scalar.RoundToInt(height * Aspect), Scalar.RoundToInt(height));
    }
}
