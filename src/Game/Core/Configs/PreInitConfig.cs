namespace Game.Core;

/// <summary>Effects that play once out of sight at the start, so that their first real use does not stall.</summary>
public sealed class PreInitConfig
{
    public List<Template> Particles { get; set; } = [];
}
