namespace Content.World;

/// <summary>The camera that draws the game, and the views that it blends between.</summary>
public static class CameraRig
{
    private const float Pitch = 50;
    private const float IslandDistance = CameraController.DefaultIslandCameraDistance;

    /// <summary>Between off and on, so that it shows exactly when no other camera is on.</summary>
    private const int IslandPriority = 5;

    public static Node MainCamera() => new("MainCamera", at: new(0, 27, -26), euler: new(Pitch, 0, 0))
    {
        new Camera { LayerMask = ~Layers.Mask(Layers.DiggableSilhouette, Layers.DustBrush) },
        new CameraBlender(defaultBlendTime: 0.8f),
    };

    internal static Node VirtualCameras(Zone platformZone)
    {
        CameraData[] cameras =
        [
            View(ECamera.Island, Pitch, new CameraFraming(IslandDistance), priority: IslandPriority),
            View(ECamera.Platform, Pitch, TowardIsland()),
            View(ECamera.Upgrade, pitch: 32, BesideSheet(), yaw: 12),
            View(ECamera.Fossil, pitch: 39, new CameraFraming(distance: 20, damping: 0.12f)),
            View(ECamera.FossilStand, pitch: 39, new CameraFraming(distance: 22, damping: 0.12f)),
            View(ECamera.FossilStandZone, pitch: 39, new CameraFraming(distance: 23)),
            View(ECamera.GameFeature, pitch: 45, new CameraFraming(distance: 22)),
            View(ECamera.GameFeatureCustom, pitch: 45, new CameraFraming(distance: 28)),
        ];
        var showroom = new Node("Showroom", PierLayout.Showroom);
        return new Node("Cameras")
        {
            cameras.Select(row => row.VCamera.Node),
            showroom,
            new CameraController(
                cameras,
                platformZone,
                upgradeHeroPosition: showroom,
                tweenTargetAngle: PierLayout.ShowroomHeading,
                tweenDuration: 0.6f,
                tweenEase: Ease.InOutSine,
                lookDirOffset: new(1.3f, 2.6f),
                distanceMin: IslandDistance,
                distanceMax: 33),
        };
    }

    /// <summary>
    /// Keeps the vehicle low in the window, so that the sand it is here for stays in view, and the pier's marks behind
    /// it where the HUD at the foot leaves room for them in any window.
    /// </summary>
    private static CameraFraming TowardIsland() => new(distance: 40, damping: 0.22f)
    {
        PortraitScreenPosition = new(0, -0.24f),
        LandscapeScreenPosition = new(0, -0.24f),
        KeepsToFoot = true,
    };

    /// <summary>Frames a target in the part of the window that a sheet, below or to the right, leaves free.</summary>
    private static CameraFraming BesideSheet() => new(distance: 18.5f, damping: 0.2f)
    {
        PortraitScreenPosition = new(0.04f, 0.14f),
        LandscapeScreenPosition = new(-0.4f, -0.33f),
        LandscapeZoom = 1.35f,
    };

    private static CameraData View(ECamera type, float pitch, CameraFraming framing, float yaw = 0, int priority = 0) =>
        new(type, new Node(type.ToString(), euler: new(pitch, yaw, 0)).Add(new VirtualCamera(framing, priority)));
}
