using System.Runtime;
using Content;
using Content.Loading;
using Microsoft.Extensions.Logging;
using Rendering;
using Rendering.Gpu;
using SDL;

namespace Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
internal static class GameHost
{
    private const string CacheName = "startup.cache";

    /// <summary>Whether the game stops the start for this, with one sentence for the player.</summary>
    public static bool IsRefusal(Exception error) =>
        error is DataFolderException or DataFileException or GraphicsException or DesignException;

    public static int Play(Arguments arguments)
    {
        using var folder = new DataFolder(arguments.DataFolder);
        try
        {
            var status = Play(arguments, folder);

            // The close has written what it could by now; a run whose folder another copy took ended unsaved.
            if (!folder.Lock.IsLost)
                return status;
            folder.Log.LogWarning("Closed without saving what was played since another copy took the data folder.");
            return 1;
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The log is the one place where a player who started the game without a terminal can read why.
            folder.Log.Refusal(error.Message);
            throw;
        }
    }

    private static int Play(Arguments arguments, DataFolder folder)
    {
        // The sentence is on the terminal and in the log already; the window, which plays on, must tell it too.
        var lost = new Ending();
        folder.Lock.Lost += lost.Raise;
        CompileAhead(arguments.DataFolder, folder.Log);

        // The design data is read while the graphics driver loads. No scene runs before the first step.
        var starting = Task.Run(() => GameLauncher.Start(new EngineOptions
        {
            DataFolder = arguments.DataFolder,
            FolderLock = folder.Lock,
            Logger = folder.Log,
            Seed = Environment.TickCount,
            IsDevelopment = arguments.IsDevelopment,
        }));
        using var window = new GameWindow(arguments.Size);
        using var events = new WindowEvents(window);
        using var renderer = new Renderer(window.Gl);
        using var engine = starting.GetAwaiter().GetResult();
        engine.Application.LinkOpener = link => SDL3.SDL_OpenURL(link.AbsoluteUri);

        Loop(engine, renderer, window, events, lost);
        if (lost.Sentence is { } sentence)
        {
            events.ExitOnSignal(1);
            window.Tell(sentence);
        }

        engine.Log.Info("Closing.");
        engine.Close();
        return 0;
    }

    /// <summary>The runtime notes what it compiled, and next time does so early, on another core.</summary>
    private static void CompileAhead(string folder, ILogger log)
    {
        // The runtime opens whatever has the name, and a pipe would hold the start up for ever.
        var path = Path.Combine(folder, CacheName);
        try
        {
            if (FileEntry.Of(path).Kind is not (FileEntryKind.File or FileEntryKind.Missing))
                log.LogWarning("{Path} is not a plain file, so it is kept as {Aside}", path, DataFile.SetAside(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Path} cannot be used, so the start is not made quicker: {Reason}", path, error.Message);
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(CacheName);
    }

    private static void Loop(Engine engine, Renderer renderer, GameWindow window, WindowEvents events, Ending lost)
    {
        ShowFrame(Clock.FixedDeltaTime);
        engine.Log.Info($"First frame shown, at {engine.Screen.Width}x{engine.Screen.Height}.");

        using var warmUp = new ShaderWarmUp(renderer);
        var pacer = new FramePacer();
        while (!events.WantsToQuit && lost.Sentence is null)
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
