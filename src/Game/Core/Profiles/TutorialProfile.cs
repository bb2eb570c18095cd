namespace Game.Profiles;

/// <summary>What the player has already learnt.</summary>
[Serializable]
public sealed class TutorialProfile
{
    /// <summary>How often the hint to unload a full trunk has been shown.</summary>
    public int ToUploadCount;

    public bool IdBoughtFirstUpgrade;
    public bool IsFirstTravelComplete;
    public bool IsMoved;
    public bool IsFirstMowed;
}
