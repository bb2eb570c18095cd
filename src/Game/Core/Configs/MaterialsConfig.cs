namespace Game.Core;

/// <summary>Materials that belong to no other record.</summary>
public sealed class MaterialsConfig
{
    public Material LockedBuilding { get; set; } = null!;
}
