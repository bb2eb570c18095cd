/*
 * Registers the templates as functions, so their nodes are made only when a template is built. The
 * silhouette's material is made at once, and each lookup returns that same one.
 */
namespace Content.Catalogs;

/// <summary>Buried objects, their rewards and their effects.</summary>
internal static class TreasureEntries
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add("Puff", () => Effects.Puff(Color.White, size: 1).Node);
        catalog.Add("Silhouette", new Material(Shading.Flat));
        catalog.Add("Coin", Coin.Build);
        catalog.Add("CoinsReward", TreasureIcons.Coins);
        catalog.Add("DinoDiggerReward", TreasureIcons.DinoDigger);
        catalog.Add("SaucerReward", TreasureIcons.Saucer);
    }
}
