/*
 * Count takes the first live terrain, assigns each texel that still has height to one layer and
 * turns the totals into areas. With no terrain data it logs a warning and stops.
 */
namespace Game.Dev;

/// <summary>Logs how many square units of each layer of sand are left.</summary>
public sealed class DevSandSquareCounter : Component
{
    public void Count()
    {
        if (Engine.Live<TerrainSurface>().First?.Data is not { } data)
        {
            Engine.Log.Warning("No sand is shown, so none can be measured.");
            return;
        }

        var (rows, columns) = (data.LayerWeights.GetLength(0), data.LayerWeights.GetLength(1));
        var cells = new int[data.LayerColors.Count];
        foreach (var (x, z) in data.Whole.Iterate())
        {
            // The weights may have another resolution than the heights: with 256 columns over 512
            // texels, x = 300 reads column 150. Multiplying first keeps the integer division from
            // giving 0.
            if (data[z, x] > 0)
                cells[data.GetTexelTextureIndex(columns * x / data.Resolution, rows * z / data.Resolution)]++;
        }

        var areas = Array.ConvertAll(cells, count => Scalar.RoundToInt(count * data.Spacing.X * data.Spacing.Y));
        Engine.Log.Info("Square: " + string.Join(", ", areas));
        Engine.Log.Info($"Total: {areas.Sum()}");
    }
}
