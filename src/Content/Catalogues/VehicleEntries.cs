namespace Content.Catalogues;

/// <summary>The vehicle's skins and paint.</summary>
internal static class VehicleEntries
{
    public static void AddTo(Catalogue catalogue)
    {
        var paint = new Material();
        catalogue.Add("Hero", paint);
        AddSkin("Car", () => CarModel.Parts);
        AddSkin("Dinosaur", () => DinosaurModel.Parts);
        AddSkin("Saucer", () => SaucerModel.Parts);

        // A skin is not modelled until it is first worn.
        void AddSkin(string name, Func<SkinParts> parts)
        {
            catalogue.Add($"{name}Skin", () => new SkinBuilder(parts(), paint).Build(name));
            catalogue.Add($"{name}Model", () => new SkinBuilder(parts(), paint).BuildModel(name));
        }
    }
}
