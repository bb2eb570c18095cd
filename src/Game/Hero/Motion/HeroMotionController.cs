/*
 * Reads the joystick each tick, turns it by the camera's yaw and hands HeroMotionView a velocity,
 * a top speed and a facing. The view keeps these values and applies them in its physics steps.
 */
namespace Game.Hero;

/// <summary>Turns the joystick into a wanted velocity and facing, as seen from the camera.</summary>
public sealed class HeroMotionController(
    Joystick joystick,
    IHeroMotionView heroMotionView,
    IHeroController heroController,
    IGcUpgrade gcUpgrade,
    IRemoteConfig remoteConfig,
    Engine engine) : ITickable
{
    private const float LeastDeflectionToTurn = 0.1f;
    private const float GreatestSlowDown = 0.87f;

    public void Tick()
    {
        var cameraYaw = engine.MainCamera?.Node.EulerAngles.Y ?? 0;
        var stick = Rotations.Yaw(cameraYaw).Rotate(joystick.Direction.x0y());
        var deflection = stick.Length();
        // Below this deflection the last facing stays, which also keeps the division below away
        // from zero.
        var canRotate = deflection > LeastDeflectionToTurn;
        var speed = gcUpgrade.GetUpgradeValue(EUpgrade.WheelCount) / 100f;

        heroMotionView.SetTargetVelocity(stick * speed * (1 - SlowDown()));
        heroMotionView.SetMaxMoveSpeed(speed);
        if (canRotate)
            heroMotionView.SetTargetLookDir(stick / deflection);
        heroMotionView.SetCanRotate(canRotate);
        heroMotionView.SetRotationSpeed_01(deflection);
    }

    private float SlowDown()
    {
        var hardness = heroController.SandForce + remoteConfig.HardnessAddon;
        // Hardness 150 against power 100 gives 0.5. Power at or above hardness gives 0, and the
        // cap leaves at least 0.13 of the speed.
        return hardness > 0 ? Math.Clamp((hardness - gcUpgrade.GetPower()) / 100f, 0, GreatestSlowDown) : 0;
    }
}
