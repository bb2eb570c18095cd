/*
 * Sets the engine's frame rate, gravity, tween capacity and haptics at the start of the run, then
 * plays each configured effect far from view until the next frame. Initialize is the way in and
 * calls PreWarmEffects.
 */
namespace Game.Core;

/// <summary>Applies the settings that hold for the whole run, and warms the effects up out of sight.</summary>
public sealed class Bootstrap(Scope scope, Engine engine, PreInitConfig preInitConfig, PhysicsConfig physicsConfig)
    : IInitializable
{
    private static readonly Vector3 OutOfSight = new(-100, 0, -100);

    public void Initialize()
    {
        engine.Clock.TargetFrameRate = 60;
        // UnitY points up, so gravity pulls down only when the configured number is negative.
        engine.Physics.Gravity = Vector3.UnitY * physicsConfig.Gravity;
        PreWarmEffects();
        engine.Tweener.SetCapacity(5000, 2500);
        engine.Haptics.LightTap = new(30, 80);
        engine.Haptics.IsOn = true;
    }

    private void PreWarmEffects()
    {
        var parent = new Node("PreInit", at: OutOfSight);
        scope.Root.Add(parent);
        foreach (var template in preInitConfig.Particles)
        {
            var effect = template.Build();
            parent.Add(effect);
            effect.Get<ParticleFX>()!.Play();
        }

        // Destroying the parent takes the effects below it along; waiting for the next frame lets
        // them start first.
        engine.Timers.NextFrame(parent.Destroy);
    }
}
