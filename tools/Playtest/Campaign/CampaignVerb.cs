/*
 * Offers the campaign command, which plays a new game with a bot and judges its pacing. Run lets
 * the bot play island after island, prints a row for each as soon as it is done, then sums up the
 * times and returns the targets for the verdict.
 */
using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Playtest.Campaign;

/// <summary>The verb that has a bot play a new profile to the end of the game, and holds it to the pacing.</summary>
internal static class CampaignVerb
{
    public static Command Create()
    {
        var islands = new Option<int?>("--islands") { Description = "Stop after this many islands." };
        var seed = new Option<int>("--seed") { Description = "The game's seed.", DefaultValueFactory = _ => 1 };
        var verb = new Command("campaign", "Plays the whole game by pointer input and checks its pacing.")
        {
            islands,
            seed,
        };
        verb.SetAction(given => Verdict.Of("campaign", () => Run(given.GetValue(islands), given.GetValue(seed))));
        return verb;
    }

    private static List<Target> Run(int? wanted, int seed)
    {
        // Started before the game is made, so the speed printed at the end includes loading.
        var stopwatch = Stopwatch.StartNew();
        using var game = Play.NewGame(new() { Seed = seed, WithTutorial = true });
        var all = game.Config.ActiveScenes.Islands.Count;
        var bot = new Bot(game);
        List<IslandRecord> islands = [];

        Console.WriteLine("island  minutes  trips    coins  levels  struggle");
        // At least one island is played, as the summary reads the first record. If there are 18, a
        // wish for 0 gives 1, and 50 or none gives 18.
        while (islands.Count < Math.Clamp(wanted ?? all, 1, all))
        {
            if (islands.Count > 0)
                bot.TravelOn();
            var island = bot.PlayIsland();
            islands.Add(island);
            Print(island);
        }

        var (first, played) = (islands[0], game.Engine.Clock.UnscaledTime);
        var speed = played / stopwatch.Elapsed.TotalSeconds;
        Console.WriteLine(
            Invariant($"First sale after {first.FirstSale:F0} s, first upgrade after {first.FirstUpgrade:F0} s."));
        Console.WriteLine(Invariant($"{played / 60:F1} minutes, played {speed:F0} times faster than real time."));
        // Targets runs lazily and reads the game, so it must be spread into a list before the game
        // is disposed on return.
        return [.. Pacing.Targets(islands, game)];
    }

    /// <summary>
    /// The widths 6, 9, 7, 9, 8 and 10, with the unit in the last, match the heading that Run
    /// prints.
    /// </summary>
    private static void Print(IslandRecord island) => Console.WriteLine(
        Invariant($"{island.Number,6}{island.Seconds / 60,9:F1}{island.Trips,7}{island.Coins,9}")
        + Invariant($"{island.LevelsBought,8}{island.StruggleSeconds,8:F0} s"));
}
