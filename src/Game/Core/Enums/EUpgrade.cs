namespace Game;

/// <summary>What can be upgraded. The numbers are saved.</summary>
public enum EUpgrade
{
    None = 0,
    PipesSize = 1,
    NozzleSize = 2,
    EnginePower = 3,
    TrunkSize = 4,
    WheelCount = 5,
    TrolleyCapacity = 6,
    TrolleySpeed = 7,
}
