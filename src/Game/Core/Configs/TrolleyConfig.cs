namespace Game.Core;

/// <summary>The trolley that carries sand to the platform.</summary>
public sealed class TrolleyConfig
{
    /// <summary>In gems.</summary>
    public int Price { get; set; }

    /// <summary>The trolley is free on the islands before this one.</summary>
    public int PaidLevelFrom { get; set; }

    /// <summary>The share of the track, from 0 to 1, at which the trolley counts as arrived.</summary>
    public float SplineEndOffset { get; set; }

    public float ReturnAnimationDuration { get; set; }
    public float SplineSpeedMultiplier { get; set; }
    public int UpgradeUnlockOnLevel { get; set; }
}
