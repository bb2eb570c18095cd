/*
 * Runs over a finished RootConfig and changes nothing. The checks are grouped by record and meet
 * in Require, which throws a DesignException at the first rule that fails, so one run reports one
 * fault. Completeness is tested before contents within a group, because later checks read the
 * entries that earlier ones have shown to exist.
 */
namespace Content.Loading;

/// <summary>Checks what no single value shows: that the records are complete and agree with each other.</summary>
internal static class DesignCheck
{
    public static void Run(RootConfig config)
    {
        CheckIslands(config);
        CheckUpgrades(config.Upgrades);
        CheckStands(config);
        CheckFeatures(config.GameFeatures);
        RequireAll(config.Sand.Types, "Sand", "Types");
        // RequireAll passes over the first member, so the entry for None has to be asked for
        // separately.
        Require(config.Sand.Types.ContainsKey(ESand.None), "Sand", "Types", "None is missing.");
        RequireAll(config.Skins.SkinConfigs, "Skins", "SkinConfigs");
        Require(config.Skins.Default != ESkin.None, "Skins", "Default", "It must name a skin.");
        Require(config.UnloadBuilding.CoinsAmounts.Count > 0, "UnloadBuilding", "CoinsAmounts", "It needs an entry.");
        Require(
            config.UnloadBuilding.SandParticlesPerSecond >= 0,
            "UnloadBuilding", "SandParticlesPerSecond", "It is below zero.");
        Require(config.Trolley.SplineEndOffset <= 1, "Trolley", "SplineEndOffset", "The trolley would never arrive.");
        Require(config.GoogleSheets.Timeout > 0, "GoogleSheets", "Timeout", "It must be above zero.");
    }

    private static void CheckIslands(RootConfig config)
    {
        // The three lists obey the same rules; the name beside each one is the file that a fault
        // will point to.
        foreach (var (file, scenes) in new[]
        {
            ("ScenesNormal", config.ScenesNormal), ("ScenesSmall", config.ScenesSmall), ("DevScenes", config.DevScenes),
        })
        {
            Require(scenes.Splash == SplashScene.Name, file, "Splash", "There is no such scene.");
            Require(scenes.Main == MainScene.Name, file, "Main", "There is no such scene.");
            Require(scenes.Platform == PlatformScene.Name, file, "Platform", "There is no such scene.");
            Require(scenes.Islands.Count > 0, file, "Islands", "It needs an island.");
            // The reward table serves each of the lists, so the longest decides: with 12, 5 and 3
            // islands it needs 12 entries. The fault names the reward file, not the scene file.
            Require(
                config.SecondStarReward.Coins.Count >= scenes.Islands.Count,
                "SecondStarReward", "Coins", "It needs an entry for each island.");
        }
    }

    private static void CheckUpgrades(UpgradesConfig upgrades)
    {
        var cycles = upgrades.NozzleCyclePrice.Count;
        Require(cycles > 0, "Upgrades", "NozzleCyclePrice", "It needs an entry for the first cycle.");
        // Must come before the loop, which reads the tables without testing them for null.
        RequireAll(upgrades.Upgrades, "Upgrades", "Upgrades");
        foreach (var (type, table) in upgrades.Upgrades)
        {
            var field = $"Upgrades.{type}.Levels";
            // One entry more than the levels of all cycles together: 5 levels in each of 3 cycles
            // need 16. A table with no levels in its cycle still needs 2.
            var needed = Math.Max(table.LevelsInCycle * cycles, 1) + 1;
            Require(table.Levels.Count >= needed, "Upgrades", field, $"It needs {needed} entries.");
            Require(table.Levels.All(level => level.Price >= 0), "Upgrades", field, "A price is below zero.");
        }
    }

    private static void CheckStands(RootConfig config)
    {
        RequireAll(config.Fossil.Fossil, "Fossil", "Fossil");
        foreach (var (type, stand) in config.Fossil.Fossil)
        {
            // Only the Skin2 reward hands out a skin named here; for other rewards RewardSkin may
            // stay None.
            Require(
                stand.RewardType != EReward.Skin2 || stand.RewardSkin != ESkin.None,
                "Fossil", $"Fossil.{type}.RewardSkin", "It must name a skin.");
            foreach (var part in stand.Parts)
            {
                // The lookup answers with a single stand. A part listed under two stands can match
                // only one of them, so the check fails at the other.
                Require(
                    config.Fossil.GetFossilByPart(part) == type,
                    "Fossil", $"Fossil.{type}.Parts", $"{part} already belongs to another stand.");
            }
        }

        // The opposite direction: the loop above starts from the stands and cannot notice a part
        // that none of them lists.
        foreach (var part in Enum.GetValues<EDiggable>().Skip(1).Where(EDiggableExt.IsHasStand))
            Require(config.Fossil.GetFossilByPart(part) != EFossil.None, "Fossil", "Fossil", $"{part} has no stand.");
    }

    private static void CheckFeatures(GameFeaturesConfig config)
    {
        RequireKind<DynamiteFeatureConfig>(
            "Dynamite", EGameFeature.Dynamite_lvl2, EGameFeature.Wall_lvl6, EGameFeature.Dynamite_lvl9);
        RequireKind<MineFeatureConfig>("Mine", EGameFeature.Mine_lvl3, EGameFeature.Mine_lvl11);
        RequireKind<ChestFeatureConfig>("Chest", EGameFeature.Chest);

        void RequireKind<T>(string kind, params EGameFeature[] features)
        {
            foreach (var feature in features)
            {
                // A missing feature comes back as null, which is no T either, so absence and a
                // wrong kind give the same fault.
                Require(
                    config.Features.GetValueOrDefault(feature) is T,
                    "GameFeatures", $"Features.{feature}", $"It needs a record of the kind {kind}.");
            }
        }
    }

    /// <summary>Every member of the enumeration but its first, which stands for none.</summary>
    private static void RequireAll<TKey, T>(Dictionary<TKey, T> entries, string record, string field)
        where TKey : struct, Enum
    {
        // GetValues sorts by unsigned value, not by declaration, so the member skipped is the one
        // numbered lowest. An entry that is present but null counts as missing.
        foreach (var key in Enum.GetValues<TKey>().Skip(1))
            Require(entries.TryGetValue(key, out var entry) && entry is not null, record, field, $"{key} is missing.");
    }

    /// <summary>
    /// Arguments are evaluated even when the rule holds, so a problem text must not read anything
    /// that the condition is there to guard. The record is given without its extension.
    /// </summary>
    private static void Require(bool holds, string record, string field, string problem)
    {
        if (!holds)
            throw new DesignException(record + ".json", field, problem);
    }
}
