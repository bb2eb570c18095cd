namespace Game.Core;

/// <summary>The looks of the vehicle.</summary>
public sealed class SkinsConfig
{
    /// <summary>Granted to a profile that has no skin.</summary>
    public ESkin Default { get; set; }

    public Dictionary<ESkin, SkinConfig> SkinConfigs { get; set; } = [];
}

/// <summary>One look of the vehicle.</summary>
public sealed class SkinConfig
{
    /// <summary>The model alone, without upgrade stages.</summary>
    public Template Prefab { get; set; } = null!;

    /// <summary>The model, with its <c>Skin</c> component on the root.</summary>
    public Template Skin { get; set; } = null!;

    public Vector3 DriverOffset { get; set; }
    public bool IsFlying { get; set; }

    /// <summary>Degrees of tilt at rest and at full speed.</summary>
    public Vector2 MinMaxTilt { get; set; }

    public float IdleFlyDuration { get; set; }
    public float IdleFlyDeltaY { get; set; }
    public Ease IdleFlyEase { get; set; }
}
