/*
 * Each public method picks its rows and a line format, and Dump writes them under a header. Both
 * use the same path, so the later dump replaces the earlier one.
 */
namespace Game.Dev;

/// <summary>Writes balance tables for a spreadsheet. A relative path starts in the data folder.</summary>
public sealed class DumpToCsv(string path, UpgradeConfig upgradeConfig, LevelsConfig levelsConfig) : Component
{
    public void DumpUpgrade() =>
        Dump("Price, Value", upgradeConfig.Levels, level => $"{level.Price}, {level.Value}");

    /// <summary>
    /// Layers of 10 grains worth 2 and 5 worth 3 give the line "15, 35".
    /// </summary>
    public void DumpLevels() => Dump(
        "Sand, Value",
        levelsConfig.Levels.Select(level => level.Sand),
        sand => $"{sand.Sum(layer => layer.Count)}, {sand.Sum(layer => layer.Count * layer.GrainValue)}");

    private void Dump<T>(string header, IEnumerable<T> rows, Func<T, FormattableString> line)
    {
        var file = Path.Combine(Engine.Options.DataFolder, path);
        // Lines stay FormattableString until here, because a culture with decimal commas would
        // split a value into two columns.
        File.WriteAllLines(file, [header, .. rows.Select(line).Select(FormattableString.Invariant)]);
        Engine.Log.Info($"Wrote {file}");
    }
}
