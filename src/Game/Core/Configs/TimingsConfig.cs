/*
 * Each wait starts at 0 and has to be filled in. The values are independent, and nothing here
 * checks one against another.
 */
namespace Game.Core;

/// <summary>Waits and intervals, in seconds.</summary>
public sealed class TimingsConfig
{
    public float CheckNetReachabilityDelay { get; set; }
    public float PingInterval { get; set; }
    public float DisconnectedPingInterval { get; set; }
    /// <summary>
    /// A number of tries, not seconds, though it is a float.
    /// </summary>
    public float PingTryCountToDisconnect { get; set; }
    public float LoadingScreenRotationDuration { get; set; }
    public float NextLevelButtonShowDelay { get; set; }
    public float HideLevelTitleDelay { get; set; }
    public float HideLevelTitleDuration { get; set; }
    public float LightTapticDelay { get; set; }
}
