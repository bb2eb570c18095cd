/*
 * Checks the relief, and the triangles cut from it, after a rectangle has been dug out of a full
 * slab of sand. Slab and Dig prepare the terrain, and ReliefOf returns a relief that has already
 * taken in its present state, so that a later Update reports only what was dug since. The tests
 * compare such a followed relief with a fresh one, probe the floor of a pit, and match the edges
 * of all chunks against each other.
 */
using Rendering.Sand;

namespace Tests.RenderingTests;

public sealed class ReliefTests
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.5f, 0.8f, -0.3f));

    /// <summary>Full to its edges, and with cells that are not square.</summary>
    internal static TerrainData Slab(Color color)
    {
        var heights = new float[65, 65];
        heights.Cells().Fill(1);
        var weights = new float[1, 1, 1] { { { 1 } } };
        return new TerrainData(new Vector3(13, 1.2f, 10), heights, weights, [color]);
    }

    /// <summary>
    /// SetHeights gets one value for each sample of the area, so a 12 by 15 dig passes 180 equal
    /// heights.
    /// </summary>
    internal static void Dig(TerrainData terrain, RectInt area, float floor = 0) =>
        terrain.SetHeights(area, [.. Enumerable.Repeat(floor, area.Width * area.Height)]);

    [Theory]
    [InlineData(25, 20, 12, 15)]
    [InlineData(0, 0, 9, 9)]
    [InlineData(58, 60, 7, 5)]
    public void ADigChangesOnlyTheReportedAreasAndMatchesAFreshStart(int x, int z, int width, int height)
    {
        var terrain = Slab(Color.White);
        // Only one of the two is updated after the dig; the other keeps the old state, as a
        // picture does where nothing is redrawn.
        var (before, followed) = (ReliefOf(terrain), ReliefOf(terrain));

        Dig(terrain, new RectInt(x, z, width, height));
        var (shape, light) = followed.Update();

        var fresh = ReliefOf(terrain);
        foreach (var cell in Cells(fresh.Size))
        {
            // A cell outside a reported area is read from the old relief, so a change that Update
            // fails to report shows up as a difference from the fresh one. Shape and light have an
            // area each and are judged apart.
            var (drawn, lit) = (shape.Contains(cell) ? followed : before, light.Contains(cell) ? followed : before);
            Assert.Equal(fresh.HeightAt(cell.X, cell.Y), drawn.HeightAt(cell.X, cell.Y), tolerance: 1e-5f);
            Assert.Equal(fresh.LightAt(cell.X, cell.Y), lit.LightAt(cell.X, cell.Y));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01f, true)]
    public void TheGroundShowsOnlyWhereAllTheSandIsGone(float floor, bool isSandDrawn)
    {
        var terrain = Slab(Color.White);
        Dig(terrain, new RectInt(20, 20, 20, 20), floor);

        var relief = ReliefOf(terrain);

        // Sample 30 lies in the middle of the dug 20 to 39, and Margin shifts it from terrain to
        // relief coordinates.
        Assert.Equal(isSandDrawn, relief.HeightAt(relief.Margin + 30, relief.Margin + 30) > 0);
    }

    [Fact]
    public void CoarseAndFineTrianglesMeetWithoutCracksAndFaceUp()
    {
        var terrain = Slab(Color.White);
        Dig(terrain, new RectInt(22, 0, 11, 37));
        var (relief, chunk) = (ReliefOf(terrain), new SandChunk());

        var edges = new HashSet<(Vector3 From, Vector3 To)>();
        foreach (var place in Cells(relief.Size / SandChunk.Cells))
        {
            chunk.Cut(relief, place.X, place.Y);
            foreach (var corners in chunk.Indices.ToArray().Select(i => chunk.Vertices[i]).Chunk(3))
            {
                // A triangle without area would give 0, so this rejects those as well as the ones
                // that face down.
                Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);
                edges.UnionWith([(corners[0], corners[1]), (corners[1], corners[2]), (corners[2], corners[0])]);
            }
        }

        var visible = edges.Where(edge => edge.From.Y > 0 || edge.To.Y > 0).ToList();
        Assert.NotEmpty(visible);
        // Neighbours that both face up run along their common edge in opposite directions. Where
        // one long edge met two short ones, no reverse would be found. Edges lying wholly at
        // height 0 are left out above.
        Assert.All(visible, edge => Assert.Contains((edge.To, edge.From), edges));
    }

    private static Relief ReliefOf(TerrainData terrain)
    {
        var relief = new Relief(terrain, ToSun);
        relief.Update();
        return relief;
    }

    private static IEnumerable<Vector2Int> Cells(int side) =>
        Enumerable.Range(0, side * side).Select(i => new Vector2Int(i % side, i / side));
}
