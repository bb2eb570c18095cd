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
        var verb = new Command("campaign", "Plays the whole game by pointer input and checks its pacing.") { islands, seed };
        verb.SetAction(given => Verdict.Of("campaign", () => Run(given.GetValue(islands), given.GetValue(seed))));
        return verb;
    }

    private static IEnumerable<string> Run(int? wanted, int seed)
    {
        var stopwatch = Stopwatch.StartNew();
        using var game = Play.NewGame(seed, new() { WithTutorial = true });
        var all = game.Config.ActiveScenes.Islands.Count;
        var bot = new Bot(game);
        List<IslandRecord> islands = [];

        Console.WriteLine("island  minutes  trips    coins  levels  struggle");
        while (islands.Count < Math.Clamp(wanted ?? all, 1, all))
        {
            if (islands.Count > 0)
                bot.TravelOn();
            var island = bot.PlayIsland();
            islands.Add(island);
            Console.WriteLine(Invariant(
                $"{island.Number,6}  {island.Seconds / 60,7:F1}  {island.Trips,5}  {island.Coins,7}  {island.LevelsBought,6}  {island.StruggleSeconds,6:F0} s"));
        }

        var played = game.Engine.Clock.UnscaledTime;
        Console.WriteLine(Invariant($"First sale after {islands[0].FirstSale:F0} s, first upgrade after {islands[0].FirstUpgrade:F0} s."));
        Console.WriteLine(Invariant($"{played / 60:F1} minutes, played {played / stopwatch.Elapsed.TotalSeconds:F0} times faster than real time."));
        return [.. Pacing.Misses(islands, game)];
    }
}
