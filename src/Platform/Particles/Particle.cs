namespace Platform.Particles;

/// <summary>One living particle, in its system's simulation space.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, float StartLifetime, float StartSize, Color32 StartColor)
{
    public float RemainingLifetime { get; set; } = StartLifetime;

    /// <summary>Tells it from every other particle of its system.</summary>
    public uint RandomSeed { get; internal set; }

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Age => StartLifetime > 0 ? 1 - RemainingLifetime / StartLifetime : 1;

    internal float Rotation { get; set; }
    internal float Spin { get; set; }
}

/// <summary>A particle as it is drawn: its world position, its width in units and its roll in degrees.</summary>
public readonly record struct ParticleSprite(Vector3 Position, float Size, Color32 Color, float Rotation);

/// <summary>What the particles of a system look like.</summary>
public enum ParticleLook
{
    /// <summary>A crisp little ball.</summary>
    Dot,

    /// <summary>A soft-edged cloud.</summary>
    Puff,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,

    /// <summary>A slip of paper that flutters as it turns.</summary>
    Confetti,
}
