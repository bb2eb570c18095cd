namespace Game.Terrain;

/// <summary>A prop that bursts into pieces when the hero touches it.</summary>
/// <param name="parts">The pieces.</param>
/// <param name="fxDestroyed">Played where it bursts.</param>
/// <param name="configOverride">Takes the place of the shared settings.</param>
/// <param name="flower">Whether it only sheds its pieces and stays standing.</param>
/// <param name="player">Whether it keeps its layer and never bursts.</param>
public sealed class Destructible(
    IReadOnlyList<MeshRenderer> parts,
    ParticleFX? fxDestroyed = null,
    DestructiblesConfig? configOverride = null,
    bool flower = false,
    bool player = false) : Component, ITriggerListener
{
    [Inject] private readonly DestructiblesConfig _destructiblesConfig = null!;
    [Inject] private readonly Utils _utils = null!;

    private bool _isDead;

    public void OnTriggerEnter(Collider other)
    {
        if (_isDead || player)
            return;

        _isDead = true;
        var config = configOverride ?? _destructiblesConfig;
        var debris = new Debris(parts, _utils);
        debris.Throw(Node, config.VelocityImpulseRange, config.VelocityUpAddon, config.TorqueImpulseMax);
        After(config.DisappearDelay, () => debris.Shrink(Node, config.DisappearDuration));
        if (!flower)
            Node.SetActive(false);
        fxDestroyed?.DetachAndPlay();
    }

    protected override void OnFirstFrame()
    {
        if (!player)
            Node.Layer = Layers.Destructibles;
        if (flower)
            return;

        // Drawn once now, so that the first burst does not stall on their upload.
        ShowParts(true);
        Engine.Timers.NextFrame(() => ShowParts(_isDead), this);
    }

    private void ShowParts(bool shown)
    {
        foreach (var part in parts.Where(part => part.Node != Node))
            part.Node.SetActive(shown);
    }
}
