namespace Content.Catalogs;

/// <summary>The vehicle's skins and paint.</summary>
internal static class VehicleEntries
{
    public static void AddTo(Catalog catalog)
    {
        var paint = new Material();
        catalog.Add("Hero", paint);
        AddSkin("Car", () => CarModel.Parts);
        AddSkin("Dinosaur", () => DinosaurModel.Parts);
        AddSkin("Saucer", () => SaucerModel.Parts);

        // A skin is not modelled until it is first worn.
        void AddSkin(string name, Func<SkinParts> parts)
        {
            catalog.Add($"{name}Skin", () => new SkinBuilder(parts(), paint).Build(name));
            catalog.Add($"{name}Model", () => new SkinBuilder(parts(), paint).BuildModel(name));
        }
    }
}
