namespace Content.Catalogs;

/// <summary>What the pier's buildings are drawn with.</summary>
internal static class PierEntries
{
    public static void AddTo(Catalog catalog) =>
        catalog.Add("LockedBuilding", new Material(Shading.Matte) { Color = Color.Hex(0x8E8AB8) });
}
