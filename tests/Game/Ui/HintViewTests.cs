/*
 * Checks which tutorial hints show on the pier, where path arrows lie, when a delayed hint appears
 * and how a hint switches a zone. xUnit creates a new instance for every test, so _game is a fresh
 * game each time and Dispose ends it. A test sets hints through the controller, or drives a
 * renderer or hint object directly, lets game time pass and then reads the live nodes.
 */
using Content.Pier;
using static Game.ETutorialHint;

namespace Tests.UiTests;

public sealed class HintViewTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    private ITutorialHintsController Hints => _game.Get<ITutorialHintsController>();

    private List<Node> Arrows => _game.Engine.Live<PathArrow>().ToList().ConvertAll(arrow => arrow.Node);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_first_group_with_a_wanted_hint_shows_and_a_last_listing_decides()
    {
        // ToMap stands in the first and the third group and counts for the third, so with all five
        // hints wanted the first group shows just Move and ToIslandArrows. ToUpgrade is in no
        // group and does not show.
        _game.Config.Tutorial.Priorities = [[Move, ToIslandArrows, ToMap], [ToUnload], [ToMap]];
        var views = _game.Engine.Live<TweenedHintBase>();
        foreach (var hint in new[] { ToUnload, Move, ToIslandArrows, ToMap, ToUpgrade })
            Hints.SetActive(hint, true);
        Assert.Equal([Move, ToIslandArrows], Shown());

        // These calls change what is wanted but leave the views alone until RefreshHints. ToUnload
        // was wanted all along, so it takes over once the first group is empty.
        foreach (var hint in new[] { Move, ToIslandArrows, ToMap })
            Hints.SetActiveDontRefresh(hint, false);
        Assert.Equal([Move, ToIslandArrows], Shown());
        Hints.RefreshHints();
        Assert.Equal([ToUnload], Shown());

        // Order sorts by enum value, so the expected arrays must be written in that order.
        IEnumerable<ETutorialHint> Shown() => views.ToList().Select(view => view.Type).Distinct().Order();
    }

    [Fact]
    public void Arrows_lead_from_behind_the_garage_through_the_gate_and_past_its_zone_to_the_map()
    {
        _game.Park(new(4.2f, 0, 0.8f));
        Hints.SetActive(ToMapPath, true);
        _game.Step(2);

        var arrows = Arrows;
        Assert.Equal(PierLayout.Map.Zone with { Y = 0.2f }, arrows[0].Position);
        Assert.InRange(Vector3.Distance(arrows[^1].Position, _game.HeroPosition), 0, 2.1f);
        // The list runs from the map back to the hero. For a unit Forward, a dot product above 1
        // over a gap of 2 keeps the arrow within 60 degrees of the way back to the hero.
        Assert.All(arrows.Zip(arrows.Skip(1)), pair =>
        {
            var back = pair.Second.Position - pair.First.Position;
            Assert.InRange(back.Length(), 1.6f, 2.001f);
            Assert.True(Vector3.Dot(back, pair.First.Forward) > 1);
        });
        Assert.All(arrows, arrow => Assert.True(Vector3.Distance(arrow.Position, PierLayout.Garage.Zone) > 2.8f));
    }

    [Fact]
    public void A_path_that_is_cut_off_keeps_its_last_arrows_until_it_is_hidden()
    {
        var renderer = _game.Find<PlatformPathRenderer>();
        renderer.ShowPath(ToUnloadPath);
        _game.Step(2);
        var before = Arrows.ConvertAll(arrow => arrow.Position);

        renderer.Node.Add(new Node("Fence") { new WallCollider([new(-2, 60), new(-2, -60)]) });
        _game.RunFor(0.5f);

        // Guards the next comparison, which two empty lists would also pass.
        Assert.Equal(3, before.Count);
        Assert.Equal(before, Arrows.ConvertAll(arrow => arrow.Position));
        renderer.Hide();
        _game.Step();
        Assert.Empty(Arrows);
    }

    [Fact]
    public void A_steady_path_allocates_nothing()
    {
        var without = Allocated();
        Hints.SetActive(ToMapPath, true);

        // The game's own allocations without a path are the upper limit, so the path may add
        // nothing to them.
        Assert.InRange(Allocated(), 0, without);
        Assert.NotEmpty(Arrows);

        long Allocated()
        {
            // The least of several spells, so that the game's rare timers do not count.
            _game.RunFor(4);
            return Enumerable.Range(0, 5).Min(_ => Allocation.Of(() => _game.Step(30)));
        }
    }

    [Fact]
    public void A_delayed_hint_appears_even_if_it_is_hidden_meanwhile()
    {
        var node = _game.Find<ActivationDelayHint>().Node;
        Hints.SetActive(ToMapCamera, true);
        Hints.SetActive(ToMapCamera, false);

        _game.RunFor(_game.Config.Tutorial.CameraHintTransition[ToMapCamera] - 0.1f);
        Assert.False(node.IsActive);
        _game.RunFor(0.2f);
        Assert.True(node.IsActive);
    }

    [Fact]
    public void A_zone_that_one_hint_switched_off_stays_off_until_another_leads_to_it()
    {
        var zone = _game.Named<Node>("Sell").Find<Zone>()!.Node.Get<Collider>()!;
        // This hint is built by hand and switched directly, outside the controller's priorities.
        var closer = new ZoneControllHint(Move, zone, EZoneControllAction.Disable);

        closer.SetActive(true);
        closer.SetActive(false);
        Assert.False(zone.IsEnabled);
        Hints.SetActive(ToUnloadPath, true);
        Assert.True(zone.IsEnabled);
    }
}
