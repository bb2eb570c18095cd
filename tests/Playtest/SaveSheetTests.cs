/*
 * Checks that the printed sheet of a saved profile shows a change in the lines it belongs to and
 * nowhere else. Each case writes an untouched sample profile and a changed one to disk with
 * NrbfWriter, reads both back through SaveSheet, and compares the two lists of lines. The changes
 * and the keys they must touch stand in one table, and the theory gets only their names.
 */
using Game.Core.Nrbf;
using Playtest.Saves;

namespace Tests.PlaytestTests;

public sealed class SaveSheetTests
{
    /// <summary>A change to a profile, and the keys whose lines it must change, and no others.</summary>
    private static readonly Dictionary<string, (string Keys, Action<GameProfile> Make)> Table = new()
    {
        ["one more grain in the trunk"] = ("trunk, trunk colours", profile => profile.Save.SandInTrunk[ESand.Blue]++),
        ["the trunk's colours swapped"] = ("trunk colours", profile =>
            profile.Save.SandInTrunk = new() { [ESand.Orange] = 3, [ESand.Blue] = 12 }),
        ["the prices in another order"] = ("prices", profile =>
            profile.Save.SandPrices = profile.Save.SandPrices.Reverse().ToDictionary()),
        ["a coin less"] = ("coins", profile => profile.SoftCurrency.Value--),
        ["another island"] = ("island", profile => profile.LevelNumber.Value++),
        ["a little more of one island dug"] = ("progress", profile =>
            profile.Levels[5].Progress.Value = float.BitIncrement(profile.Levels[5].Progress.Value)),
        ["one height a step higher"] = ("terrain", profile =>
            profile.Save.LevelTerrainHeights![4, 5] = float.BitIncrement(profile.Save.LevelTerrainHeights[4, 5])),
        ["the hero a step further east"] = ("hero position", profile =>
            profile.Save.HeroPos.x = float.BitIncrement(profile.Save.HeroPos.x)),
    };

    public static TheoryData<string> Changes => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_file_prints_each_change_in_the_lines_of_what_changed(string change)
    {
        using var folder = new TempFolder();
        var before = Print(folder, SampleProfile.Create(mapSide: 9));
        // The two profiles must come out equal before the change, so both are made with the same
        // arguments; any other difference would show up as an extra key.
        var profile = SampleProfile.Create(mapSide: 9);
        Table[change].Make(profile);

        var after = Print(folder, profile);

        // Except keeps the order of the second sheet, so a table entry must name its keys in the
        // order in which the sheet prints them.
        Assert.Equal(Table[change].Keys, string.Join(", ", after.Except(before).Select(Key)));
        // Lines that vanish escape the check above, so the keys must also be the same and in the
        // same order.
        Assert.Equal(before.Select(Key), after.Select(Key));
    }

    private static string Key(string line) => line.Split(':')[0];

    private static List<string> Print(TempFolder folder, GameProfile profile)
    {
        var path = Path.Join(folder.Path, "save.dat");
        // The second call overwrites the first file, which is harmless because the lines of the
        // first are already in a list.
        File.WriteAllBytes(path, [.. new NrbfWriter().Write(profile)]);
        return [.. SaveSheet.Read(path)];
    }
}
