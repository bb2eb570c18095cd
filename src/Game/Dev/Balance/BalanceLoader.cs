/*
 * Replaces the live balance tables with spreadsheet values when its scope initializes. Upgrades,
 * sand and coins are loaded in that order, each with its own request, and each table is changed as
 * soon as its rows pass the checks. The sheet loader remembers its latest response, so calls that
 * pass only an index depend on the Load just before them.
 */
namespace Game.Dev;

/// <summary>
/// Overwrites the running upgrade, sand and coin tables from the spreadsheet, until something fails. What the game
/// could not go on with is skipped with a warning.
/// </summary>
public sealed class BalanceLoader(
    IGoogleSheetLoader googleSheetLoader,
    GoogleSheetsConfig googleSheetsConfig,
    UpgradesConfig upgradesConfig,
    SecondStarReward secondStarReward,
    LevelsConfig levelsConfig,
    FeatureFlags featureFlags,
    GameProfile gameProfile,
    Log log) : IInitializable
{
    private const string Sheet = "ForLoader!";
    private const string Range_Sand = Sheet + "O2:W22";
    private const string Range_Bonuses = Sheet + "M2:M22";
    private const string Range_StartCoins = Sheet + "B20:C20";

    /// <summary>
    /// The position of an entry is also the index of its range in the response. The flag tells
    /// whether values are rounded as well as prices; wheel counts stay exact.
    /// </summary>
    private static readonly (string Range, EUpgrade Kind, bool RoundsValues)[] UpgradeRanges =
    [
        (Sheet + "B2:C14", EUpgrade.TrunkSize, true),
        (Sheet + "D2:E14", EUpgrade.WheelCount, false),
        (Sheet + "F2:G43", EUpgrade.EnginePower, true),
        (Sheet + "H2:I43", EUpgrade.NozzleSize, true),
        (Sheet + "J2:K43", EUpgrade.PipesSize, true),
    ];

    /// <summary>Rounds to a tidy number, in steps that grow with it: 1234 to 1230, 987654 to 990000.</summary>
    public static int Beautify(int value)
    {
        // A logarithm needs a positive number, so zero and negatives come back unchanged.
        if (value <= 0)
            return value;

        var digits = MathF.Log10(value);
        // The fraction of the logarithm reflects the leading digits: below about 1.58 the unit is
        // 10, below about 3.16 it is 25, and above that 50. So 2010 has step 25 and becomes 2000.
        var unit = (digits % 1) switch { < 0.2f => 10, < 0.5f => 25, _ => 50 };
        // Small values would give a step of 0 and a division by zero. For 7 the product is 0.05,
        // so the step is raised to 1 and 7 stays 7.
        var step = Math.Max(1, Scalar.RoundToInt(unit * MathF.Pow(10, MathF.Floor(digits - 3))));
        // Rounding up can pass the int range: 2147483647 has step 25000000 and would become
        // 2150000000, so the result is capped before the cast.
        return (int)Math.Min(step * Math.Round((double)value / step), int.MaxValue);
    }

    public void Initialize()
    {
        // Only a SheetsException is caught, and nothing is rolled back. If the sand request fails,
        // the new upgrades stay and the coins are not touched.
        try
        {
            LoadUpgrades();
            LoadSand();
            LoadCoins();
            log.Info("The balance is loaded from the spreadsheet.");
        }
        catch (SheetsException error)
        {
            log.Warning($"Loading the balance stopped. {error.Message}");
        }
    }

    private IReadOnlyList<ValueRange> Load(params string[] ranges) =>
        googleSheetLoader.Load(googleSheetsConfig.SpreadsheetId(featureFlags), ranges);

    private void LoadUpgrades()
    {
        var response = Load([.. UpgradeRanges.Select(entry => entry.Range)]);
        foreach (var (index, (range, kind, roundsValues)) in UpgradeRanges.Index())
        {
            // The first row is the header, so it is not a level.
            var levelCount = response[index].Values.Count - 1;
            // The checks run before GetList because an empty range would throw there and stop the
            // whole load. The owned level must stay a valid zero-based index: with level 12 owned,
            // 12 rows are refused and 13 accepted.
            if (!upgradesConfig.Upgrades.TryGetValue(kind, out var upgrade))
                log.Warning($"{range} is skipped: the game has no table for {kind}.");
            else if (levelCount <= 0)
                log.Warning($"Data not found for \"{kind}\" upgrade! \r\n {range} holds no values.");
            else if (levelCount <= gameProfile.Upgrades[kind].Value)
                log.Warning($"{range} is skipped: it ends before the level of {kind} that the profile owns.");
            else
                upgrade.Levels = googleSheetLoader.GetList<UpgradeData>(index).ConvertAll(Tidy);

            UpgradeData Tidy(UpgradeData level) =>
                new(Beautify(level.Price), roundsValues ? Beautify(level.Value) : level.Value);
        }
    }

    private void LoadSand()
    {
        var rows = googleSheetLoader.GetList<SandData>(Load(Range_Sand), 0);
        if (rows.Count > levelsConfig.Levels.Count)
            log.Warning($"{Range_Sand} has more rows than there are islands; the rest are skipped.");

        // Zip stops at the shorter list, so islands without a row keep their sand.
        foreach (var (index, (level, row)) in levelsConfig.Levels.Zip(rows).Index())
        {
            // The rewritten layers are copies, checked together before they are assigned, so an
            // island changes completely or not at all.
            List<LevelSandData> sand = [.. level.Sand.Select(row.Rewrite)];
            if (sand.TrueForAll(layer => layer.IsPlayable))
                level.Sand = sand;
            else
                log.Warning($"{Range_Sand} is skipped for island {index + 1}: a layer has no grains or pays below 0.");
        }
    }

    private void LoadCoins()
    {
        // The result is not used here, but the loader keeps it: below, index 0 is the bonuses and
        // index 1 the start coins.
        Load(Range_Bonuses, Range_StartCoins);
        var bonuses = googleSheetLoader.GetList<BonusData>(0).ConvertAll(row => row.Bonus);
        if (bonuses.Count < levelsConfig.Levels.Count)
        {
            log.Warning($"{Range_Bonuses} has fewer rows than there are islands; the rest keep their coins.");
            // Fills the tail from the current coins at the same positions. With 3 rows and 5
            // islands, the last two keep theirs.
            bonuses.AddRange(secondStarReward.Coins.Skip(bonuses.Count));
        }

        secondStarReward.Coins = bonuses;
        googleSheetLoader.PopulateObject(secondStarReward, 1);
    }

    /// <summary>Hardness, grain count and grain value of an island's first, second and further layers.</summary>
    private sealed record SandData(int h1, int h2, int h3, int c1, int c2, int c3, float v1, float v2, float v3)
    {
        public LevelSandData Rewrite(LevelSandData layer, int index) => index switch
        {
            0 => layer with { Hardness = h1, Count = c1, GrainValue = v1 },
            1 => layer with { Hardness = h2, Count = c2, GrainValue = v2 },
            _ => layer with { Hardness = h3, Count = c3, GrainValue = v3 },
        };
    }

    /// <summary>The coins of an island's second star.</summary>
    private sealed record BonusData(int Bonus);
}
