/*
 * Checks that a broken design file stops the launch with a DesignException that points at the
 * fault. Each case copies the shipped design folder to a temporary one, spoils one record there by
 * a regular expression, and starts the game on the copy. The message must begin with the file's
 * name and contain the expected text.
 */
using System.Text.RegularExpressions;
using Content;
using Content.Loading;

namespace Tests.ContentTests;

public sealed class DesignDataTests
{
    [Theory]
    [InlineData("Hero", "\"Friction\":", "\"Friction\"", "line ")]
    [InlineData("Hero", "Friction", @"\ud800", "UTF-16")]
    [InlineData("Hero", "Friction", "Fiction", "field Fiction")]
    [InlineData("Hero", "Friction", "Acceleration", "field Acceleration")]
    [InlineData("Hero", "(?<=HeroMaterial\": \")", "No", "field HeroMaterial: The catalogue holds no material")]
    [InlineData("Hero", "\"HeroMaterial.*", "", "field HeroMaterial: It is missing")]
    [InlineData("Hero", @"(?<=MinBrushScale"": \[)", "1, ", "field MinBrushScale: Expected 3 numbers")]
    [InlineData("Sand", "(?<=\"Red\": \")#", "", "field Types.Red")]
    [InlineData("Skins", "\"Skin\": \"CarSkin\",", "", "field SkinConfigs.Default.Skin: It is missing")]
    [InlineData("Sand", "\"Red.*", "", "field Types: Red is missing")]
    [InlineData("Sand", "\"None.*", "", "field Types: None is missing")]
    [InlineData("Trolley", "(?<=SplineEndOffset\": )0", "1", "field SplineEndOffset")]
    [InlineData("UnloadBuilding", "(?<=PerSecond\": )", "-", "field SandParticlesPerSecond")]
    [InlineData("Ads", "GDPR", "Gdrp", "field BlockersInter[")]
    [InlineData("GameFeatures", "\"Kind\": \"Mine\"", "\"Kind\": \"Cave\"", "field Features.Mine_lvl3")]
    [InlineData("GameFeatures", "Mine_lvl11", "OilDerrick", "field Features.Mine_lvl11: It needs a record")]
    [InlineData("Fossil", "\"Prototype_Part1\",", "", "Prototype_Part1 has no stand")]
    [InlineData("Upgrades", @"(?<=NozzleCyclePrice"": \[)", "0, ", "Levels: It needs")]
    [InlineData("Islands/Island02", "\"Color\": \"Yellow\"", "\"Color\": \"Viollet\"", "field Sand: It must give each")]
    [InlineData("Islands/Island01", "\"Sand\": \"Orange\"", "\"Sand\": \"Red\"", "field Picture[0].Sand")]
    [InlineData("Islands/Island01", @"(?<=Dots"": \[)", "1, ", "field Picture[0]: It must be one shape")]
    public void A_fault_stops_the_start_and_names_its_file_and_field(
        string record, string pattern, string edit, string expected)
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        foreach (var shipped in Directory.GetFiles(DesignLoader.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(DesignLoader.ShippedFolder, shipped)));
            // Records may lie in subfolders such as Islands, which must exist before a file can be
            // written there.
            copy.Directory!.Create();
            var text = File.ReadAllText(shipped);
            // Only the last part of the record's path is compared, so Islands/Island02 picks
            // Island02.json.
            var isFaulty = copy.Name == Path.GetFileName(record) + ".json";
            File.WriteAllText(copy.FullName, isFaulty ? Regex.Replace(text, pattern, edit) : text);
        }

        var error = Record.Exception(() =>
            GameLauncher.Start(new() { DataFolder = folder }, new() { DesignFolder = folder }));

        // IsType fails on null, so a case whose edit does no harm to the start fails here.
        Assert.StartsWith($"Design file {record}.json", Assert.IsType<DesignException>(error).Message);
        Assert.Contains(expected, error.Message);
    }
}
