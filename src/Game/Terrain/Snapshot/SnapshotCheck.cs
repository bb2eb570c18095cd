namespace Game.Terrain;

/// <summary>Tells whether a saved snapshot can be put back on an island.</summary>
internal static class SnapshotCheck
{
    private const float HeightSlack = 1;

    /// <param name="save">The snapshot, of this island.</param>
    /// <param name="resolution">Of the island's height map.</param>
    /// <param name="walls">Those round the island and the platform. Outside them the hero would be stranded.</param>
    /// <returns>What is wrong with its terrain or its hero, if anything.</returns>
    public static string? FindIslandFault(SaveProfile save, int resolution, IEnumerable<WallCollider> walls)
    {
        if (save.LevelTerrainHeights is { } heights && !Fits(heights, resolution))
            return "its height map does not fit the island";

        Vector3 position = save.HeroPos;
        var isFinite = float.IsFinite(position.X + position.Y + position.Z + save.HeroEulerY);
        if (!isFinite || MathF.Abs(position.Y) > HeightSlack || !walls.Any(wall => wall.Encloses(position.xz())))
            return "the hero is neither on the island nor on the platform";

        return null;
    }

    /// <returns>What is wrong with its trunk, which any island may take back, if anything.</returns>
    public static string? FindTrunkFault(SaveProfile save)
    {
        var trunk = save.SandInTrunk;
        var isPossible = trunk.All(sand => sand.Key != ESand.None && Enum.IsDefined(sand.Key) && sand.Value >= 0)
            && trunk.Sum(sand => (long)sand.Value) <= int.MaxValue;
        return isPossible ? null : "its trunk holds impossible sand";
    }

    private static bool Fits(float[,] heights, int resolution) =>
        heights.GetLength(0) == resolution && heights.GetLength(1) == resolution
        && Array.TrueForAll(heights.Cells().ToArray(), float.IsFinite);
}
