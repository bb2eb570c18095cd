namespace Game.Core.Scenery;

/// <summary>Points to the scene's light. It has a namespace of its own so as not to hide the system's class.</summary>
public sealed class Environment(Sun light) : Component
{
    public Sun Light => light;
}
