namespace Content.Pier;

/// <summary>Where one thing stands on the pier. It faces south, towards the camera.</summary>
/// <param name="Position">The middle of its foot, on the deck.</param>
/// <param name="Footprint">The room that it may take, along x and z.</param>
/// <param name="Zone">The middle of its round zone, on the deck.</param>
/// <param name="ZoneRadius">The radius of that zone.</param>
public sealed record PierSpot(Vector3 Position, Vector2 Footprint, Vector3 Zone, float ZoneRadius)
{
    /// <summary>The middle of the zone as seen from an unturned node at <see cref="Position"/>.</summary>
    public Vector3 LocalZone => Zone - Position;
}

/// <summary>
/// The plan of the pier. An aisle runs south from the gate with every zone to one side of it, so that none lies on the
/// way to another; and each zone is south of its building or beside it, where the building cannot hide it.
/// </summary>
public static class PierLayout
{
    public const float GateHalfWidth = 5;

    /// <summary>The deck, in x and z. Its north edge meets the island.</summary>
    public static readonly Rect Deck = new(-11, -29, 22, 29);

    /// <summary>The edge of the deck in x and z, clockwise from above, from the gate's east post to its west.</summary>
    public static readonly IReadOnlyList<Vector2> Outline =
    [
        new(GateHalfWidth, 0), new(11, 0), new(11, -26), new(8, -29),
        new(-8, -29), new(-11, -26), new(-11, 0), new(-GateHalfWidth, 0),
    ];

    /// <summary>Where the vehicle starts, facing north.</summary>
    public static readonly Vector3 Home = new(0, 0, -3.5f);

    public static readonly PierSpot Sell = new(new(-5.9f, 0, -1.8f), new(3.6f, 3), new(-4.7f, 0, -5.7f), 1.9f);
    public static readonly PierSpot Garage = new(new(6.1f, 0, -1.8f), new(4, 3), new(4.8f, 0, -5.8f), 2.1f);
    public static readonly PierSpot Map = new(new(7.5f, 0, -12.2f), new(2.8f, 2.4f), new(4.2f, 0, -12.2f), 1.4f);

    public static readonly PierSpot Prototype = new(new(-8, 0, -11.6f), new(4.2f, 2.6f), new(-4.2f, 0, -12.2f), 1.4f);
    public static readonly PierSpot Chest = new(new(-7.3f, 0, -16.8f), new(2.8f, 2.6f), new(-4.2f, 0, -17.2f), 1.4f);
    public static readonly PierSpot OilDerrick = new(new(7.8f, 0, -17.2f), new(3.8f, 3), new(4.2f, 0, -17.2f), 1.4f);
    public static readonly PierSpot Diplodocus = new(new(-6.5f, 0, -23), new(7.6f, 2.8f), new(-5, 0, -26.4f), 1.4f);
    public static readonly PierSpot Allosaurus = new(new(6, 0, -23), new(6.2f, 2.8f), new(5, 0, -26.4f), 1.4f);

    /// <summary>Where an island's trolley line joins the pier's own track, which runs east from here.</summary>
    public static readonly Vector3 TrackStart = new(-14, 0, -1.8f);

    /// <summary>Where the trolley stops, beside the sell building.</summary>
    public static readonly Vector3 TrackEnd = new(-9.2f, 0, -1.8f);

    /// <summary>Where the vehicle is parked while the upgrade screen is open.</summary>
    public static Vector3 Showroom => Garage.Zone;

    /// <summary>The parked vehicle's heading in degrees: its nozzle points towards the viewer's left.</summary>
    public const float ShowroomHeading = 230;
}
