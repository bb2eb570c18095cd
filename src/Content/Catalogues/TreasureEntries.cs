namespace Content.Catalogues;

/// <summary>Buried objects, their rewards and their effects.</summary>
internal static class TreasureEntries
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add("Puff", () => Effects.Puff(Color.White, size: 1).Node);
        catalogue.Add("Silhouette", new Material(Shading.Flat));
    }
}
