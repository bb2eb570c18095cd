namespace Game;

/// <summary>The look of the vehicle. The numbers are saved.</summary>
public enum ESkin
{
    None = 0,
    Default = 1,
    RewardDiplodocus = 2,
    FlyingSaucer = 3,
}
