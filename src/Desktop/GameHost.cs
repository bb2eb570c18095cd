using Content;
using Rendering;
using SDL;

namespace Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal static class GameHost
{
    public static int Play(Arguments arguments)
    {
        using var folder = new DataFolder(arguments.DataFolder);
        using var window = new GameWindow(arguments.Size);
        using var events = new WindowEvents(window);
        using var renderer = new Renderer(window.Gl);
        using var engine = GameLauncher.Start(new EngineOptions
        {
            DataFolder = arguments.DataFolder,
            Logger = folder.Log,
            Seed = Environment.TickCount,
            IsDevelopment = arguments.IsDevelopment,
            ScreenSize = window.PixelSize,
        });
        engine.Application.LinkOpener = link => SDL3.SDL_OpenURL(link.AbsoluteUri);

        Loop(engine, renderer, window, events);
        engine.Log.Info("Closing.");
        return 0;
    }

    private static void Loop(Engine engine, Renderer renderer, GameWindow window, WindowEvents events)
    {
        ShowFrame(Clock.FixedDeltaTime);
        engine.Log.Info($"First frame shown, at {engine.Screen.Width}x{engine.Screen.Height}.");

        using var warmUp = new ShaderWarmUp(renderer);
        var pacer = new FramePacer();
        while (!events.WantsToQuit)
        {
            var seconds = pacer.NextFrame(engine.Clock.TargetFrameRate);
            events.Pump(engine.Input);
            engine.Application.IsPaused.Value = window.IsMinimized;
            if (window.IsMinimized && !events.WantsToQuit)
            {
                WindowEvents.Wait();
                pacer.Resume();
                continue;
            }

            warmUp.Advance();
            ShowFrame(seconds);
        }

        void ShowFrame(float seconds)
        {
            window.Describe(engine.Screen);
            engine.Step(seconds);
            window.AcceptText(engine.Widgets.IsTyping);
            engine.Log.Guard((renderer, engine), static frame => frame.renderer.Draw(frame.engine));
            window.Present();
        }
    }
}
