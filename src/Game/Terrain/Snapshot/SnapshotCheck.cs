namespace Game.Terrain;

/// <summary>Tells whether a saved snapshot can be put back on an island.</summary>
internal static class SnapshotCheck
{
    // The island is its sand and the beach around it, which is nowhere this wide.
    private const float BeachReach = 5;
    private const float Slack = 1;

    /// <param name="save">The snapshot.</param>
    /// <param name="terrain">The island, not yet dug.</param>
    /// <param name="platform">The box around the home platform.</param>
    /// <returns>What is wrong with it, if anything.</returns>
    public static string? FindFault(SaveProfile save, TerrainSurface terrain, Bounds? platform)
    {
        if (save.LevelTerrainHeights is { } heights && !Fits(heights, terrain.Data.Resolution))
            return "its height map does not fit the island";

        Vector3 position = save.HeroPos;
        var isOnGround = MathF.Abs(position.Y) <= Slack && float.IsFinite(position.X + position.Z + save.HeroEulerY);
        if (!isOnGround || !(IsOnIsland(position, terrain) || IsOnPlatform(position, platform)))
            return "the hero is neither on the island nor on the platform";

        var trunk = save.SandInTrunk;
        if (trunk.Any(sand => sand.Key == ESand.None || !Enum.IsDefined(sand.Key) || sand.Value < 0)
            || trunk.Sum(sand => (long)sand.Value) > int.MaxValue)
        {
            return "its trunk holds impossible sand";
        }

        return null;
    }

    private static bool Fits(float[,] heights, int resolution) =>
        heights.GetLength(0) == resolution && heights.GetLength(1) == resolution
        && Array.TrueForAll(heights.Cells().ToArray(), float.IsFinite);

    private static bool IsOnIsland(Vector3 position, TerrainSurface terrain)
    {
        var data = terrain.Data;
        var local = (position - terrain.Node.Position).xz();
        return !data.IsBare(data.SamplesAround(local / data.Spacing, new Vector2(BeachReach) / data.Spacing));
    }

    private static bool IsOnPlatform(Vector3 position, Bounds? platform) => platform is { } box
        && Rect.FromCorners(box.Min.xz() - new Vector2(Slack), box.Max.xz() + new Vector2(Slack))
            .Contains(position.xz());
}
