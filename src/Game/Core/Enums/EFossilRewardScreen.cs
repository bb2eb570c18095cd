namespace Game;

/// <summary>The step of the reward screen that a completed stand asks for.</summary>
public enum EFossilRewardScreen
{
    None = 0,
    Complete = 1,
    Reward = 2,
}
