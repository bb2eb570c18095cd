namespace Game;

/// <summary>The modes of the camera.</summary>
public enum ECamera
{
    None = 0,
    Platform = 1,
    Upgrade = 2,
    Island = 3,
    Fossil = 4,
    GameFeature = 5,
    FossilStand = 6,
    FossilStandZone = 7,
    GameFeatureCustom = 8,
}
