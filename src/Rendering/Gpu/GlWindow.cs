using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rendering.Gpu;

/// <summary>An SDL window, at first hidden, and its OpenGL 3.3 context, which is current on this thread.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <exception cref="GraphicsException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, SDL_WindowFlags flags = 0)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsException($"No display was found ({SDL_GetError()}); start the game from a desktop.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            title, 64, 64, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SystemReason(SDL_GetError());
            Dispose();
            throw new GraphicsException(reason is null
                ? "OpenGL 3.3 is not available; update your graphics driver."
                : $"OpenGL 3.3 is not available ({reason}); update your graphics driver.");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>A context for taking pictures, which on Linux needs no display.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new GlWindow("Offscreen");
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // SDL says what failed, then after a colon the system's reason, which are the system's words for no error where it
    // gave none.
    internal static string? SystemReason(string? error)
    {
        var colon = error?.IndexOf(": ", StringComparison.Ordinal) ?? -1;
        var reason = colon < 0 ? "" : error![(colon + 2)..].Trim();
        var none = Marshal.GetPInvokeErrorMessage(0).Trim().TrimEnd('.');
        return reason.Length == 0 || reason.TrimEnd('.').Equals(none, StringComparison.OrdinalIgnoreCase)
            ? null
            : reason;
    }
}
