namespace Game.Level;

/// <summary>
/// What the buyers pay for a grain of each colour, kept in the save file. It learns each island's prices as the island
/// comes, and a colour that an island lacks keeps the price that it had.
/// </summary>
public sealed class PriceTable(GameProfile profile, LevelsConfig islands)
{
    private Dictionary<ESand, float> Prices => profile.Save.SandPrices;

    public bool IsEmpty => Prices.Count == 0;

    /// <summary>
    /// Takes over the prices of the island that has come. A colour that the table lacks, as a file from before the
    /// prices were kept lacks every one, first takes the price of the farthest island reached that has it: so the
    /// table comes out as a run from the first island on would have made it, and the trunk sells at what it was worth.
    /// </summary>
    public void Learn(LevelConfig island)
    {
        foreach (var (color, price) in Latest(islands.Levels.Take(profile.MaxLevelReached.Value)))
            Prices.TryAdd(color, price);
        foreach (var layer in island.Sand)
            Prices[layer.Color] = layer.GrainValue;
    }

    // No entry is ever removed, so the first colour priced stays first, also through the save file.
    public float Of(ESand type) => Prices.TryGetValue(type, out var price) ? price : Prices.First().Value;

    /// <summary>Each colour at the price of the last of these islands that has it, in the order first met.</summary>
    private static Dictionary<ESand, float> Latest(IEnumerable<LevelConfig> reached)
    {
        var prices = new Dictionary<ESand, float>();
        foreach (var layer in reached.SelectMany(island => island.Sand))
            prices[layer.Color] = layer.GrainValue;
        return prices;
    }
}
