/*
 * Checks that a relief follows the digs in its terrain and that the chunks cut from it form a
 * closed surface. ReliefOf takes in the terrain as it is, so the Update after a dig has only that
 * dig to report. One test sets the reported areas against a relief built afresh, one looks at the
 * bottom of a pit, and one collects the edges of all triangles and pairs them up.
 */
using Rendering.Sand;

namespace Tests.RenderingTests;

public sealed class ReliefTests
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.5f, 0.8f, -0.3f));

    // Its cells are not square.
    private static readonly Vector3 Size = new(13, 1.2f, 10);

    [Theory]
    [InlineData(25, 20, 12, 15)]
    [InlineData(0, 0, 9, 9)]
    [InlineData(58, 60, 7, 5)]
    public void A_dig_changes_only_the_reported_areas_and_matches_a_fresh_start(int x, int z, int width, int height)
    {
        var terrain = Slab.Of(Size, samples: 65);
        // Both start from the full slab, but only the followed one is updated after the dig, which
        // leaves the other as a record of the old state.
        var (before, followed) = (ReliefOf(terrain), ReliefOf(terrain));

        terrain.Level(new RectInt(x, z, width, height));
        var (shape, light) = followed.Update();

        var fresh = ReliefOf(terrain);
        foreach (var cell in Cells(fresh.Size))
        {
            // Takes new values only inside the areas that Update reported. A report that is too
            // small therefore leaves an old value in place, and the comparison with the fresh
            // relief fails.
            var (drawn, lit) = (shape.Contains(cell) ? followed : before, light.Contains(cell) ? followed : before);
            Assert.Equal(fresh.HeightAt(cell.X, cell.Y), drawn.HeightAt(cell.X, cell.Y), tolerance: 1e-5f);
            Assert.Equal(fresh.LightAt(cell.X, cell.Y), lit.LightAt(cell.X, cell.Y));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01f, true)]
    public void The_ground_shows_only_where_all_the_sand_is_gone(float floor, bool isSandDrawn)
    {
        var terrain = Slab.Of(Size, samples: 65);
        terrain.Level(new RectInt(20, 20, 20, 20), floor);

        var relief = ReliefOf(terrain);

        // The probe is sample 30 of a pit from 20 to 39, far from its walls; a remaining 0.01 of
        // sand must still count as sand.
        Assert.Equal(isSandDrawn, relief.HeightAt(relief.Margin + 30, relief.Margin + 30) > 0);
    }

    [Fact]
    public void Coarse_and_fine_triangles_meet_without_cracks_and_face_up()
    {
        var terrain = Slab.Of(Size, samples: 65);
        terrain.Level(new RectInt(22, 0, 11, 37));
        var (relief, chunk) = (ReliefOf(terrain), new SandChunk());

        var edges = new HashSet<(Vector3 From, Vector3 To)>();
        // Here the helper counts chunks, not cells: the division gives the number of chunks along
        // a side.
        foreach (var place in Cells(relief.Size / SandChunk.Cells))
        {
            chunk.Cut(relief, place.X, place.Y);
            foreach (var corners in chunk.Indices.ToArray().Select(i => chunk.Vertices[i]).Chunk(3))
            {
                // The cross product points up only if the corners run the right way round and
                // enclose an area.
                Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);
                edges.UnionWith([(corners[0], corners[1]), (corners[1], corners[2]), (corners[2], corners[0])]);
            }
        }

        var visible = edges.Where(edge => edge.From.Y > 0 || edge.To.Y > 0).ToList();
        Assert.NotEmpty(visible);
        // Each edge needs a neighbour that runs along it the other way, with exactly equal
        // corners, across chunk borders too. The filter above spares edges that lie flat at height
        // 0.
        Assert.All(visible, edge => Assert.Contains((edge.To, edge.From), edges));
    }

    private static Relief ReliefOf(TerrainData terrain)
    {
        var relief = new Relief(terrain, ToSun);
        relief.Update();
        return relief;
    }

    /// <summary>
    /// Goes row by row: with a side of 4, number 6 becomes (2, 1).
    /// </summary>
    private static IEnumerable<Vector2Int> Cells(int side) =>
        Enumerable.Range(0, side * side).Select(i => new Vector2Int(i % side, i / side));
}
