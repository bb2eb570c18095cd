/*
 * Checks that height data clamps what is written and can tell a reader which area has changed
 * since a version.
 */
namespace Tests.PlatformTests;

public sealed class TerrainDataTests
{
    [Fact]
    public void Tells_each_reader_what_has_changed_since_it_last_looked()
    {
        var data = Slab.Of(Vector3.One, samples: 16, fill: 0);
        data.SetHeights(new RectInt(1, 2, 2, 1), [0.5f, -1]);
        var seen = data.Version;
        data.SetHeights(new RectInt(8, 9, 1, 1), [1]);

        Assert.Equal((0.5f, 0f), (data[2, 1], data[2, 2]));
        // The writes cover x 1 to 9 and y 2 to 10, ends excluded, so the box around both is 8 by
        // 8.
        Assert.Equal(new RectInt(1, 2, 8, 8), data.ChangedSince(0));
        Assert.Equal(new RectInt(8, 9, 1, 1), data.ChangedSince(seen));
        Assert.True(data.ChangedSince(data.Version).IsEmpty);

        for (var write = 0; write < 500; write++)
            data.SetHeights(new RectInt(0, 0, 1, 1), [1]);
        Assert.True(data.ChangedSince(seen).Contains(new Vector2Int(8, 9)));
    }
}
