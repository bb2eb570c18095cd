/*
 * Builds the trolley's two ends: Build makes the island's station, siding, track and cart, and
 * Terminus makes the rails on the pier. Both take the pier's stretch from PlatformSpline, so the
 * rails there lie under the path that the cart follows. In Build the island's line is joined to
 * that stretch before the cart gets them. The station's trigger, track, splash and stream are each
 * created once, then both placed in the tree and handed to the components that use them.
 */
namespace Content.Pier;

/// <summary>An island's trolley station, its cart, and the line over the water to the pier.</summary>
public static class TrolleyLine
{
    private const float StationRadius = 1.8f;
    /// <summary>
    /// The first 3 units of the line belong to the siding, which is active from the start; the
    /// inactive track takes over at the same distance, so the two meet without a gap or an overlap.
    /// </summary>
    private const float SidingLength = 3;
    private const float BendReach = 2.5f;
    private const float CartLength = 2.1f;
    private const float JarScale = 0.66f;

    // A load is a small share of an island's sand, and must still show in the cart's jar.
    private const float JarShare = 0.2f;

    private static readonly Vector3 JarFoot = Vector3.UnitY * TrolleyModels.CartFloor;

    /// <param name="station">The middle of the station's zone.</param>
    /// <param name="route">In x and z, from the cart's waiting place to <see cref="PierLayout.TrackStart"/>.</param>
    public static Node Build(Vector3 station, IReadOnlyList<Vector2> route)
    {
        var line = LineAlong(route);
        var platformSpline = PlatformSpline();
        // Joins the last point of the island's line to the first of the pier's. The cart must be
        // given these same two instances, as PlatformSpline makes a new one at each call.
        SplineJunction.Join(new(line, line.Points.Count - 1), new(platformSpline, 0));

        var siding = Siding(line);
        var track = new Node("Track", active: false)
        {
            PierParts.Timber(TrolleyModels.Track(line, SidingLength, line.Length)),
        };
        // This overload of Marked takes the trigger as it is, without an inset. Half of 2.4 is
        // 1.2, which equals the mark's radius of 1.8 less the 0.6 that round zones take off.
        var trigger = new BoxCollider(new Vector3(2.4f, 3, 2.4f), Vector3.UnitY, isTrigger: true);
        var zone = PierZones.Marked(station, StationRadius, Palette.Orange, ZoneIcon.Cart, trigger);
        // The splash belongs to the station and not to the cart, so it is placed by sum at the
        // waiting place: the funnel is 2.7 * 0.66 = 1.782 above the cart's floor.
        var splash = SandJar.Splash(route[0].x0y() + JarFoot + SandJar.Intake * JarScale);
        var stream = SandJar.Stream();
        return new Node("TrolleySystem")
        {
            new TrolleySystem(),
            new Node("Station")
            {
                new TrolleyBuildingView(boiler: splash.Node, splash, stream),
                new TrolleyBuildingController(zone, platformTrack: track, zoneCollider: trigger),
                zone.Node,
                splash.Node,
                stream.Node,
            },
            siding,
            track,
            Cart(new SplineFollower(line, line.PercentOf(1)), platformSpline),
        };
    }

    /// <summary>The end of the line, which belongs to the pier.</summary>
    internal static Node Terminus()
    {
        var line = PlatformSpline();
        // Rails run on past the stop by 2.1 * 0.55 = 1.155. The stretch is 4.8 long, so they end
        // at 5.955, near x = -8.05, short of the sell building's room, which begins at -7.7.
        var end = line.Length + CartLength * 0.55f;
        var rails = new Spline(PierLayout.TrackStart, PierLayout.TrackStart + line.DirectionAt(1) * end);
        var mesh = TrolleyModels.Track(rails, 0, end)
            + TrolleyModels.Buffer.Transformed(TrolleyModels.FrameAt(rails, end));
        return new Node("Terminus") { new TrolleySystem(), PierParts.Timber(mesh) };
    }

    /// <summary>Takes the route's corners in bends, and begins a little behind the waiting cart.</summary>
    private static Spline LineAlong(IReadOnlyList<Vector2> route)
    {
        var bent = Outlines.Rounded(route, BendReach, steps: 4, closed: false);
        // Needs two different points at the start of the route, which give the direction. The
        // added point lies 2.1 * 0.7 = 1.47 behind the first and becomes point 0, so the route
        // itself counts from point 1.
        var behind = route[0] + (route[0] - route[1]).Normalized() * CartLength * 0.7f;
        return new Spline([behind.x0y(), .. bent.Select(point => point.x0y())]);
    }

    private static Spline PlatformSpline() => new(PierLayout.TrackStart, PierLayout.TrackEnd);

    private static Node Siding(Spline line)
    {
        var start = TrolleyModels.FrameAt(line, 0);
        // The buffer turns with the line's frame, while the signpost takes only its position and
        // so keeps its facing and its offset along z whatever way the line runs.
        var mesh = Meshes.Merge(
            TrolleyModels.Track(line, 0, SidingLength),
            TrolleyModels.Buffer.Turned(0, 180, 0).Transformed(start),
            TrolleyModels.Signpost.At(start.Translation + new Vector3(0, 0, 0.7f)));
        var ground = new BoxCollider(mesh.Bounds.Size, mesh.Bounds.Center) { IsEnabled = false };
        return new Node("Siding") { PierParts.Timber(mesh), ground, new TrolleyEraser(ground) };
    }

    private static Node Cart(SplineFollower follower, Spline platformSpline)
    {
        var idle = new Node("Idle") { new MeshRenderer(TrolleyModels.IdleCart) };
        var working = new Node("Working", active: false)
        {
            new MeshRenderer(TrolleyModels.Cart),
            SandJar.Build(JarFoot, JarScale, JarShare, isTrolley: true),
        };
        return new Node("Trolley")
        {
            new ScopeRoot(new TrolleyInstaller()),
            new TrolleyFacade(),
            follower,
            new TrolleyView(follower, platformSpline, model: working, inactiveModel: idle),
            working,
            idle,
        };
    }
}
