using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Game.Core.Nrbf;
using static System.FormattableString;

namespace Playtest.Saves;

/// <summary>
/// What a save file holds, one <c>key: value</c> line each, in an order that never changes. Numbers are written so that
/// they read back exactly, so two files that print alike hold the same.
/// </summary>
public static class SaveSheet
{
    /// <summary>Reads the file as the game does, but repairs nothing.</summary>
    /// <exception cref="Exception">The file cannot be read, in any of the ways that the game's reader fails.</exception>
    public static IEnumerable<string> Read(string path) => Lines((GameProfile)NrbfReader.Read(
        SavingSystem.LoadFile(path) ?? throw new FileNotFoundException("There is no file."), typeof(GameProfile)));

    public static IEnumerable<string> Lines(GameProfile profile)
    {
        var save = profile.Save;
        var islands = (profile.Levels ?? []).Skip(1).ToList();
        yield return Line("island", profile.LevelNumber?.Value);
        yield return Line("farthest island", profile.MaxLevelReached?.Value);
        yield return Line("coins", profile.SoftCurrency?.Value);
        yield return Line("gems", profile.HardCurrency?.Value);
        yield return Line("delayed reward", profile.DelayedReward);
        yield return Line("trunk", save?.SandInTrunk?.Values.Sum());
        yield return Line("trunk colours", Pairs(save?.SandInTrunk?.OrderBy(pair => pair.Key)));

        // In the order in which the colours were first priced, which decides where missing prices are taken from.
        yield return Line("prices", Pairs(save?.SandPrices));
        yield return Line("sale remainder", save?.SaleRemainder);
        yield return Line("station remainder", save?.StationRemainder);
        yield return Line("progress", Each(islands, island => island?.Progress?.Value));
        yield return Line("stars", Each(islands, island => island?.Stars?.Value));
        yield return Line("unlocked", Each(islands, island => island?.Unlocked?.Value is true ? 1 : 0));
        yield return Line("upgrades", Pairs(profile.Upgrades?.OrderBy(pair => pair.Key)
            .Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.Value))));
        yield return Line("upgrade cycle", profile.UpgradeCycle?.Value);
        yield return Line("skin", profile.UsedSkin?.Value);
        yield return Line("finds", profile.Diggables is { } finds ? string.Join(", ", finds) : null);
        yield return Line("features", profile.GameFeatures is { } features ? string.Join(", ", features) : null);
        yield return Line("snapshot island", save?.SavedLevel);
        yield return Line("hero position", save?.HeroPos is { } at ? Invariant($"{at.x} {at.y} {at.z}") : null);
        yield return Line("hero heading", save?.HeroEulerY);
        yield return Line("terrain", Digest(save?.LevelTerrainHeights));
    }

    private static string Line(string key, object? value) => $"{key}: {Text(value)}";

    // The shortest text that reads back as the same number, whatever the culture.
    private static string Text(object? value) => value is null ? "none" : Invariant($"{value}");

    private static string Each(List<LevelProfile> islands, Func<LevelProfile?, object?> value) =>
        string.Join(' ', islands.Select(island => Text(value(island))));

    private static string? Pairs<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? pairs) =>
        pairs is null ? null : string.Join(", ", pairs.Select(pair => $"{pair.Key} {Text(pair.Value)}"));

    /// <summary>The sides of the height map and a digest of its bits, so that a change to any height shows.</summary>
    private static string? Digest(float[,]? heights)
    {
        if (heights is null)
            return null;

        var bytes = MemoryMarshal.CreateReadOnlySpan(
            ref MemoryMarshal.GetArrayDataReference(heights), heights.Length * sizeof(float));
        return $"{heights.GetLength(0)}x{heights.GetLength(1)} {Convert.ToHexStringLower(SHA256.HashData(bytes))}";
    }
}
