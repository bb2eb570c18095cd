/*
 * Checks the grid types and map helpers on tiny maps of characters. Parse turns a picture into a
 * map and Print turns a map back, so that expected results can be read as pictures. Several tests
 * move a map's lowest corner away from zero, which shows up code that confuses cell positions with
 * array indexes.
 */
namespace Tests.TerrainTests;

public sealed class GridTests
{
    [Fact]
    public void Rectangles_are_walked_by_rows_and_around_their_border()
    {
        var map = new Map<int>(new RectInt(5, -1, 3, 2));

        Assert.Equal(Cells((5, -1), (6, -1), (7, -1), (5, 0), (6, 0), (7, 0)), map);
        // The border is walked once around, starting beside the lowest corner and ending on it.
        Assert.Equal(Cells((6, -1), (7, -1), (7, 0), (6, 0), (5, 0), (5, -1)), map.Perimeter());
        // A zero or negative size gives no cells, not an error.
        foreach (var empty in new RectInt[] { new(1, 1, 3, 0), new(1, 1, 0, 3), new(1, 1, -2, -2) })
            Assert.Empty(empty.Iterate().Concat(new Perimeter(empty)));
    }

    [Fact]
    public void A_frame_covers_its_rectangle_however_it_is_turned_and_mirrored()
    {
        var rect = new RectInt(2, -3, 4, 3);
        var frame = new LocalMap(rect);
        for (var turn = 0; turn < 4; turn++)
        {
            frame.Rotate_CCW90(1);
            // A copy, so mirroring leaves frame alone; after four quarter turns it must be back
            // where it began.
            var mirrored = frame;
            mirrored.MirrorX_global();
            // One axis lies along X and the other has no X part, so the sum is the sign of the
            // former, which this mirror flips.
            Assert.Equal(-frame.AxisX().X - frame.AxisY().X, mirrored.AxisX().X + mirrored.AxisY().X);
            mirrored.MirrorY_global();
            // Both mirrors together make a half turn, which reverses both axes.
            Assert.Equal((-frame.AxisX(), -frame.AxisY()), (mirrored.AxisX(), mirrored.AxisY()));

            // Compared as sets, because a turned frame visits the same cells in another order.
            Assert.Equal(rect.Iterate().ToHashSet(), mirrored.Select(mirrored.GetWorld).ToHashSet());
            Assert.All(mirrored, local => Assert.Equal(local, mirrored.GetLocal(mirrored.GetWorld(local))));
            var part = new RectInt(1, 1, 2, 1);
            // A frame inside a frame: its local cells must reach the world cells that the outer
            // frame gives for the part.
            var inner = new LocalMap(frame, part);
            Assert.Equal(part.Iterate().Select(frame.GetWorld), inner.Select(inner.GetWorld));
        }

        Assert.Equal((Vector2Int.Right, rect.Min), (frame.AxisX(), frame.GetWorld(0, 0)));
    }

    [Fact]
    public void Growing_and_trimming_keep_cells_where_they_were()
    {
        var map = Parse("#.");
        // The new cell at (-1, 1) with its border spans x from -2 to 0 and y from 0 to 2. Joined
        // with the old cells this makes 4 by 3, and the gaps take the init character.
        map.SetExtend(new RectInt(-1, 1, 1, 1), '#', init: '~', setAll: true, border: 1);
        Assert.Equal((new Vector2Int(-2, 0), "~~#./~#~~/~~~~"), (map.Min, Print(map)));

        // Trimming can also grow the map. The two marked cells and a border of 1 reach down to y =
        // -1, which adds a row of plus signs.
        MapUtils.Trim(map, '#', border: 1, cell: '+', setAll: true);
        Assert.Equal((new Vector2Int(-2, -1), "++++/~~#./~#~~/~~~~"), (map.Min, Print(map)));

        // Without a border only the 2 by 2 box around the marked cells is left.
        MapUtils.Trim(map, '#', border: 0, cell: '+', setAll: true);
        Assert.Equal((new Vector2Int(-1, 0), "~#/#~"), (map.Min, Print(map)));
    }

    [Fact]
    public void Copies_are_independent_and_need_the_same_size()
    {
        var map = Parse("ab/cd");
        var copy = new FixedMap<char>(map);
        // Moves the map without touching its contents, so (7, 7) is now the cell that held a.
        map.SetMin(new(7, 7));
        map[7, 7] = 'x';
        Assert.Equal("ab/cd", Print(copy));

        copy.Set(map);
        Assert.Equal("xb/cd", Print(copy));
        // Four cells as well, but 4 by 1 instead of 2 by 2: the shape counts, not the number of
        // cells.
        Assert.Throws<ArgumentException>(() => copy.Set(Parse("abcd")));
    }

    [Theory]
    [InlineData("##.#/#..#", '.', "##../#...")]
    [InlineData("##.#/...#", '~', "~~.#/...#")]
    [InlineData("#./.#", '.', "../.#")]
    [InlineData("..", '~', "..")]
    public void Only_the_largest_island_is_left(string before, char fill, string after)
    {
        // In the first picture three joined cells beat two. Cells that touch only at a corner are
        // separate islands, and of equal islands the later one stays. A map without islands is
        // left unchanged.
        var map = Parse(before);
        map.SetMin(new(-4, 9));
        new MapUtils().FloodSmallIslands(map, '#', fill);
        Assert.Equal(after, Print(map));
    }

    [Fact]
    public void A_flood_counts_its_cells_and_refuses_to_change_nothing()
    {
        var (map, utils) = (Parse("..#./#.#."), new MapUtils());
        // Filling with the same character would leave filled cells still matching, so the call is
        // refused.
        Assert.Throws<ArgumentException>(() => utils.Flood(map, Vector2Int.Zero, '.', '.'));
        // The fill goes through (0, 0), (1, 0) and (1, 1); the walls keep it from the last column.
        Assert.Equal(3, utils.Flood(map, Vector2Int.Zero, '.', '~'));
        Assert.Equal("~~#./#~#.", Print(map));
    }

    [Fact]
    public void Neighbours_are_told_from_corners()
    {
        var map = Parse("xabx/c..d/xefx");
        var middle = new RectInt(1, 1, 2, 1);

        // The letters touch the sides of the middle. The x cells touch only its corners and the
        // dots lie inside it, so neither count.
        Assert.Equal("abcdef", string.Concat("abcdefx.".Where(cell => MapUtils.HasAdjacent(map, middle, cell))));
        // Around the whole map there are only cells outside it, which the safe form reads as the
        // default character.
        Assert.True(MapUtils.HasAdjacentSafe(map, map.Rect, '\0'));
        Assert.Equal("ac", string.Concat("abcd.".Where(cell => MapUtils.HasAdjacentSafe(map, map.Min, cell))));
        // This form looks at the four diagonal neighbours alone.
        Assert.Equal("bfx", string.Concat("abcefx".Where(cell => MapUtils.HasAdjacentD(map, middle.Min, cell))));
    }

    [Fact]
    public void Only_the_safe_remap_forgives_an_unknown_cell()
    {
        var (map, mapping) = (Parse("ab"), new Dictionary<char, char> { ['a'] = 'z' });
        map.SetMin(new(3, 3));

        // The b has no entry: Remap throws, RemapSafe gives the default character, and Replace,
        // working in place, keeps the b.
        Assert.Throws<KeyNotFoundException>(() => MapUtils.Remap(map, mapping));
        Assert.Equal("z\0", Print(MapUtils.RemapSafe(map, mapping)));
        MapUtils.Replace(map, mapping);
        Assert.Equal("zb", Print(map));
    }

    private static IEnumerable<Vector2Int> Cells(params (int X, int Y)[] cells) =>
        cells.Select(cell => new Vector2Int(cell.X, cell.Y));

    /// <summary>Rows from the lowest up, parted by slashes.</summary>
    private static Map<char> Parse(string picture)
    {
        var rows = picture.Split('/');
        var map = new Map<char>(rows[0].Length, rows.Length);
        // The first row sets the width, so the rows of a picture must be equally long.
        foreach (var (x, y) in map)
            map[x, y] = rows[y][x];
        return map;
    }

    /// <summary>
    /// Cutting the cells into rows relies on the map being walked row by row. The position is not
    /// printed, so tests that care compare Min as well.
    /// </summary>
    private static string Print(IMap<char> map) =>
        string.Join('/', map.Select(map.Get).Chunk(map.Size.X).Select(row => new string(row)));
}
