/*
 * Picks places for spits along the shore wall, from which WaterLine shapes the coast and Groves
 * sets out plants and rocks. The constructor lays the trolley's route first, because spits must
 * keep clear of it. It and Groves draw from the same random generator, so the order of calls
 * affects the layout, and enumerating Groves again gives different props.
 */
namespace Content.Islands;

/// <summary>What lies outside an island's shore wall: the water line, groves on spits, and the trolley's way.</summary>
public sealed class IslandCoast
{
    private const float Strand = 0.45f;
    private const float SpitRadius = 1.7f;
    private const float TrackClearance = 3.6f;
    private const float PierClearance = 4.5f;

    // The slab hides the ground just behind it, so the far beach is wider.
    private const float FarStrand = 1.3f;

    private readonly IslandPlan _plan;
    private readonly Rng _rng;
    private readonly List<(Vector2 At, Vector2 Seaward)> _spits = [];

    public IslandCoast(IslandPlan plan, Rng rng)
    {
        _plan = plan;
        _rng = rng;
        TrolleyRoute = RouteFrom(plan.Station - new Vector2(3, 0));

        var track = new Figure(TrolleyRoute, IsClosed: false);
        var wall = plan.ShoreWall;
        // The bounds keep both neighbours of i inside the wall. A place that fails the test below
        // is dropped, not moved, so an island may end up with few spits or none.
        for (var i = rng.Range(8, 14); i < wall.Length - 2; i += rng.Range(9, 16))
        {
            var seaward = (wall[i + 1] - wall[i - 1]).Normalized().Rotated_90(clockWise: true);
            var at = wall[i] + seaward * 1.5f;
            // The place lies 1.5 out from its own wall point; a shore distance of 1.3 or less
            // means another stretch of wall is close, as in a narrow bay.
            if (at.Y > PierClearance && track.Distance(at) > TrackClearance && plan.ShoreDistance(at) > 1.3f)
                _spits.Add((at, seaward));
        }
    }

    /// <summary>From where the cart waits, over the water, to the start of the pier's own track.</summary>
    public Vector2[] TrolleyRoute { get; }

    /// <summary>
    /// Subtracting from the distance moves the edge seaward: by 0.45 up to the middle of the
    /// island, growing to 1.75 at its far end.
    /// </summary>
    public Vector2[] WaterLine() => Contour.Trace(point =>
    {
        var north = Scalar.SmoothStep(_plan.Extent.Center.Y, _plan.Extent.Max.Y, point.Y);
        var land = _plan.ShoreDistance(point) - Strand - FarStrand * north;
        foreach (var (at, _) in _spits)
            land = Contour.Blend(land, Vector2.Distance(point, at) - SpitRadius, reach: 2);
        return land;
    });

    public IEnumerable<Node> Groves()
    {
        foreach (var (at, seaward) in _spits)
        {
            // Palms go to one random side along the coast and the rock to the other.
            var along = seaward.Rotated_90(clockWise: false) * (_rng.Value() < 0.5f ? 1 : -1);
            var heading = MathF.Atan2(seaward.X, seaward.Y) * Scalar.RadToDeg;

            // A palm on the near shore would stand between the camera and the vehicle.
            if (seaward.Y > -0.45f && _rng.Value() < 0.8f)
            {
                yield return Place("Palm", Scenery.Palms, at + along * 0.6f, heading + _rng.Range(-50f, 50f));
                var beside = at - along * 0.5f + seaward * 0.7f;
                if (_rng.Value() < 0.55f)
                    yield return Place("Palm", Scenery.Palms, beside, heading + _rng.Range(-90f, 90f));
            }

            // Outside the palm test, so a spit without palms still gets its rock and starfish.
            yield return Place("Rock", Scenery.Rocks, at - along * 1.9f + seaward * 0.3f, _rng.Range(0f, 360f));
            yield return Place("Starfish", Scenery.Starfish, at + along * 2.2f - seaward * 1.3f, _rng.Range(0f, 360f));
        }
    }

    private Node Place(string name, IReadOnlyList<Mesh> kinds, Vector2 at, float heading) =>
        new(name, at.x0y(), euler: new(0, heading, 0), scale: new Vector3(_rng.Range(0.85f, 1.1f)))
        {
            new MeshRenderer(kinds[_rng.Range(0, kinds.Count)], new Material(Shading.Matte)),
        };

    /// <summary>
    /// The lane runs 1.2 west of the westernmost wall point south of the cart, but never east of
    /// the cart or within 3 of the track's start. With the cart at x = -10, that wall point at -12
    /// and the end at -5, the lane is at -13.2. Min throws if no wall point lies more than 2 south
    /// of the cart.
    /// </summary>
    private Vector2[] RouteFrom(Vector2 cart)
    {
        var end = PierLayout.TrackStart.xz();
        var coast = _plan.ShoreWall.Where(point => point.Y < cart.Y - 2).Min(point => point.X);
        var lane = MathF.Min(MathF.Min(cart.X, coast - 1.2f), end.X - 3);
        return [cart, new(lane, float.Lerp(cart.Y, end.Y, 0.3f)), end with { X = lane }, end];
    }
}
