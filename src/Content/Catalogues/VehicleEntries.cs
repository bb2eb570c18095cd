namespace Content.Catalogues;

/// <summary>The vehicle's skins and paint.</summary>
internal static class VehicleEntries
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add("Hero", new Material());
    }
}
