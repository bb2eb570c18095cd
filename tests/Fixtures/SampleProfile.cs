/*
 * Fills a GameProfile with fixed values that depend on nothing but the map side, which sets the
 * size of the saved terrain.
 */
namespace Tests.Fixtures;

/// <summary>A profile from the middle of a game, with something in every field.</summary>
public static class SampleProfile
{
    public static GameProfile Create(int mapSide)
    {
        var heights = new float[mapSide, mapSide];
        // Walks the grid row by row with one index, giving heights from 0 up to 96/97. With a side
        // of 100, i = 250 sets [2, 50] to 56/97.
        for (var i = 0; i < heights.Length; i++)
            heights[i / mapSide, i % mapSide] = i % 97 / 97f;

        // The null in Levels makes the index equal the island's number, and the soft currency is
        // beyond the range of an int.
        return new GameProfile
        {
            LevelNumber = new(3),
            MaxLevelReached = new(4),
            SoftCurrency = new(5_000_000_000),
            HardCurrency = new(7),
            Levels = [null!, .. Enumerable.Range(1, 20).Select(Island)],
            Upgrades = Enum.GetValues<EUpgrade>().Skip(1)
                .ToDictionary(type => type, type => new ReactiveProperty<int>((int)type % 5)),
            UpgradeCycle = new(1),
            UsedSkin = new(ESkin.FlyingSaucer),
            Tutorial = { ToUploadCount = 2, IsMoved = true },
            Analitics = { IsDig = true, UseUpgradeCounter = 9, DiscoveredDiggables = [EDiggable.Chest] },
            Diggables = [EDiggable.Prototype_Part1, EDiggable.Mine_lvl3],
            Save = new SaveProfile
            {
                SavedLevel = 3,
                LevelTerrainHeights = heights,
                HeroPos = new Vector3(1, 2, 3),
                HeroEulerY = 45,
                SandInTrunk = { [ESand.Orange] = 12, [ESand.Blue] = 3 },
                SandPrices = { [ESand.Orange] = 5.25f, [ESand.Blue] = 2.65f },
                SaleRemainder = 0.5f,
                StationRemainder = 0.25f,
            },
            DelayedReward = 35,
            GameFeatures = [EGameFeature.Wall_lvl6],
        };
    }

    /// <summary>
    /// Islands 1 to 3 have a star and progress, 4 is unlocked but untouched, and the rest are
    /// locked, in keeping with MaxLevelReached.
    /// </summary>
    private static LevelProfile Island(int number) =>
        new(unlocked: number <= 4) { Stars = new(number <= 3 ? 1 : 0), Progress = new(number <= 3 ? 0.7f : 0) };
}
