namespace Content.Treasure;

/// <summary>Plays an effect when its node is first shown.</summary>
internal sealed class Fanfare(ParticleFX fx) : Component
{
    protected override void OnFirstFrame() => fx.Play();
}
