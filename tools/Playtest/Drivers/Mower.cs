namespace Playtest.Drivers;

/// <summary>
/// Keeps the vehicle in fresh sand, row after row, and empties its trunk on the spot. Unlike <see cref="Sweeper"/> it
/// steps no frame itself, so that the frames can be measured.
/// </summary>
internal sealed class Mower(Play game)
{
    private const float RowWidth = 5;
    private const float Turning = 2;

    private readonly Queue<Vector3> _turns = new(Turns(game.Find<TerrainSurface>()));

    /// <summary>Comes before each frame.</summary>
    public void Steer()
    {
        if (game.IsTrunkFull)
            game.EmptyTrunk();

        if (_turns.TryPeek(out var turn) && game.Approach(turn) < Turning)
            _turns.Dequeue();
    }

    private static IEnumerable<Vector3> Turns(TerrainSurface sand)
    {
        var (data, step) = (sand.Data, Scalar.CeilToInt(RowWidth / sand.Data.Spacing.Y));
        yield return Vector3.Zero;
        for (var z = step; z < data.Resolution; z += step)
        {
            var columns = Enumerable.Range(0, data.Resolution).Where(x => data[z, x] > 0).ToList();
            if (z / step % 2 == 0)
                columns.Reverse();
            foreach (var x in columns.Take(1).Concat(columns.TakeLast(1)))
                yield return sand.Node.Position + data.PositionOf(x, z);
        }
    }
}
