/*
 * Checks the shipped design data of the islands: their sand colours, their sand layers and the
 * geometry of their shores. The configuration and the atlas are loaded once into static fields,
 * and the theories run for each scene name in the normal and small lists. Each theory builds an
 * IslandPlan from the atlas and measures points or texels against it.
 */
using Content.Catalogs;
using Content.Islands;
using Content.Loading;
using Content.Pier;

namespace Tests.ContentTests;

public sealed class IslandTests
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and each later one here needs those above
    /// it.
    /// </summary>
    private static readonly DesignLoader Loader = new(DesignLoader.ShippedFolder, Catalog.Create());
    private static readonly RootConfig Config = Loader.Load();
    private static readonly IslandAtlas Atlas = IslandAtlas.Load(Loader, Config);

    public static TheoryData<string> Islands =>
        [.. Config.ScenesNormal.Islands.Concat(Config.ScenesSmall.Islands).Select(scene => scene.SceneName)];

    [Fact]
    public void The_islands_have_palettes_of_their_own_and_show_every_colour()
    {
        // Sorted, so that two levels with the same colours in another order count as the same
        // palette.
        var palettes = Config.LevelsNormal.Levels.ConvertAll(level => level.Sand.Select(layer => layer.Color).Order());

        Assert.Equal(palettes.Count, palettes.DistinctBy(colors => string.Join(' ', colors)).Count());
        Assert.Equal(Enum.GetValues<ESand>().Skip(1), palettes.SelectMany(colors => colors).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void Every_layer_can_give_its_grains_and_the_soft_one_meets_the_pier(string island)
    {
        var plan = new IslandPlan(Atlas[island]);
        var data = plan.BuildTerrain(Config.Sand);
        // Pairs each texel above zero with its place in the world and the layer that weighs most
        // there; on a tie the first layer wins.
        var texels = (
            from z in Enumerable.Range(0, data.Resolution)
            from x in Enumerable.Range(0, data.Resolution)
            where data[z, x] > 0
            let layer = Enumerable.Range(0, plan.File.Sand.Count).MaxBy(layer => data.LayerWeights[z, x, layer])
            select (At: plan.Extent.Min + data.PositionOf(x, z).xz(), Layer: layer)).ToList();

        var nearest = texels.MinBy(texel => Vector2.Distance(texel.At, PierLayout.Home.xz()));
        Assert.Equal(0, nearest.Layer);
        Assert.InRange(nearest.At.Y, 1, 4);
        // A layer that leads in 400 texels may have a Count from 1 to 100; with fewer than 4
        // texels no Count passes.
        Assert.All(plan.File.Sand.Index(), layer =>
            Assert.InRange(layer.Item.Count, 1, texels.Count(texel => texel.Layer == layer.Index) / 4));
        Assert.All(plan.File.Sand.Skip(1), layer => Assert.True(
            layer.Hardness > plan.File.Sand[0].Hardness && layer.GrainValue > plan.File.Sand[0].GrainValue));
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void The_shore_wall_holds_the_sand_and_the_station_and_keeps_out_the_track_and_the_groves(string island)
    {
        var plan = new IslandPlan(Atlas[island]);
        var coast = new IslandCoast(plan, new Rng(1));
        var wall = new Figure(plan.ShoreWall, IsClosed: true);
        var track = new Figure(coast.TrolleyRoute, IsClosed: false);

        // Distance is below zero inside the closed wall, so these points must lie more than 1.45
        // within it.
        Assert.All(plan.Outline.Points.Append(plan.Station), point => Assert.True(wall.Distance(point) < -1.45f));
        Assert.All(plan.ShoreWall, point => Assert.True(track.Distance(point) > 0.3f));
        Assert.All(coast.Groves().Where(node => node.Name == "Palm"), palm =>
            Assert.True(wall.Distance(palm.Position.xz()) > 0.5f));
        Assert.All(plan.Buried, buried =>
            Assert.True(plan.SandDistance(buried.At) < -1.5f, $"{buried.Id} is not buried."));

        // A wall that stops short of the shore could be driven around.
        Assert.All(plan.Buried.SelectMany(buried => buried.Wall ?? []), end => Assert.True(wall.Distance(end) > -0.7f));
    }
}
