namespace Game.Core;

/// <summary>Templates that belong to no other record.</summary>
public sealed class PrefabConfig
{
    public Template RewardBillboardPrefab { get; set; } = null!;
}
