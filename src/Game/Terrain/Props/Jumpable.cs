namespace Game.Terrain;

/// <summary>A prop that the hero flings into the air, after which it shrinks away.</summary>
/// <param name="collider">Solid; off until it jumps.</param>
/// <param name="trigger">What the hero touches.</param>
/// <param name="particleFx">Played as it jumps.</param>
/// <param name="configOverride">Takes the place of the shared settings.</param>
public sealed class Jumpable(
    Collider collider, Collider trigger, ParticleFX? particleFx = null, DestructiblesConfig? configOverride = null)
    : Component, ITriggerListener
{
    [Inject] private readonly DestructiblesConfig _destructiblesConfig = null!;
    [Inject] private readonly Utils _utils = null!;

    public void OnTriggerEnter(Collider other)
    {
        var config = configOverride ?? _destructiblesConfig;
        trigger.IsEnabled = false;
        collider.IsEnabled = true;
        Node.Layer = Layers.DestructiblesNoPlayer;

        var body = Node.Add(new RigidBody());
        var tilt = Rotations.Euler(_utils.RandomPlusMinus1v3() * config.JumpMaxAngle);
        body.AddVelocity(tilt.Rotate(Vector3.UnitY) * _utils.RandomRange(config.JumpVelocityImpulseRange));
        body.AddAngularVelocity(_utils.RandomPlusMinus1v3() * config.TorqueImpulseMax);

        Node.ScaleTo(0, config.DisappearDuration).Delay(config.DisappearDelay).Then(() => Node.SetActive(false));
        particleFx?.Play();
    }

    protected override void OnFirstFrame() => Node.Layer = Layers.Destructibles;
}
