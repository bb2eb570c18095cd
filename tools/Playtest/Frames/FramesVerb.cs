/*
 * Digs, then idles, then travels to each island in turn, and prints what the frames and the
 * travels cost. Run builds a game with WithEverythingBought, lets a Mower steer it, and times
 * simulation and drawing with a Meter each. The order matters: warm-up and a forced collection
 * precede the digging frames, and the island's progress is read before TimeTravel leaves it. The
 * targets it returns rest on the digging phase alone.
 */
using System.CommandLine;
using System.Diagnostics;
using Playtest.Shots;
using static System.FormattableString;

namespace Playtest.Frames;

/// <summary>The verb that reports what a frame costs. Times vary too much, so only allocation can fail it.</summary>
internal static class FramesVerb
{
    private const int Island = 20;
    /// <summary>
    /// At 60 frames a second this is 10 s of warm-up, followed by 25 s of digging and later 2 s of
    /// idling.
    /// </summary>
    private const int WarmUpFrames = 600;
    private const int DiggingFrames = 1500;
    private const int IdleFrames = 120;
    private const int AllowedBytes = 256;

    public static Command Create()
    {
        var verb = new Command("frames", "Measures frames while digging the last island with everything bought.");
        verb.SetAction(_ => Verdict.Of("frames", Run));
        return verb;
    }

    private static IEnumerable<Target> Run()
    {
        using var studio = new Studio(antialiasing: null);
        using var game = WithEverythingBought();
        var mower = new Mower(game);
        // The meters of this run are dropped; it only brings the game into steady digging before
        // anything counts.
        Measure(WarmUpFrames, mower.Steer);

        // What loading left behind is not to be collected on the clock.
        GC.Collect();
        // Read after the forced collection, which raises the count itself, so the difference
        // covers the digging frames only.
        var collections = GC.CollectionCount(2);
        var digging = Measure(DiggingFrames, mower.Steer);
        collections = GC.CollectionCount(2) - collections;
        game.Release();
        // These 480 frames go unmeasured, so that the end of the digging does not colour the idle
        // figures.
        game.RunFor(8);
        var idle = Measure(IdleFrames, () => { });

        Console.WriteLine($"{"",-22}{"median ms",11}{"99% ms",9}{"CPU ms",9}{"bytes",9}");
        Print("simulation, digging", digging.Simulation);
        Print("drawing, digging", digging.Drawing);
        Print("simulation, idle", idle.Simulation);
        Print("drawing, idle", idle.Drawing);
        using var process = Process.GetCurrentProcess();
        var dug = game.Profile.Levels[Island].Progress.Value;
        Console.WriteLine(Invariant($"{dug:P0} of the island dug, peak memory {process.PeakWorkingSet64 >> 20} MB"));
        // Sorting makes the last entry the worst; with 20 travels the median is index 10, the
        // upper of the two middle ones.
        var travels = Enumerable.Range(1, Island).Select(island => TimeTravel(game, studio, island)).Order().ToList();
        Console.WriteLine(Invariant($"a travel takes: median {travels[Island / 2]:F2} s, worst {travels[^1]:F2} s"));

        // Adds the averages of both stages. Steering and the error check run outside the meters,
        // so their allocations are not in this sum, though a full collection they cause would
        // still count.
        var bytes = digging.Simulation.BytesPerFrame + digging.Drawing.BytesPerFrame;
        return
        [
            new(bytes < AllowedBytes, Invariant($"a frame of digging allocates less than {AllowedBytes} bytes")),
            new(collections == 0, "digging causes no full collection"),
        ];

        (Meter Simulation, Meter Drawing) Measure(int frames, Action steer)
        {
            // Steps the engine directly, because Play.Step would bring its own error check into
            // the measurement.
            var simulation = new Meter(() => game.Engine.Step(Play.FrameTime));
            var drawing = new Meter(() => studio.Renderer.DrawUnseen(game.Engine));
            while (simulation.Frames < frames)
            {
                steer();
                simulation.Measure();
                drawing.Measure();
                game.Log.ThrowErrors();
            }

            return (simulation, drawing);
        }
    }

    /// <summary>Seconds as a player would count them: no frame is shorter than the window would let it be.</summary>
    private static double TimeTravel(Play game, Studio studio, int island)
    {
        var seconds = 0.0;
        game.Get<IGcLevel>().GoToIsland(island);
        while (!game.IsLoaded)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            studio.Renderer.DrawUnseen(game.Engine);
            // A 5 ms frame counts as 16.7 ms, while a 50 ms frame counts in full.
            seconds += Math.Max(Stopwatch.GetElapsedTime(start).TotalSeconds, Play.FrameTime);
        }

        // Lets the veil fade off the clock before the next travel begins.
        game.RunUntilLoaded();
        return seconds;
    }

    private static Play WithEverythingBought()
    {
        // Filled by Configure while the game starts; Play applies Profile only after that, so the
        // tables are there when the profile is edited.
        UpgradesConfig upgrades = null!;
        return Play.NewGame(new()
        {
            Configure = config => upgrades = config.Upgrades,
            Profile = profile =>
            {
                profile.Reach(Island);
                // Values are indexes into the tables, so the highest is one less than the count:
                // five levels give 4.
                profile.UpgradeCycle.Value = upgrades.NozzleCyclePrice.Count - 1;
                foreach (var (type, table) in upgrades.Upgrades)
                    profile.Upgrades[type].Value = table.Levels.Count - 1;
            },
        });
    }

    /// <summary>
    /// The column widths must match those of the heading that Run prints.
    /// </summary>
    private static void Print(string stage, Meter meter) => Console.WriteLine(
        Invariant($"{stage,-22}{meter.Percentile(50),11:F2}{meter.Percentile(99),9:F2}")
        + Invariant($"{meter.ProcessorMillisecondsPerFrame,9:F2}{meter.BytesPerFrame,9:F0}"));
}
