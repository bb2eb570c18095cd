namespace Game;

/// <summary>What a completed stand pays: a skin or coins.</summary>
public enum EReward
{
    None = 0,
    Skin2 = 1,
    SoftCurrency = 2,
}
