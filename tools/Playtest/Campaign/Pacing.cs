namespace Playtest.Campaign;

/// <summary>The pace that the economy is tuned to.</summary>
internal static class Pacing
{
    /// <summary>The targets missed by the islands played, and once all are played, by the whole game.</summary>
    public static IEnumerable<string> Misses(IReadOnlyList<IslandRecord> islands, Play game) =>
        Targets(islands, game).Where(target => !target.IsMet).Select(target => target.Text);

    private static IEnumerable<(bool IsMet, string Text)> Targets(IReadOnlyList<IslandRecord> islands, Play game)
    {
        yield return (islands[0].FirstSale <= 30, "the first sale comes within 30 s");
        yield return (islands[0].FirstUpgrade <= 60, "the first upgrade comes within 60 s");
        foreach (var island in islands)
        {
            var name = $"island {island.Number}";
            yield return (island.SecondStar is >= 90 and <= 420, $"{name} takes 1.5 to 7 minutes");
            yield return (island.Trips is >= 4 and <= 12, $"{name} takes 4 to 12 trips");
            yield return (island.LongestDrySpell <= 3, $"{name} has at most 3 trips in a row with nothing affordable");
            yield return (island.Number == 1 || island.ExcessHardness > 0, $"{name} has sand that slows the vehicle");
            yield return (island.Number >= 17 || !island.HasBoughtEverything, $"{name} leaves something to buy");
        }

        if (islands.Count < game.Config.ActiveScenes.Islands.Count)
            yield break;

        yield return (islands.Count(island => island.StruggleSeconds >= 1) >= 8, "the vehicle struggles on 8 islands");
        var minutes = islands.Sum(island => island.Seconds) / 60;
        yield return (minutes is >= 60 and <= 110, "the game takes 60 to 110 minutes");
        foreach (var (stand, config) in game.Config.Fossil.Fossil)
            yield return (config.Parts.TrueForAll(game.Profile.Diggables.Contains), $"the {stand} stand is complete");
        foreach (var feature in game.Config.GameFeatures.Features.Keys)
            yield return (game.Profile.GameFeatures.Contains(feature), $"{feature} is finished");
    }
}
