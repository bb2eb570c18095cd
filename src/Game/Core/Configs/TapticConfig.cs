/*
 * Vibration starts disabled by default, with its rates at zero.
 */
namespace Game.Core;

/// <summary>Vibration.</summary>
public sealed class TapticConfig
{
    public float GrassEraseMaxTapticInSecond { get; set; }
    public float ShorterTapticDelayRatio { get; set; }
    public bool IsDefaultEnabled { get; set; }
}
