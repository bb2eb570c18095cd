/*
 * Checks a loaded profile field by field against the game's configuration, and replaces or clamps
 * what does not fit. Apply runs before the builder's steps, so a missing list or upgrade cycle
 * stays null here and is added there without a warning. Most repairs go through Clamp and Fill,
 * which report through Warn. The island numbers are settled first, because the island entries are
 * judged by them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>
/// Brings a decoded profile within what the game can play, and warns of each change. What an older build simply
/// did not save is left for <see cref="IGameProfileBuilder"/> to add.
/// </summary>
public sealed class ProfileRepair(
    ScenesConfig scenesConfig, UpgradesConfig upgradesConfig, SkinsConfig skinsConfig, Log log)
{
    public void Apply(GameProfile profile)
    {
        // Has to come first, as the result is the lower bound of the next line. With 5 islands, a
        // saved 7 becomes 5, and the farthest island can then only be 5.
        Clamp(ref profile.LevelNumber, 1, scenesConfig.Islands.Count, "island number");
        Clamp(ref profile.MaxLevelReached, profile.LevelNumber.Value, scenesConfig.Islands.Count, "farthest island");
        // Stopping at half the type's range leaves room for later additions before a sum
        // overflows.
        Clamp(ref profile.SoftCurrency, 0, long.MaxValue / 2, "coins");
        Clamp(ref profile.HardCurrency, 0, int.MaxValue / 2, "gems");
        Fill(ref profile.Tutorial, new TutorialProfile(), "tutorial record");
        // The list is left null on purpose: AddMissing then fills it from the collected diggables,
        // so those are not reported again as first finds.
        Fill(ref profile.Analitics, new AnaliticsProfile { DiscoveredDiggables = null! }, "analytics record");
        if (Warn(profile.DelayedReward < 0, "delayed reward"))
            profile.DelayedReward = 0;
        if (profile.UpgradeCycle is not null)
            Clamp(ref profile.UpgradeCycle, 0, upgradesConfig.NozzleCyclePrice.Count - 1, "upgrade cycle");
        // A missing skin reads as None and passes, which leaves the null property for
        // OnAfterDeserialize.
        var skin = profile.UsedSkin?.Value ?? ESkin.None;
        if (Warn(skin != ESkin.None && !skinsConfig.SkinConfigs.ContainsKey(skin), "skin"))
            profile.UsedSkin!.Value = ESkin.None;

        RepairIslands(profile.Levels ?? [], profile.MaxLevelReached.Value);
        RepairUpgrades(profile.Upgrades ?? []);

        // The rest of the snapshot is checked against its island, when that loads.
        if (profile.Save is not null)
            Fill(ref profile.Save.SandInTrunk, [], "trunk");

        // Made anew rather than thinned out, so that the colours keep the order in which they were priced.
        if (profile.Save?.SandPrices is { } prices && Warn(!prices.All(IsPossible), "sand price"))
            profile.Save.SandPrices = new(prices.Where(IsPossible));
        if (profile.Save is { } save)
        {
            RepairCoins(ref save.SaleRemainder, "sale remainder");
            RepairCoins(ref save.StationRemainder, "station remainder");
        }
    }

    private static bool IsPossible(KeyValuePair<ESand, float> price) =>
        price.Key != ESand.None && Enum.IsDefined(price.Key) && float.IsFinite(price.Value) && price.Value >= 0;

    private void RepairIslands(List<LevelProfile> levels, int farthest)
    {
        for (var number = 1; number < levels.Count; number++)
        {
            var level = levels[number];
            // Island 1 is within the farthest, so the null entry 0 is not read. The entry before
            // was repaired in the previous round, so its stars can be trusted to exist. With
            // farthest 2, island 3 counts as earned once island 2 has a star.
            var isEarned = number <= farthest || levels[number - 1].Stars.Value > 0;
            Fill(ref level, new LevelProfile(isEarned), "island entry");
            Fill(ref level.Unlocked, new ReactiveProperty<bool>(isEarned), "island lock");
            Clamp(ref level.Stars, 0, GcLevel.MaxStars, "stars");
            Clamp(ref level.Progress, 0, 1, "island progress");
            levels[number] = level;
        }
    }

    private void RepairUpgrades(Dictionary<EUpgrade, ReactiveProperty<int>> upgrades)
    {
        // Walks a copy of the keys, because the loop removes and replaces entries.
        foreach (var type in upgrades.Keys.ToList())
        {
            if (Warn(!upgradesConfig.Upgrades.TryGetValue(type, out var table), "kind of upgrade"))
            {
                upgrades.Remove(type);
                continue;
            }

            var level = upgrades[type];
            Clamp(ref level, 0, table!.Levels.Count - 1, "upgrade level");
            upgrades[type] = level;
        }
    }

    private void RepairCoins(ref float coins, string what)
    {
        // Written as a negated test so that NaN, which fails every comparison, is caught too.
        if (Warn(!(coins >= 0 && float.IsFinite(coins)), what))
            coins = 0;
    }

    private void Clamp<T>([NotNull] ref ReactiveProperty<T>? field, T min, T max, string what)
        where T : INumber<T>
    {
        Fill(ref field, new ReactiveProperty<T>(min), what);
        // T.Clamp would let NaN through, so it becomes the minimum. A progress of 1.5 becomes 1,
        // set in the existing property.
        var clamped = T.IsNaN(field.Value) ? min : T.Clamp(field.Value, min, max);
        if (Warn(clamped != field.Value, what))
            field.Value = clamped;
    }

    private void Fill<T>([NotNull] ref T? field, T fresh, string what)
        where T : class
    {
        Warn(field is null, what);
        field ??= fresh;
    }

    private bool Warn(bool isBroken, string what)
    {
        if (isBroken)
            log.Warning($"The profile was repaired: {what} missing or out of range.");
        return isBroken;
    }
}
