namespace Content.Pier;

/// <summary>The home platform with its buildings and the game's cameras.</summary>
public static class HomePier
{
    // The vehicle's tail must have left the platform's zone by the time its nozzle reaches the sand.
    private const float ZoneSetback = 1.4f;

    public static Node Build()
    {
        var deck = PierLayout.Deck;
        var zone = new BuildingsZone();
        return new Node("Pier")
        {
            new Node("Deck") { PierParts.Paint(DeckModels.Planks), new Shore([.. PierLayout.Outline], depth: 2) },
            new Node("Railing")
            {
                PierParts.Timber(DeckModels.Railing),
                new WallCollider([.. PierLayout.Outline], closed: false),
            },
            new Node("Zone", at: deck.Center.x0y() - Vector3.UnitZ * ZoneSetback)
            {
                new BoxCollider(new Vector3(deck.Width, 4, deck.Height), isTrigger: true),
                zone,
            },
            BehindBuilding(PierLayout.Sell),
            BehindBuilding(PierLayout.Garage),
            PierBuildings.Sell(),
            PierBuildings.Garage(),
            PierBuildings.Kiosk(),
            TrolleyLine.Terminus(),
            PierDressing.Build(),
            CameraRig.VirtualCameras(zone),
        };
    }

    /// <summary>Shuts off the corner between a building at the gate and the railing, too tight to turn in.</summary>
    private static Node BehindBuilding(PierSpot spot)
    {
        var front = spot.Position.Z - spot.Footprint.Y / 2;
        var size = new Vector2(PierLayout.Deck.Max.X - PierLayout.GateHalfWidth, -front);
        var x = MathF.CopySign(PierLayout.GateHalfWidth + size.X / 2, spot.Position.X);
        return new Node("Corner", at: new(x, 0, front / 2)) { PierParts.Obstacle(size) };
    }
}
