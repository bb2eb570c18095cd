using System.Runtime;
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
        CompileAhead(arguments.DataFolder);

        // The design data is read while the graphics driver loads. No scene runs before the first step.
        var starting = Task.Run(() => GameLauncher.Start(new EngineOptions
        {
            DataFolder = arguments.DataFolder,
            Logger = folder.Log,
            Seed = Environment.TickCount,
            IsDevelopment = arguments.IsDevelopment,
        }));
        using var window = new GameWindow(arguments.Size);
        using var events = new WindowEvents(window);
        using var renderer = new Renderer(window.Gl);
        using var engine = starting.GetAwaiter().GetResult();
        engine.Application.LinkOpener = link => SDL3.SDL_OpenURL(link.AbsoluteUri);

        Loop(engine, renderer, window, events);
        engine.Log.Info("Closing.");
        return 0;
    }

    /// <summary>The runtime notes what it compiled, and next time does so early, on another core.</summary>
    private static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.cache");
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
