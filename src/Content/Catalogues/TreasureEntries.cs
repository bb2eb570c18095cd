/*
 * Hands the catalogue build functions for the templates, so no node exists until one of them is
 * called. The flat silhouette material is the exception: it is created during registration.
 */
namespace Content.Catalogues;

/// <summary>Buried objects, their rewards and their effects.</summary>
internal static class TreasureEntries
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add("Puff", () => Effects.Puff(Color.White, size: 1).Node);
        catalogue.Add("Silhouette", new Material(Shading.Flat));
        catalogue.Add("Coin", Coin.Build);
        catalogue.Add("CoinsReward", TreasureIcons.Coins);
        catalogue.Add("DinoDiggerReward", TreasureIcons.DinoDigger);
        catalogue.Add("SaucerReward", TreasureIcons.Saucer);
    }
}
