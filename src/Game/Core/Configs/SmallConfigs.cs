namespace Game.Core;

/// <summary>The physical world.</summary>
public sealed class PhysicsConfig
{
    public float Gravity { get; set; } = -9.81f;
}

/// <summary>Effects that play once out of sight at the start, so that their first real use does not stall.</summary>
public sealed class PreInitConfig
{
    public List<Template> Particles { get; set; } = [];
}

/// <summary>Templates that belong to no other record.</summary>
public sealed class PrefabConfig
{
    public Template RewardBillboardPrefab { get; set; } = null!;
}

/// <summary>Materials that belong to no other record.</summary>
public sealed class MaterialsConfig
{
    public Material LockedBuilding { get; set; } = null!;
}

/// <summary>Settings for design tools; the game reads none.</summary>
public sealed class EditorConfig;
