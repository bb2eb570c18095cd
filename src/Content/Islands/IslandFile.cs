namespace Content.Islands;

/// <summary>
/// One island as it is written down. Every place is on the sheet of <see cref="Sketch"/>, which is enlarged until
/// the outline holds <see cref="Area"/> and then laid against the pier.
/// </summary>
public sealed class IslandFile
{
    public required string Name { get; init; }

    /// <summary>Square units inside the outline.</summary>
    public required float Area { get; init; }

    public required float Thickness { get; init; }

    /// <summary>The first layer is the background of the picture.</summary>
    public required List<LevelSandData> Sand { get; init; }

    public required Sketch Outline { get; init; }

    /// <summary>Painted in order, each stroke over the ones before.</summary>
    public required List<Sketch> Picture { get; init; }

    /// <summary>How many of each prop are scattered on the sand.</summary>
    public Dictionary<EProp, int> Props { get; init; } = [];

    /// <summary>How far north the trolley station's bay lies on the west coast.</summary>
    public float Station { get; init; }

    public List<BuriedObject> Buried { get; init; } = [];

    /// <summary>What the rules need to know of the island. The tyres leave marks in its main colour.</summary>
    public LevelConfig ToLevel(SandConfig sand)
    {
        var trail = sand.Types[Sand[0].Color].Color.Darker(0.2f);
        var fading = new Gradient(trail with { A = 0.55f }, trail with { A = 0 });
        return new LevelConfig { Sand = [.. Sand], TrailColor = fading };
    }

    /// <summary>The first thing wrong with the file, as the field and a sentence.</summary>
    public (string Field, string Problem)? FindFault()
    {
        if (Area is not (>= 50 and <= 2000))
            return (nameof(Area), "must lie between 50 and 2000");
        if (Thickness is not (> 0 and <= IslandPlan.MaxHeight))
            return (nameof(Thickness), "must be above 0 and at most 2");
        if (Sand.Count is 0 or > TerrainSurface.MaxLayers)
            return (nameof(Sand), $"must hold 1 to {TerrainSurface.MaxLayers} layers");
        if (Sand.Select(layer => layer.Color).Except([ESand.None]).Count() < Sand.Count)
            return (nameof(Sand), "must give each layer a colour of its own");
        if (Sand.Exists(layer => !layer.IsPlayable))
            return (nameof(Sand), "must give each layer some grains, and no value below zero");
        if (Outline is not { IsWellFormed: true, Dots: null, Line: null, Width: 0, Mirror: false, Around: 1 })
            return (nameof(Outline), "must be one filled shape");
        if (Picture.FindIndex(stroke => !stroke.IsWellFormed) is >= 0 and var malformed)
            return ($"{nameof(Picture)}[{malformed}]", "must be one shape with the right amount of numbers");
        if (Picture.FindIndex(stroke => !Sand.Exists(layer => layer.Color == stroke.Sand)) is >= 0 and var foreign)
            return ($"{nameof(Picture)}[{foreign}].Sand", "is not one of the island's layers");
        return null;
    }
}
