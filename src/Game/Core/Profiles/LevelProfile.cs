namespace Game.Profiles;

/// <summary>How far the player has got on one island.</summary>
[Serializable]
public sealed class LevelProfile(bool unlocked)
{
    public ReactiveProperty<bool> Unlocked = new(unlocked);
    public ReactiveProperty<int> Stars = new();

    /// <summary>The share of the island's grains that has been dug.</summary>
    public ReactiveProperty<float> Progress = new();

    public void Reset() => Progress.Value = 0;
}
