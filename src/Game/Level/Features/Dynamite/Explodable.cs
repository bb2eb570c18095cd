/*
 * Swaps a whole object for its thrown pieces, once. Explode shrinks the pieces, hands them to a
 * Debris that throws them and may later shrink them away, then switches the object's own node off.
 */
namespace Game.GameFeatures;

/// <summary>Scenery that a blast breaks into the pieces it has kept hidden.</summary>
public sealed class Explodable(
    IReadOnlyList<MeshRenderer> parts,
    bool destroyParts,
    bool rotateParts,
    ParticleFX? fxDestroyed = null,
    DestructiblesConfig? configOverride = null,
    float startPatrScale = 0.7f) : Component
{
    [Inject] private readonly DestructiblesConfig _destructiblesConfig = null!;
    [Inject] private readonly Utils _utils = null!;

    private bool _isDead;

    private DestructiblesConfig Config => configOverride ?? _destructiblesConfig;

    public void Explode()
    {
        // Repeated calls end here, so the pieces are thrown and the effect played a single time.
        if (_isDead)
            return;

        _isDead = true;
        // Detached first, because this node is switched off at the end of the method.
        fxDestroyed?.DetachAndPlay();
        foreach (var part in parts)
            part.Node.LocalScale = new Vector3(startPatrScale);

        var debris = new Debris(parts, _utils);
        var spin = rotateParts ? Config.TorqueImpulseMax : 0;
        debris.Throw(Node, Config.VelocityImpulseRange, Config.VelocityUpAddon, spin, continuous: true);
        if (destroyParts)
            After(Config.DisappearDelay, () => debris.Shrink(Node, Config.DisappearDuration));
        Node.SetActive(false);
    }
}
