namespace Game.Terrain;

/// <summary>Tells whether a saved snapshot can be put back on an island.</summary>
internal static class SnapshotCheck
{
    private const float HeightSlack = 1;

    /// <param name="save">The snapshot.</param>
    /// <param name="resolution">Of the island's height map.</param>
    /// <param name="walls">Those round the island and the platform. Outside them the hero would be stranded.</param>
    /// <returns>What is wrong with it, if anything.</returns>
    public static string? FindFault(SaveProfile save, int resolution, IEnumerable<WallCollider> walls)
    {
        if (save.LevelTerrainHeights is { } heights && !Fits(heights, resolution))
            return "its height map does not fit the island";

        Vector3 position = save.HeroPos;
        var isFinite = float.IsFinite(position.X + position.Y + position.Z + save.HeroEulerY);
        if (!isFinite || MathF.Abs(position.Y) > HeightSlack || !walls.Any(wall => wall.Encloses(position.xz())))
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
}
