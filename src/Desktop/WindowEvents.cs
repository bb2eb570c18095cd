using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Hands the window's events to the game, and notes when the player or the system wants it to end.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly GameWindow _window;
    private readonly PosixSignalRegistration[] _signals;

    // A status other than 0 once a signal is to end the process at once.
    private int _exitOnSignal;

    public WindowEvents(GameWindow window)
    {
        _window = window;
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, AskToQuit));
    }

    public bool WantsToQuit { get; private set; }

    /// <summary>Sleeps until there is something to pump.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <summary>Ends a <see cref="Wait"/> from another thread.</summary>
    public static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>
    /// From now on a signal to end ends the process at once with this status, since the game's thread waits for a box
    /// and pumps no events.
    /// </summary>
    public void ExitOnSignal(int status) => Volatile.Write(ref _exitOnSignal, status);

    public void Pump(InputQueue input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Forward(next, input);
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private void AskToQuit(PosixSignalContext context)
    {
        if (Volatile.Read(ref _exitOnSignal) is not 0 and var status)
        {
            // An orderly exit would wait on Linux for the display, which the box's thread holds, and has nothing more
            // to write.
            if (OperatingSystem.IsWindows())
                Environment.Exit(status);
            ExitAtOnce(status);
        }

        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitAtOnce(int status);

    /// <summary>Pointer 0 is the mouse, so a finger's number is never 0.</summary>
    private static int PointerOf(in SDL_TouchFingerEvent finger) => (int)finger.fingerID | int.MinValue;

    private void Forward(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(_window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(_window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(_window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(_window.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Press(PositionOf(e.tfinger), PointerOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Move(PositionOf(e.tfinger), PointerOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(PositionOf(e.tfinger), PointerOf(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.From(e.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.From(e.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText());
                break;
        }
    }

    private Vector2 PositionOf(in SDL_TouchFingerEvent finger) =>
        new(finger.x * _window.PixelSize.X, (1 - finger.y) * _window.PixelSize.Y);
}
