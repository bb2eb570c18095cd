/*
 * Assembles the nodes of the pier's three buildings. Building gives each its mesh, obstacle, zone
 * and BuildingBase; Garage and Kiosk need no more, while Sell adds the sand jar and the parts that
 * unload sand.
 */
namespace Content.Pier;

/// <summary>The sell building, the garage and the map kiosk, each with its zone.</summary>
internal static class PierBuildings
{
    private const float JarScale = 1.12f;

    public static Node Sell()
    {
        var jarFoot = new Vector3(-0.1f, BuildingModels.SellRoofHeight, 0.1f);
        // The intake is given in the jar's own units, so it is scaled like the jar before its foot
        // is added.
        var splash = SandJar.Splash(jarFoot + SandJar.Intake * JarScale);
        var stream = SandJar.Stream();
        var building = Building(EBuilding.Sell, PierLayout.Sell, BuildingModels.Sell, Palette.Green, ZoneIcon.Coin);
        building.Add([SandJar.Build(jarFoot, JarScale, fullShare: 1, isTrolley: false), splash.Node, stream.Node]);
        building.Add(new ScopeRoot(new UnloadBuildingInstaller()));
        building.Add(new UnloadBuildingFacade());
        // The view gets the very splash and stream whose nodes were added above, so it drives what
        // is in the scene.
        building.Add(new UnloadBuildingView(boiler: splash.Node, splash, stream));
        return building;
    }

    public static Node Garage() =>
        Building(EBuilding.Upgrade, PierLayout.Garage, BuildingModels.Garage, Color.Hex(0x7F8FF0), ZoneIcon.Arrow);

    public static Node Kiosk() =>
        Building(EBuilding.Map, PierLayout.Map, BuildingModels.Kiosk, Palette.Purple, ZoneIcon.Pin);

    private static Node Building(EBuilding type, PierSpot spot, Mesh model, Color color, ZoneIcon icon)
    {
        var zone = PierZones.Marked(spot.LocalZone, spot.ZoneRadius, color, icon);
        // One renderer serves both as the node's component and as BuildingBase's argument, so both
        // refer to the same visible model.
        var renderer = new MeshRenderer(model);
        return new Node(type.ToString(), spot.Position)
        {
            renderer,
            PierParts.Obstacle(spot.Footprint),
            new BuildingBase(type, zone, renderer),
            zone.Node,
        };
    }
}
