namespace Game.Level;

/// <summary>
/// What a buyer pays for a grain of each colour. It learns each island's prices as the island comes, and a colour that
/// an island lacks keeps the price that it had.
/// </summary>
public sealed class PriceTable(Dictionary<ESand, float> prices)
{
    /// <summary>A table that lasts only as long as its buyer.</summary>
    public PriceTable()
        : this([])
    {
    }

    public bool IsEmpty => prices.Count == 0;

    public void Learn(LevelConfig island)
    {
        foreach (var layer in island.Sand)
            prices[layer.Color] = layer.GrainValue;
    }

    // No entry is ever removed, so the first colour priced stays first, also through the save file.
    public float Of(ESand type) => prices.TryGetValue(type, out var price) ? price : prices.First().Value;
}
