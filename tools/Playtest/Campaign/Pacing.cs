/*
 * Turns the records of a campaign into targets that are met or missed. The first island is held to
 * its early sales, each island to its own limits, and the whole game to its totals once there are
 * as many records as islands. At least one record is needed.
 */
namespace Playtest.Campaign;

/// <summary>The pace that the economy is tuned to.</summary>
internal static class Pacing
{
    /// <summary>Those of the islands played so far, and once all are played, those of the whole game.</summary>
    public static IEnumerable<Target> Targets(IReadOnlyList<IslandRecord> islands, Play game)
    {
        // A sale that never came is null, and the comparison with null is false, so the target is
        // missed.
        yield return new(islands[0].FirstSale <= 30, "the first sale comes within 30 s");
        yield return new(islands[0].FirstUpgrade <= 60, "the first upgrade comes within 60 s");
        foreach (var island in islands)
        {
            var name = $"island {island.Number}";
            // Measured to the second star, in seconds; the clearing up after it is not counted.
            yield return new(island.SecondStar is >= 90 and <= 420, $"{name} takes 1.5 to 7 minutes");
            yield return new(island.Trips is >= 4 and <= 12, $"{name} takes 4 to 12 trips");
            yield return new(island.LongestDrySpell <= 3, $"{name} has at most 3 trips in a row that buy nothing");
            yield return new(island.Number == 1 || island.ExcessHardness > 0, $"{name} slows the vehicle somewhere");
            yield return new(island.Number >= 17 || !island.HasBoughtEverything, $"{name} leaves something to buy");
        }

        if (islands.Count < game.Config.ActiveScenes.Islands.Count)
            yield break;

        // An island counts once its struggling adds up to a full second.
        var struggles = islands.Count(island => island.StruggleSeconds >= 1);
        yield return new(struggles >= 8, "the vehicle struggles on 8 islands");
        // Adds up the time on the islands only, without the travel between them.
        var minutes = islands.Sum(island => island.Seconds) / 60;
        yield return new(minutes is >= 60 and <= 110, "the game takes 60 to 110 minutes");
        foreach (var (stand, config) in game.Config.Fossil.Fossil)
            yield return new(config.Parts.TrueForAll(game.Profile.Diggables.Contains), $"{stand} is complete");
        foreach (var feature in game.Config.GameFeatures.Features.Keys)
            yield return new(game.Profile.GameFeatures.Contains(feature), $"{feature} is finished");
    }
}
