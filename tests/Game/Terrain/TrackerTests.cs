/*
 * Checks how digging uncovers buried objects, pixel by pixel, and what must hold for the objects
 * an island buries. Most tests feed texels straight to the tracker and compare its dug counts with
 * the pixel counts of the objects. Others build or reconfigure objects wrongly and require an
 * error that names the island and the part. The remaining ones cover the restart and a game with
 * the fossils switched off.
 */
using Content.Treasure;

namespace Tests.TerrainTests;

public sealed class TrackerTests
{
    private const EDiggable Skull = EDiggable.Prototype_Part1;

    [Fact]
    public void An_object_is_discovered_and_then_excavated_by_the_first_pixel_beyond_each_share()
    {
        using var game = SmallIslands.Start();
        var (tracker, events, shares) = (game.Get<IFossilDigger>(), game.Get<GameEvents>(), game.Config.Fossil);
        // Merges both events and notes the dug count at the instant each fires, so the list holds
        // the exact pixel that triggered it, in order of firing.
        var counts = events.OnFossileDiscovered.Merge(events.OnFossileExcavated)
            .Where(id => id == Skull).Select(id => tracker.DiggedCount[id].Value).Record();
        Assert.False(tracker.IsAllDiscovered.CurrentValue);

        // Goes over the texels twice; the second pass must add nothing, or the count would exceed
        // the number of pixels below.
        foreach (var texel in game.Texels.Concat(game.Texels))
            tracker.Dig(texel);

        var pixels = tracker.GetPixelCount(Skull);
        // The truncated share plus one is the first whole count beyond it. With 100 pixels and a
        // share of 0.25, for example, that is 26. A list of two also shows that each event fired
        // once.
        Assert.Equal(
            [(int)(pixels * shares.PercentDiscovered) + 1, (int)(pixels * shares.PercentToExcavateComplete) + 1],
            counts);
        Assert.Equal(pixels, tracker.DiggedCount[Skull].Value);
        Assert.True(tracker.IsAllDiscovered.CurrentValue);
    }

    [Fact]
    public void A_dug_texel_allocates_nothing()
    {
        // With both shares at 1 the count can never pass the limit, so no event fires and the
        // measurement covers plain digging alone.
        using var game = SmallIslands.Start(
            1, config => config.Fossil.PercentDiscovered = config.Fossil.PercentToExcavateComplete = 1);
        var (tracker, texels) = (game.Get<IFossilDigger>(), game.Texels.ToArray());
        // The delegate and the array of texels are created before the measurement, since their own
        // allocations would count in it.
        Action<Vector2Int> dig = texel => tracker.Dig(texel);

        Assert.Equal(0, Allocation.Of(() => Array.ForEach(texels, dig)));
        // Guards against a pass in which no texel touched the object.
        Assert.True(tracker.DiggedCount[Skull].Value > 0);
    }

    [Fact]
    public void What_was_uncovered_counts_again_after_a_restart()
    {
        using var game = SmallIslands.Start();
        game.Uncover(Skull);
        game.RunFor(6);

        game.Restart();

        Assert.True(game.Get<IFossilDigger>().IsDiscovered[Skull].CurrentValue);
        // The discovery noted before the restart must not be noted again when the uncovered pixels
        // are counted anew.
        Assert.Single(game.Profile.Analitics.DiscoveredDiggables, Skull);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_island_loads_and_all_that_it_buries_lies_under_sand(bool small)
    {
        using var game = Play.NewGame(new() { SmallLevels = small });
        for (var island = 1; island <= game.Get<LevelsConfig>().Levels.Count; island++)
        {
            game.TravelTo(island);
            var (tracker, ground) = (game.Get<IFossilDigger>(), game.Sand);
            // Digs just where there is sand. A pixel of an object outside the sand is then never
            // dug, and the full count required below isn't reached.
            foreach (var texel in game.Texels.Where(texel => ground[texel.Y, texel.X] > 0))
                tracker.Dig(texel);

            // The lower bound of 25 rejects objects with hardly any pixels, for which the equality
            // below would mean little.
            Assert.All(tracker.DiggedCount, dug => Assert.InRange(dug.Value.Value, 25, int.MaxValue));
            Assert.All(tracker.DiggedCount, dug => Assert.Equal(tracker.GetPixelCount(dug.Key), dug.Value.Value));
        }
    }

    [Theory]
    [InlineData("Small1: Diplodocus_P4 is one buried object more", 5, new[] { 4, 5, 6, 7 })]
    [InlineData("Small1: Diplodocus_P1 is buried twice", 5, new[] { 4, 4 })]
    [InlineData("Small1: the silhouettes of Diplodocus_P1 and Diplodocus_P2 overlap", 0.5f, new[] { 4, 5 })]
    public void Faulty_objects_are_named_with_their_island(string error, float apart, int[] ids)
    {
        using var game = SmallIslands.Start(collected: [Skull, EDiggable.Prototype_Part2, EDiggable.Prototype_Part3]);
        // Places the objects in a row, apart units from one another. Five units give x = 0, 5, 10,
        // 15 and keep them separate; 0.5 puts two at 0 and 0.5, where their silhouettes overlap.
        var buried = Buried.Build(
            [.. ids.Select((id, i) => new BuriedObject { Id = (EDiggable)id, At = new(i * apart, 9) })], 1);
        game.Engine.Scenes.Loaded[^1].Root.Add(buried);

        var fault = Assert.Throws<InvalidDataException>(
            () => buried.Find<FossilDigger>()!.InitFossils(buried.FindAll<IDiggable>()));

        Assert.StartsWith(error, fault.Message);
    }

    [Theory]
    [InlineData(EFossil.None, "has no stand")]
    [InlineData(EFossil.Diplodocus, "has no slot on its stand")]
    public void A_part_with_nowhere_to_go_is_named_as_its_island_loads(EFossil movedTo, string error)
    {
        // Starts on island 2 so that the config can be changed before island 1 loads its parts.
        using var game = SmallIslands.Start(2);
        game.Config.Fossil.Fossil[EFossil.Prototype].Parts.Remove(Skull);
        // Where the config has no entry for the new stand, the part stays without one. Otherwise
        // it is listed under a stand that has no slot for it, which is the second error.
        game.Config.Fossil.Fossil.GetValueOrDefault(movedTo)?.Parts.Add(Skull);

        var fault = Assert.Throws<InvalidOperationException>(() => game.TravelTo(1));

        Assert.Contains($"Small1: Prototype_Part1 {error}", fault.Message);
    }

    [Fact]
    public void Without_fossils_nothing_is_buried_and_nothing_bars_the_way()
    {
        using var game = SmallIslands.Start(
            configure: config => config.FeatureFlags.WithFossil = config.FeatureFlags.Trolley = false);
        for (var island = 1; island <= 3; island++)
        {
            game.TravelTo(island);
            game.Drive(Vector2.UnitY, seconds: 3);

            Assert.DoesNotContain(game.FindAll<Component>(), it => it is Diggable or Explodable or FossilStandView);
            // Sand in the trunk shows that the drive was not blocked and that digging works
            // without the buried objects.
            Assert.True(game.Trunk > 0);
        }
    }
}
