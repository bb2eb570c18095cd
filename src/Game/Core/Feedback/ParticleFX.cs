namespace Game.Core;

/// <summary>Plays a particle effect together with the effects below it.</summary>
public sealed class ParticleFX(ParticleSystem ps) : Component
{
    private ParticleSystem[]? _systems;
    private bool _isPaused;

    public ParticleSystem PS => ps;

    private ParticleSystem[] Systems => _systems ??= [.. ps.Node.FindAll<ParticleSystem>()];

    public void Play() => Array.ForEach(Systems, system => system.Play());

    /// <summary>Leaves its parent first, so that it plays on when the parent is hidden.</summary>
    public void DetachAndPlay()
    {
        Node.Detach();
        Play();
    }

    public void PlayStop(bool toPlay)
    {
        if (toPlay)
        {
            Play();
            return;
        }

        _isPaused = false;
        Array.ForEach(Systems, system => system.Stop());
    }

    public void Pause()
    {
        if (!ps.IsPlaying)
            return;

        _isPaused = true;
        Array.ForEach(Systems, system => system.Pause());
    }

    public void Unpause()
    {
        if (!_isPaused)
            return;

        _isPaused = false;
        Play();
    }
}
