/*
 * Carries plain values with no logic or checks. Each starts at zero, so a record left unfilled
 * gives no impulse and no delay.
 */
namespace Game.Core;

/// <summary>How props burst, jump and vanish.</summary>
public sealed class DestructiblesConfig
{
    public float TorqueImpulseMax { get; set; }
    public Vector2 VelocityImpulseRange { get; set; }
    public float VelocityUpAddon { get; set; }
    public Vector2 JumpVelocityImpulseRange { get; set; }
    public float JumpMaxAngle { get; set; }
    public float DisappearDelay { get; set; }
    public float DisappearDuration { get; set; }
}
